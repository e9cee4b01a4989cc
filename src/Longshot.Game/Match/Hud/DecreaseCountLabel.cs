using System.Collections;

namespace Longshot.Game.Match;

/// <summary>A label that counts a number down to zero over a given time, then tells a listener.</summary>
public class DecreaseCountLabel : Behaviour
{
    public UILabel? countLabel;

    protected override void Awake() => countLabel = GetComponent<UILabel>();

    /// <summary>The count-down; the caller starts it. It always ends on "0".</summary>
    public IEnumerator StartCounter(int startValue, float playTime, GameObject? endEventListener, string endFunction)
    {
        float t = 0f;
        while (t < playTime)
        {
            Write((int)((double)startValue * (1.0 - t / playTime)));
            t += Time.deltaTime;
            yield return null;
        }
        if (countLabel is not null) countLabel.text = "0";
        if (Alive(endEventListener)) endEventListener!.SendMessage(endFunction, SendMessageOptions.DontRequireReceiver);
    }

    private void Write(int value)
    {
        if (countLabel is not null) countLabel.text = NumberDisplay.Format(value, "#,0");
    }
}
