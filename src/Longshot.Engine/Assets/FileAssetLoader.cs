/*
 * Turns an extensionless resource path into a sound or picture by trying known extensions under
 * Resources.RootDirectory. Load chooses the kind from the requested type, Find locates the file,
 * and the matching method builds the asset from it. A missing file gives null silently, while an
 * unreadable one is also logged. Nothing is cached here; Resources keeps the returned engine
 * objects.
 */
using Longshot.Engine.Audio;
using Longshot.Engine.Core;
using Longshot.Engine.Rendering;

namespace Longshot.Engine.Assets;

/// <summary>
/// The loader for files in the Resources folder: sounds (.wav; the clip's handle is the file's full path, for
/// the audio backend to open) and pictures (.png, .jpg; sized from their header, decoded by the host when drawn).
/// </summary>
public sealed class FileAssetLoader : IAssetLoader
{
    private static readonly string[] SoundExtensions = { ".wav" };
    private static readonly string[] PictureExtensions = { ".png", ".jpg", ".jpeg" };

    /// <inheritdoc/>
    public object? Load(string path, Type type)
    {
        // object and EngineObject are also bases of AudioClip, so they are left out here;
        // otherwise a picture would never be tried for them.
        if (type.IsAssignableFrom(typeof(AudioClip)) && type != typeof(object) && type != typeof(EngineObject))
            return LoadClip(path);
        if (type.IsAssignableFrom(typeof(Texture2D)) && type != typeof(object) && type != typeof(EngineObject))
            return LoadTexture(path);
        // For these broad types a sound wins: with both a.wav and a.png, path a gives the clip,
        // and the picture only if the clip fails to load.
        if (type == typeof(object) || type == typeof(EngineObject))
            return LoadClip(path) ?? (object?)LoadTexture(path);
        return null;
    }

    private static AudioClip? LoadClip(string path)
    {
        var file = Find(path, SoundExtensions);
        if (file == null) return null;
        try
        {
            using var stream = File.OpenRead(file);
            if (WavInfo.Read(stream) is not { } info)
            {
                EngineLog.Error("Not a readable sound: " + path);
                return null;
            }
            return new AudioClip(Path.GetFileName(path), info.Length, file) { frequency = info.Frequency, channels = info.Channels };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            EngineLog.Error("Sound could not be read: " + path + ": " + e.Message);
            return null;
        }
    }

    private static Texture2D? LoadTexture(string path)
    {
        var file = Find(path, PictureExtensions);
        if (file == null) return null;
        try
        {
            var texture = Texture2D.FromImage(File.ReadAllBytes(file), Path.GetFileName(path));
            if (texture == null) EngineLog.Error("Not a PNG or JPEG picture: " + path);
            return texture;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            EngineLog.Error("Picture could not be read: " + path + ": " + e.Message);
            return null;
        }
    }

    private static string? Find(string path, string[] extensions)
    {
        // The first existing file wins, so a.png hides a.jpg even when the PNG turns out
        // unreadable.
        foreach (var ext in extensions)
        {
            var file = Path.Combine(Resources.RootDirectory, path + ext);
            if (File.Exists(file)) return file;
        }
        return null;
    }
}
