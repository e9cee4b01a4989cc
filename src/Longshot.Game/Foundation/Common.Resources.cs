namespace Longshot.Game.Foundation;

public static partial class Common
{
    /// <summary>Consulted before the resources by <see cref="ResourceLoad"/>; nothing fills it today.</summary>
    public static readonly Dictionary<string, object> _objectPool = new(StringComparer.Ordinal);

    public static string PatchFileFullPathFromDisk => ApplicationPaths.persistentDataPath + "/attachments";

    public static string PrePatchFileFullPathFromDisk => "preattachments";

    public static string PatchAttachmentsFullPath => ApplicationPaths.dataPath + "/../Attachments/android/";

    public static string ResourceAssetbundleFullPath => ApplicationPaths.dataPath + "/Resource_Assetbundle/";

    /// <summary>Asset files are sealed unless they live in one of the plain asset folders.</summary>
    public static bool IsEncryptDir(string pathFullName) =>
        !(pathFullName.Contains("/Graphics", StringComparison.Ordinal) ||
          pathFullName.Contains("/Sounds", StringComparison.Ordinal) ||
          pathFullName.Contains("/Prefabs", StringComparison.Ordinal) ||
          pathFullName.Contains("/Movie", StringComparison.Ordinal));

    /// <summary>
    /// The resource at <paramref name="filePath"/> (no extension), or null when there is none. The kind is a
    /// hint only, and the pool is read but never filled.
    /// </summary>
    public static object? ResourceLoad(string filePath, FileType fileType = FileType.none, bool isPool = false)
    {
        if (_objectPool.TryGetValue(filePath, out var pooled)) return pooled;
        return Resources.Load(filePath);
    }

    public static void ResourceUnload(string filePath) => _objectPool.Remove(filePath);

    public static void ReleaseObjectPool()
    {
        foreach (var pooled in _objectPool.Values)
            if (pooled is EngineObject engineObject) EngineObject.Destroy(engineObject);
        _objectPool.Clear();
    }
}
