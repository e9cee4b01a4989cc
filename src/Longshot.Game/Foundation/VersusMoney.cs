namespace Longshot.Game.Foundation;

/// <summary>
/// The gold figures of one versus table: what a match costs and what a win pays. Products are taken in
/// single precision and rounded to the nearest integer, halves to the even neighbour.
/// </summary>
internal static class VersusMoney
{
    /// <summary>Whether <paramref name="bettingNo"/> names a table of the prize list.</summary>
    public static bool IsTable(int bettingNo) =>
        bettingNo >= 0 && bettingNo < Common.multiPrize.Length && bettingNo < Common.multiPrizeRentalFee.Length;

    /// <summary>Half the prize, less the gear's lose bonus share of it.</summary>
    public static int Stake(int prize, float loseBonus)
    {
        var stake = prize / 2;
        if (loseBonus > 0f && stake > 0) stake -= RoundHalfEven((float)((float)stake * loseBonus));
        return stake;
    }

    /// <summary>The prize less the table's fee, plus the gear's win bonus share of it.</summary>
    public static int Win(int prize, float rentalFee, float winBonus)
    {
        var fee = RoundHalfEven((float)((float)prize * rentalFee));
        var bonus = winBonus > 0f ? RoundHalfEven((float)((float)prize * winBonus)) : 0;
        return bonus + prize - fee;
    }

    // The casts keep each product in single precision, as the figures were always computed.
    internal static int RoundHalfEven(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);
}
