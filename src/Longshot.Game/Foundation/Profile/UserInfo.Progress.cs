namespace Longshot.Game.Foundation;

public partial class UserInfo
{
    /// <summary>
    /// Adds experience and raises the level by at most one when the next level's total is reached. Nothing is
    /// added at the top level. Does not save (the caller does).
    /// </summary>
    public bool SetUserExpIsLevelUp(int addExp)
    {
        if (Data.IsMaxLevel(level)) return false;
        var total = (long)expValue + addExp;
        var levelUp = Data.levelDatase.TryGetValue(level + 1, out var next) && total >= next.exp;
        if (levelUp) level++;
        expValue = (int)Math.Clamp(total, int.MinValue, int.MaxValue);
        return levelUp;
    }

    /// <summary>The sum of the time-race best scores.</summary>
    public int GetTotalSingleModeScore()
    {
        long sum = 0;
        foreach (var best in singleModeBestScore) sum += best;
        return (int)Math.Clamp(sum, int.MinValue, int.MaxValue);
    }

    /// <summary>Adds a versus prize to the player's point total, saturating at the 64-bit limits, and saves.</summary>
    public void SetMultiScore(int score)
    {
        var main = Common.mainUserInfo ?? this;
        main.MoveBattleStackPoint();
        var total = main.battleStackPointTypeLong;
        main.battleStackPointTypeLong = score switch
        {
            > 0 when total > long.MaxValue - score => long.MaxValue,
            < 0 when total < long.MinValue - score => long.MinValue,
            _ => total + score,
        };
        SaveData();
    }

    public long GetMultiScore() => (Common.mainUserInfo ?? this).battleStackPointTypeLong;

    /// <summary>Stores the last reward-video time on the player's profile; does not save.</summary>
    public void SetShowRewardVideoTime(DateTime time) => (Common.mainUserInfo ?? this).showRewardVideoTime = EncodeTime(time);

    /// <summary>The last reward-video time (UTC), or the latest representable time when there is none.</summary>
    public DateTime GetShowRewardVideoTime() => DecodeTime((Common.mainUserInfo ?? this).showRewardVideoTime);

    public void SetSaveDateTime(DateTime time) => (Common.mainUserInfo ?? this).saveDate = EncodeTime(time);

    public DateTime GetSaveDateTime() => DecodeTime((Common.mainUserInfo ?? this).saveDate);

    /// <summary>Sets the country code from the chosen language, on this profile and the player's, and saves.</summary>
    public void OnChangeCountryCodeDebug()
    {
        var code = Common.GetSystemLanguage() switch
        {
            LanguageType.English => "US",
            LanguageType.Korean => "KR",
            LanguageType.Japanese => "JP",
            LanguageType.Chinese_Traditional => "TW",
            LanguageType.Portuguese => "PT",
            LanguageType.Spanish => "ES",
            LanguageType.Indonesian => "ID",
            _ => "KR",
        };
        countryCode = code;
        if (Common.mainUserInfo != null) Common.mainUserInfo.countryCode = code;
        SaveData();
    }

    /// <summary>
    /// Moves a total kept in the earlier 32-bit field into the 64-bit one. A negative 32-bit total ran past its
    /// maximum and is read as unsigned. Answers whether anything moved.
    /// </summary>
    private bool MoveBattleStackPoint()
    {
        if (battleStackPoint < 0)
        {
            battleStackPointTypeLong = 4294967296L + battleStackPoint;
        }
        else if (battleStackPoint >= 1 && battleStackPointTypeLong <= 0)
        {
            battleStackPointTypeLong = battleStackPoint;
        }
        else
        {
            return false;
        }
        battleStackPoint = 0;
        return true;
    }

    // UTC ticks; 0 stays "never".
    private static long EncodeTime(DateTime time) =>
        (time.Kind == DateTimeKind.Local ? time.ToUniversalTime() : time).Ticks;

    private static DateTime DecodeTime(long value) =>
        value <= 0 || value > DateTime.MaxValue.Ticks ? DateTime.MaxValue : new DateTime(value, DateTimeKind.Utc);
}
