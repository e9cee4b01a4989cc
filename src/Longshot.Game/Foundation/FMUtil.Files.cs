using System.Security.Cryptography;
using System.Text;

namespace Longshot.Game.Foundation;

public static partial class FMUtil
{
    private const int CopyBlockSize = 2000;

    /// <summary>
    /// The path of a file in the documents folder. On this platform that is the app's saved-state folder
    /// (never the install folder). An absolute name comes back unchanged; the file helpers below then
    /// accept it only when it lies inside the documents folder.
    /// </summary>
    public static string pathForDocumentsFile(string filename) => Path.Combine(DocumentsFolder, filename);

    /// <summary>Writes all bytes to the file (its folder made when missing), replacing what was there.</summary>
    public static void WriteFile(byte[] inData, string filename)
    {
        if (!TryDocumentsName(filename, out var folder, out var name)) return;
        folder.WriteAllBytes(name, inData);
    }

    /// <summary>Writes the text and a line break as UTF-8.</summary>
    public static void WriteFile(string inStr, string filename) =>
        WriteFile(new UTF8Encoding(false).GetBytes(inStr + "\n"), filename);

    /// <summary>The whole file's bytes, or null when it does not exist (no message) or may not be read.</summary>
    public static void ReadFile(string filename, out byte[]? outData)
    {
        outData = null;
        if (!TryDocumentsName(filename, out var folder, out var name)) return;
        if (!folder.Exists(name)) return;
        outData = folder.ReadAllBytes(name);
    }

    /// <summary>The whole file as UTF-8 text, or null when it does not exist.</summary>
    public static void ReadFile(string filename, out string? outStr)
    {
        ReadFile(filename, out byte[]? bytes);
        outStr = bytes is null ? null : Encoding.UTF8.GetString(bytes);
    }

    /// <summary>Copies in blocks of 2000 bytes until the input ends, then flushes the output.</summary>
    public static void CopyStream(Stream input, Stream output)
    {
        var buffer = new byte[CopyBlockSize];
        int read;
        while ((read = input.Read(buffer, 0, buffer.Length)) > 0) output.Write(buffer, 0, read);
        output.Flush();
    }

    /// <summary>MD5 of the file as 32 upper-case hexadecimal digits; null when the file does not exist.</summary>
    public static string? CrateMD5FromFile(string filePath)
    {
        if (!File.Exists(filePath)) return null;
        using var stream = File.OpenRead(filePath);
        return Convert.ToHexString(MD5.HashData(stream));
    }

    /// <summary>The file's length in bytes; -1 when it does not exist.</summary>
    public static long GetFileSize(string filePath) => File.Exists(filePath) ? new FileInfo(filePath).Length : -1;

    private static string DocumentsFolder => ApplicationPaths.persistentDataPath;

    /// <summary>
    /// Confines a name to the documents folder: a relative name must stay inside it (no "..", no links, as
    /// <see cref="SafeFolder"/> rules), an absolute one must already point inside it. Anything else is refused
    /// with an error line.
    /// </summary>
    private static bool TryDocumentsName(string filename, out SafeFolder folder, out string name)
    {
        folder = new SafeFolder(DocumentsFolder);
        name = filename;
        if (string.IsNullOrEmpty(filename))
        {
            Debug.LogError("Refused file name: an empty name");
            return false;
        }
        if (Path.IsPathRooted(filename))
        {
            var relative = Path.GetRelativePath(folder.Root, Path.GetFullPath(filename));
            if (relative == "." || relative == ".." || relative.StartsWith(".." + Path.DirectorySeparatorChar, StringComparison.Ordinal)
                || Path.IsPathRooted(relative))
            {
                Debug.LogError("Refused file name: '" + filename + "' lies outside the documents folder");
                return false;
            }
            name = relative.Replace(Path.DirectorySeparatorChar, '/');
        }
        return folder.TryResolve(name, out _, out var error) || Refuse(error);
    }

    private static bool Refuse(string error)
    {
        Debug.LogError("Refused file name: " + error);
        return false;
    }
}
