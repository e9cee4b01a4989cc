namespace Longshot.Game.Foundation;

/// <summary>A bundle of help items, gold and cash.</summary>
public class PackageData
{
    public int index;
    public int winditemvalue;
    public int zoomitemvalue;
    public int goldvalue;
    public int cashvalue;
    public int price;

    /// <summary>String-table key of the shown price.</summary>
    public string localPrice = string.Empty;

    public bool isShow;
}
