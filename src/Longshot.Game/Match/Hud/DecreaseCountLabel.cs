using System.Collections;

namespace Longshot.Game.Match;

/// <summary>A label that counts a number down to zero over a given time, then tells a listener.</summary>
public class DecreaseCountLabel : CountLabel
{
    /// <summary>The count-down; the caller starts it. It always ends on "0".</summary>
    public IEnumerator StartCounter(int startValue, float playTime, GameObject? endEventListener, string endFunction) =>
        Count(playTime, share => (int)((double)startValue * (1.0 - share)), "#,0", "0", endEventListener, endFunction);
}
