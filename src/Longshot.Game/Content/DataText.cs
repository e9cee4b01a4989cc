namespace Longshot.Game.Content;

/// <summary>
/// Puts the text of <see cref="key"/> from the data file's string table into its label when the label first
/// shows, so templates built before a language is chosen still read in it.
/// </summary>
public class DataText : Behaviour
{
    public string key = string.Empty;

    protected override void Start()
    {
        if (GetComponent<UILabel>() is { } label) label.text = StringDatabase.GetString(key);
    }
}
