namespace Longshot.Game.Content;

/// <summary>
/// Puts the local text of <see cref="key"/> into its label when the label first shows: the intro builds its
/// screen before the local text table is read.
/// </summary>
public class LocalText : Behaviour
{
    public string key = string.Empty;

    protected override void Start()
    {
        if (GetComponent<UILabel>() is { } label) label.text = LocalStringDatabase.GetString(key);
    }
}
