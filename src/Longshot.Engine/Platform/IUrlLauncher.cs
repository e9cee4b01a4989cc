namespace Longshot.Engine.Platform;

/// <summary>Hands a checked https address to the desktop. Only <see cref="UrlOpener"/> calls it.</summary>
public interface IUrlLauncher
{
    bool Launch(Uri url);
}
