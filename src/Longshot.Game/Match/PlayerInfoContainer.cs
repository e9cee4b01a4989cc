using System.Globalization;

namespace Longshot.Game.Match;

/// <summary>
/// One player's card on the versus top bar: name, picture and flag, the running set total, one trophy per set
/// (a lost set shows the losing trophy without its glow), the shoot-off distance, the highlight while it is this
/// player's turn, and the emoticon balloon.
/// </summary>
public class PlayerInfoContainer : Behaviour
{
    public const string LoseTrophySprite = "trophy_lose";
    public const string TrophyGlowName = "BG";
    public const string EmoticonSpritePrefix = "Emoticon_";

    /// <summary>What a shoot-off shot without a distance (a miss or a time-out) shows.</summary>
    public const string MissText = "MISS";

    public UILabel? nameLabel;
    public UITexture? iconTexture;
    public GameObject?[] trophys = Array.Empty<GameObject?>();
    public UILabel? scoreLabel;
    public UILabel? shootOffLabel;
    public GameObject? isTurnBG;
    public int trophyCount;
    public UISprite? emoticonSprite;
    public UISprite? flagSprite;

    /// <summary>A fresh card: score 0, the name, the picture when given, no trophies, the flag or none, no shoot-off.</summary>
    public void Initialize(string name, Texture2D? icon, string flagName)
    {
        if (scoreLabel is not null) scoreLabel.text = "0";
        if (nameLabel is not null) nameLabel.text = name;
        trophyCount = 0;
        if (icon is not null && iconTexture is not null) iconTexture.mainTexture = icon;
        foreach (var trophy in trophys) Visibility.Set(trophy, false);
        if (flagSprite is not null)
        {
            bool hasFlag = !string.IsNullOrEmpty(flagName);
            if (hasFlag) flagSprite.spriteName = flagName;
            Visibility.Set(flagSprite, hasFlag);
        }
        if (shootOffLabel is not null) shootOffLabel.text = string.Empty;
        Visibility.Set(shootOffLabel, false);
    }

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

    /// <summary>The running set total.</summary>
    public void ResetScore(int score)
    {
        if (scoreLabel is not null) scoreLabel.text = NumberDisplay.Format(score, "#,0");
    }

    /// <summary>The shoot-off distance in centimetres, or "MISS" for the miss marker.</summary>
    public void SetShootOffValue(float value)
    {
        if (shootOffLabel is null) return;
        shootOffLabel.text = ShootOffText(value);
        Visibility.Set(shootOffLabel, true);
    }

    /// <summary>What a shoot-off distance reads: "3.46CM", or "MISS".</summary>
    public static string ShootOffText(float value) =>
        value == float.MaxValue ? MissText : NumberDisplay.Format(value, "0.##CM");

    public void ResetShootOffValue() => Visibility.Set(shootOffLabel, false);

    /// <summary>The highlight of the player whose turn it is.</summary>
    public void SetTurrn(bool isTurn) => Visibility.Set(isTurnBG, isTurn);

    /// <summary>Shows emoticon <paramref name="emoticonIndex"/> in the card's balloon.</summary>
    public void SetEmoticon(int emoticonIndex)
    {
        if (emoticonSprite is null) return;
        emoticonSprite.spriteName = EmoticonSpritePrefix + emoticonIndex.ToString(CultureInfo.InvariantCulture);
        UIHelper.ResetForwardTweener(emoticonSprite.gameObject, true);
        Visibility.Set(emoticonSprite, true);
    }
}
