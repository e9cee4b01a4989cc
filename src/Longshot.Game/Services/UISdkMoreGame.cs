namespace Longshot.Game.Services;

/// <summary>The more-games page: a tile for each listed game (icon, title, description); tiles past the list hide.</summary>
public class UISdkMoreGame : Behaviour
{
    /// <summary>Tiles are named this prefix and their index ("Game0"): a click reads the index back.</summary>
    public const string TilePrefix = "Game";

    public GameObject?[] allIconObj = Array.Empty<GameObject?>();

    protected override void Start() => Fill();

    protected override void OnEnable() => Fill();

    internal void Fill()
    {
        var games = MoreGames.Instance;
        for (var i = 0; i < allIconObj.Length; i++)
        {
            if (allIconObj[i] is not { } tile) continue;
            var listed = games is not null && i < MoreGames.count;
            Visibility.Set(tile, listed);
            if (!listed) continue;
            if (tile.transform.Find("Icon")?.GetComponent<UITexture>() is { } icon) icon.mainTexture = games!.GetNormalIconTexture(i);
            if (tile.transform.Find("Title")?.GetComponent<UILabel>() is { } title) title.text = games!.GetMoreGameTitle(i);
            if (tile.transform.Find("Des")?.GetComponent<UILabel>() is { } des) des.text = games!.GetMoreGameDes(i);
        }
    }

    /// <summary>A tile's press: the index after the name's first four characters opens that game's store page.</summary>
    public void ClickIconURL(GameObject obj)
    {
        if (!Alive(obj) || obj.name.Length <= 4
            || !int.TryParse(obj.name.AsSpan(4), System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var idx))
            return;
        MoreGames.Instance?.ClickUrl(idx);
    }

    public void OnBtnCloseClick() => MoreGames.Instance?.CloseMoreGames();
}
