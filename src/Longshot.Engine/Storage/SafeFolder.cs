using Longshot.Engine.Core;

namespace Longshot.Engine.Storage;

/// <summary>
/// File access confined to one folder. Names are relative, '/'-separated paths; a name that is absolute, climbs
/// with "..", or passes through a symbolic link is refused with an error (logged, and kept in
/// <see cref="LastError"/>), never followed. Reads give null and writes false on any failure; nothing throws.
/// Writes are durable (temporary file, flush, rename).
/// </summary>
public sealed class SafeFolder
{
    /// <summary>Files under <paramref name="root"/> only.</summary>
    public SafeFolder(string root)
    {
        Root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root));
    }

    /// <summary>The folder, as a full path.</summary>
    public string Root { get; }

    /// <summary>Why the last refused or failed call failed; null after a call that succeeded.</summary>
    public string? LastError { get; private set; }

    /// <summary>The full path of <paramref name="name"/> inside the folder, or false with the reason.</summary>
    public bool TryResolve(string? name, out string fullPath, out string error)
    {
        fullPath = "";
        error = CheckName(name) ?? "";
        if (error.Length > 0) return false;
        var candidate = Path.GetFullPath(Path.Combine(Root, name!));
        if (!candidate.StartsWith(Root + Path.DirectorySeparatorChar, StringComparison.Ordinal))
        {
            error = $"'{name}' lies outside {Root}";
            return false;
        }
        var walk = Root;
        foreach (var part in name!.Split('/'))
        {
            walk = Path.Combine(walk, part);
            if (new FileInfo(walk).LinkTarget != null)
            {
                error = $"'{name}' passes through a link";
                return false;
            }
            if (!File.Exists(walk) && !Directory.Exists(walk)) break;
        }
        fullPath = candidate;
        return true;
    }

    /// <summary>Whether a file of that name exists in the folder.</summary>
    public bool Exists(string name) => Resolve(name, out var path) && File.Exists(path);

    /// <summary>
    /// The file's bytes, or null when it is refused, missing or unreadable (the reason in <see cref="LastError"/>).
    /// </summary>
    public byte[]? ReadAllBytes(string name)
    {
        if (!Resolve(name, out var path)) return null;
        if (!File.Exists(path))
        {
            LastError = $"'{name}' not found in {Root}";
            return null;
        }
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Fail($"'{name}' could not be read: {e.Message}");
            return null;
        }
    }

    /// <summary>
    /// The file's text, or null when it is refused, missing or unreadable (the reason in <see cref="LastError"/>).
    /// </summary>
    public string? ReadAllText(string name)
    {
        var bytes = ReadAllBytes(name);
        return bytes == null ? null : System.Text.Encoding.UTF8.GetString(bytes);
    }

    /// <summary>Writes the file (creating folders inside the root as needed), durably.</summary>
    public bool WriteAllBytes(string name, ReadOnlySpan<byte> bytes)
    {
        if (!Resolve(name, out var path)) return false;
        try
        {
            DurableFile.Replace(path, bytes);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Fail($"'{name}' could not be written: {e.Message}");
            return false;
        }
    }

    /// <summary>
    /// Writes the text durably; false when refused or failed (the reason in <see cref="LastError"/>).
    /// </summary>
    public bool WriteAllText(string name, string text) =>
        WriteAllBytes(name, System.Text.Encoding.UTF8.GetBytes(text));

    /// <summary>Deletes the file; false when refused or failed (the reason in <see cref="LastError"/>).</summary>
    public bool Delete(string name)
    {
        if (!Resolve(name, out var path)) return false;
        try
        {
            File.Delete(path);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Fail($"'{name}' could not be deleted: {e.Message}");
            return false;
        }
    }

    private bool Resolve(string name, out string path)
    {
        if (TryResolve(name, out path, out var error))
        {
            LastError = null;
            return true;
        }
        Fail("refused file name: " + error);
        return false;
    }

    private void Fail(string error)
    {
        LastError = error;
        EngineLog.Error(error);
    }

    private static string? CheckName(string? name)
    {
        if (string.IsNullOrEmpty(name)) return "an empty name";
        if (Path.IsPathRooted(name) || name.StartsWith('~')) return $"'{name}' is an absolute name";
        foreach (var c in name)
            if (c == '\\' || char.IsControl(c)) return $"'{name}' holds a character not allowed in a name";
        foreach (var part in name.Split('/'))
        {
            if (part.Length == 0) return $"'{name}' has an empty part";
            if (part is "." or "..") return $"'{name}' climbs out of its folder";
        }
        return null;
    }
}
