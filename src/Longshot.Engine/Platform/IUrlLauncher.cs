namespace Longshot.Engine.Platform;

/// <summary>Hands a checked https address to the desktop. Only <see cref="UrlOpener"/> calls it.</summary>
public interface IUrlLauncher
{
    /// <summary>Opens the address; false when it could not be opened.</summary>
    bool Launch(Uri url);
}
