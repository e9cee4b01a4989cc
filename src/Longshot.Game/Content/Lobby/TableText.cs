namespace Longshot.Game.Content;

/// <summary>
/// Puts the data file's text of <see cref="key"/> into its label when the label first shows (the lobby's
/// scene is built before a lobby started on its own has read the data file).
/// </summary>
public class TableText : Behaviour
{
    public string key = string.Empty;

    protected override void Start()
    {
        if (GetComponent<UILabel>() is { } label) label.text = StringDatabase.GetString(key);
    }
}
