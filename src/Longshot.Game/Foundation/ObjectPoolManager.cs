using System.Security.Cryptography;

namespace Longshot.Game.Foundation;

/// <summary>
/// Loads an asset by path from the build's resources or, failing that, from a bundle file in the saved-state
/// folder (plain, or sealed with the asset-file cipher), and pools what it loaded by its whole path.
/// Nothing in the game loads through it yet; <c>Common.ResourceLoad</c> is the everyday path.
/// </summary>
public static class ObjectPoolManager
{
    /// <summary>Loaded assets by their whole resource path ("folder/name").</summary>
    public static readonly Dictionary<string, object> resourcePoolDatabase = new(StringComparer.Ordinal);

    /// <summary>This loader's own file cipher; null until <see cref="InitializeCryptoProvider"/>.</summary>
    public static DES? cryptoProvider;

    internal static string SECRET_KEY => GameSettings.Current.AssetCipherKey;

    /// <summary>The pooled asset of folder/name, loading and pooling it on first use; null when missing.</summary>
    public static object? GetResource(string path, string fileName, FileType fileType)
    {
        // Keyed by the whole path: two folders may each hold a file of the same name.
        var key = path + "/" + fileName;
        if (resourcePoolDatabase.TryGetValue(key, out var pooled)) return pooled;
        var asset = ResourceLoad(key, fileType);
        if (asset is not null) resourcePoolDatabase[key] = asset;
        return asset;
    }

    /// <summary>
    /// The build's resource at <paramref name="filePath"/>; otherwise the bundle file of that path under the
    /// saved-state folder, deciphered where the folder rule says so. Null (and an error line) when neither.
    /// </summary>
    public static object? ResourceLoad(string filePath, FileType fileTypeforLoadEditor)
    {
        var builtIn = LoadBuiltIn(filePath);
        if (builtIn is not null) return builtIn;

        var folder = new SafeFolder(ApplicationPaths.persistentDataPath);
        var folderText = folder.Root + "/";
        if (!folder.TryResolve(filePath, out var fullPath, out var refusal))
        {
            Debug.LogError("Refused file name: " + refusal);
            Debug.LogError("Load fail assetbundle-file. : " + filePath);
            return null;
        }

        byte[]? bytes = Common.IsEncryptDir(folderText + filePath)
            ? DesFileCipher.DecryptFile(fullPath, cryptoProvider)
            : ReadWhole(fullPath);
        if (bytes is null)
        {
            Debug.LogError("Load fail assetbundle-file. : " + filePath);
            return null;
        }

        var bundle = AssetBundle.LoadFromMemory(bytes);
        if (bundle is null)
        {
            Debug.LogError("Not found resource. : " + filePath);
            return null;
        }
        var asset = bundle.mainAsset;
        bundle.Unload(false);
        Debug.Log("AssetBundle " + folderText + filePath);
        return asset;
    }

    /// <summary>Forgets every pooled asset (the assets themselves live on with whoever holds them).</summary>
    public static void Release() => resourcePoolDatabase.Clear();

    public static void InitializeCryptoProvider() => cryptoProvider ??= DesFileCipher.Create(() => SECRET_KEY);

    public static void EncryptFile(string targetFilePath, string cryptoFilePath, DES? key) =>
        DesFileCipher.EncryptFile(targetFilePath, cryptoFilePath, key);

    public static byte[]? DecryptFile(string cryptoFilePath, DES? key) => DesFileCipher.DecryptFile(cryptoFilePath, key);

    public static byte[]? DecryptMemory(TextAsset targetObject, DES? key) => DesFileCipher.DecryptMemory(targetObject.bytes, key);

    private static object? LoadBuiltIn(string filePath) => Resources.Load(filePath);

    private static byte[]? ReadWhole(string fullPath)
    {
        try
        {
            return File.Exists(fullPath) ? File.ReadAllBytes(fullPath) : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
