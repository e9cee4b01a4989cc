namespace Longshot.Game.Foundation;

/// <summary>The kind of a resource, passed along with a load by path as a hint.</summary>
public enum FileType
{
    none = 0,
    sos = 1,
    wav = 2,

    /// <summary>An object template.</summary>
    template = 3,

    png = 4,
    mat = 5,
    json = 6,
    mp3 = 7,
    jpg = 8,
    txt = 9,
    Size = 10,
}
