namespace Longshot.Game.Foundation;

public class RifleData : ItemData
{
    /// <summary>Sound effect of a shot.</summary>
    public string shotSoundName = string.Empty;

    /// <summary>Durability of a new or repaired rifle; <see cref="NeverBreaks"/> marks a rifle that never wears.</summary>
    public int durability;

    /// <summary>Bullet speed bonus.</summary>
    public float power;

    /// <summary>Reload speed bonus.</summary>
    public float reloadSpeed;

    /// <summary>Durability lost per shot.</summary>
    public int useDurability;

    /// <summary>Repair price in gold per <see cref="useDurability"/> step.</summary>
    public int repairDurabilityGold;

    /// <summary>Repair price in cash per <see cref="useDurability"/> step.</summary>
    public int repairDurabilityDia;

    public const int NeverBreaks = -1;

    public int GetRepairPriceGold(int rifleDurability) => RepairPrice(rifleDurability, repairDurabilityGold);

    public int GetRepairPriceDia(int rifleDurability) => RepairPrice(rifleDurability, repairDurabilityDia);

    // Whole steps of useDurability between the rifle's durability and full, each at the step price.
    private int RepairPrice(int rifleDurability, int stepPrice)
    {
        if (stepPrice <= 0 && useDurability <= 0) return 0;
        var steps = useDurability == 0 ? 0 : (100 - rifleDurability) / useDurability;
        return steps * stepPrice;
    }
}
