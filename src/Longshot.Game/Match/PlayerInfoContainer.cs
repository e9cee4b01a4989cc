namespace Longshot.Game.Match;

/// <summary>
/// A player's card on the versus top bar. For now it carries the set trophies (one per set, shown in order; a
/// lost set shows the losing trophy without its glow); the rest of the card comes with the versus HUD.
/// </summary>
public class PlayerInfoContainer : Behaviour
{
    public const string LoseTrophySprite = "trophy_lose";
    public const string TrophyGlowName = "BG";

    public GameObject?[] trophys = Array.Empty<GameObject?>();
    public int trophyCount;

    /// <summary>Shows the next trophy of the card, won or lost.</summary>
    public void SetWinTrophy(bool isWin)
    {
        var trophy = trophyCount >= 0 && trophyCount < trophys.Length ? trophys[trophyCount] : null;
        if (Alive(trophy))
        {
            UIHelper.ResetForwardTweener(trophy, true);
            if (!isWin)
            {
                if (trophy!.GetComponent<UISprite>() is { } sprite) sprite.spriteName = LoseTrophySprite;
                Visibility.Set(trophy.transform.Find(TrophyGlowName)?.gameObject, false);
            }
            Visibility.Set(trophy, true);
        }
        trophyCount++;
    }
}
