namespace Longshot.Game.Foundation;

/// <summary>A pack of help items; its <see cref="ItemData.prefName"/> names the <see cref="HelpItemType"/>.</summary>
public class HelpItemData : ItemData
{
    /// <summary>Items in one purchase.</summary>
    public int count;
}
