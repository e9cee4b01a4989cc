namespace Longshot.Game.Foundation;

/// <summary>A pack of the charge shop.</summary>
public class ShopData
{
    /// <summary>What a pack grants; the member names are also the names of the shop's tab buttons.</summary>
    public enum ChargeType
    {
        /// <summary>The pack grants cash.</summary>
        _Dia = 0,

        /// <summary>The pack grants gold.</summary>
        _Gold = 1,

        _Size = 2,
    }

    public int index;
    public ChargeType type;

    /// <summary>Amount of the pack.</summary>
    public int value;

    /// <summary>Percent added to the amount.</summary>
    public int bonus;

    public int price;
    public string localPrice = string.Empty;
    public bool isShow;

    public int totalValue => value + bonusValue;

    public int bonusValue => value * bonus / 100;
}
