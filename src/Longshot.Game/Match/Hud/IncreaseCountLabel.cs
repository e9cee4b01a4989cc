using System.Collections;

namespace Longshot.Game.Match;

/// <summary>A label that counts up from nothing to a number over a given time, then tells a listener.</summary>
public class IncreaseCountLabel : CountLabel
{
    private const string Format = "#,###";

    /// <summary>The count-up; the caller starts it. 0 shows as an empty label ("#,###").</summary>
    public IEnumerator StartCounter(int endValue, float playTime, GameObject? endEventListener, string endFunction) =>
        Count(playTime, share => (int)((double)endValue * share), Format, NumberDisplay.Format(endValue, Format),
            endEventListener, endFunction);
}
