namespace Longshot.Engine.Assets;

/// <summary>
/// Makes assets of some kinds from resource paths (no extension): the host adds its own (decoded sounds,
/// textures it uploads), and other engine parts theirs. Return null for a path or kind you do not have.
/// </summary>
public interface IAssetLoader
{
    /// <summary>
    /// The asset at <paramref name="path"/> (no extension) as <paramref name="type"/>, or null when this loader has
    /// none.
    /// </summary>
    object? Load(string path, Type type);
}
