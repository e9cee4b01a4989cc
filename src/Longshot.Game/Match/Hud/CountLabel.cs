using System.Collections;

namespace Longshot.Game.Match;

/// <summary>
/// What the counting labels share: the label on the same object, a number shown every frame for a given time,
/// the closing text, then a message to a listener.
/// </summary>
public abstract class CountLabel : Behaviour
{
    public UILabel? countLabel;

    protected override void Awake() => countLabel = GetComponent<UILabel>();

    /// <summary>
    /// Shows <paramref name="valueAt"/> of the share of <paramref name="playTime"/> gone (0 to 1) every frame,
    /// formatted with <paramref name="format"/>; once the time is up shows <paramref name="endText"/> and sends
    /// <paramref name="endFunction"/> to <paramref name="endEventListener"/> when it is still alive.
    /// </summary>
    protected IEnumerator Count(float playTime, Func<float, int> valueAt, string format, string endText,
        GameObject? endEventListener, string endFunction)
    {
        float t = 0f;
        while (t < playTime)
        {
            Write(NumberDisplay.Format(valueAt(t / playTime), format));
            t += Time.deltaTime;
            yield return null;
        }
        Write(endText);
        if (Alive(endEventListener)) endEventListener!.SendMessage(endFunction, SendMessageOptions.DontRequireReceiver);
    }

    private void Write(string text)
    {
        if (countLabel is not null) countLabel.text = text;
    }
}
