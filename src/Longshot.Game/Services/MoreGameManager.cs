using System.Collections;

namespace Longshot.Game.Services;

/// <summary>The remote more-games promotion download. Stand-in until the services land.</summary>
public class MoreGameManager : Behaviour
{
    private static MoreGameManager? _instance;

    public List<MoreGamePackage> moreGamePackages = new();
    public bool isDownloadComplete;

    public static MoreGameManager Instance => PersistentSingleton.Get(ref _instance, nameof(MoreGameManager));

    public IEnumerator Initialize()
    {
        isDownloadComplete = true;
        yield break;
    }
}
