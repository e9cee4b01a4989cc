namespace Longshot.Game.Foundation;

/// <summary>What every buyable item has: its slot index, template, name, prices and the level that unlocks it.</summary>
public class ItemData
{
    public int index;

    /// <summary>Object-template name under the item kind's folder; also the item's icon sprite.</summary>
    public string prefName = string.Empty;

    public string name = string.Empty;

    /// <summary>Gold price; 0 when the item is not sold for gold.</summary>
    public int gold;

    /// <summary>Cash price; 0 when the item is not sold for cash.</summary>
    public int dia;

    /// <summary>Player level from which the item can be bought.</summary>
    public int limitLevel;
}
