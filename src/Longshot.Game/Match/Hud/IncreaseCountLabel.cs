using System.Collections;

namespace Longshot.Game.Match;

/// <summary>A label that counts up from nothing to a number over a given time, then tells a listener.</summary>
public class IncreaseCountLabel : Behaviour
{
    public UILabel? countLabel;

    protected override void Awake() => countLabel = GetComponent<UILabel>();

    /// <summary>The count-up; the caller starts it. 0 shows as an empty label ("#,###").</summary>
    public IEnumerator StartCounter(int endValue, float playTime, GameObject? endEventListener, string endFunction)
    {
        float t = 0f;
        while (t < playTime)
        {
            Write((int)((double)endValue * (t / playTime)));
            t += Time.deltaTime;
            yield return null;
        }
        Write(endValue);
        if (Alive(endEventListener)) endEventListener!.SendMessage(endFunction, SendMessageOptions.DontRequireReceiver);
    }

    private void Write(int value)
    {
        if (countLabel is not null) countLabel.text = NumberDisplay.Format(value, "#,###");
    }
}
