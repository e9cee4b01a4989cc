using System.Runtime.CompilerServices;
using Raylib_cs;
using EngineTexture = Longshot.Engine.Rendering.Texture2D;
using RlTexture = Raylib_cs.Texture2D;

namespace Longshot.Desktop.Rendering;

/// <summary>
/// Whether every texel of a texture is fully opaque, read back once from its GPU copy and remembered until the
/// texture's picture changes.
/// </summary>
internal sealed class TextureOpacity
{
    private sealed class Entry
    {
        public int Version = int.MinValue;
        public bool Opaque;
    }

    private readonly ConditionalWeakTable<EngineTexture, Entry> known = new();

    /// <summary>Whether <paramref name="gpu"/>, the GPU copy of <paramref name="texture"/>, has no texel with alpha below 1.</summary>
    public bool IsOpaque(EngineTexture texture, RlTexture gpu)
    {
        var entry = known.GetValue(texture, _ => new Entry());
        if (entry.Version != texture.Version)
        {
            entry.Opaque = Read(gpu);
            entry.Version = texture.Version;
        }
        return entry.Opaque;
    }

    private static unsafe bool Read(RlTexture texture)
    {
        if (texture.Id == 0) return false;
        var image = Raylib.LoadImageFromTexture(texture);
        if (image.Data == null) return false;
        try
        {
            int count = image.Width * image.Height;
            var colours = Raylib.LoadImageColors(image);
            try
            {
                for (int i = 0; i < count; i++)
                    if (colours[i].A < 255) return false;
                return true;
            }
            finally
            {
                Raylib.UnloadImageColors(colours);
            }
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
