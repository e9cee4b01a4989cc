using Longshot.Engine.Core;
using EngineTexture = Longshot.Engine.Rendering.Texture2D;
using Raylib_cs;
using RlTexture = Raylib_cs.Texture2D;

namespace Longshot.Desktop.Rendering;

/// <summary>
/// Engine textures on the GPU. The GPU copy hangs on the texture's host handle and is made again when the texture's
/// version changes. Encoded images are decoded by Raylib; pixels set in code (bottom row first) are flipped to
/// the top-first order GPU images use. Once a texture is on the GPU its pixels in memory are let go when they can
/// be had again (painted or decoded anew on a read). Textures that are gone are freed by <see cref="Sweep"/>.
/// </summary>
internal sealed class GpuTextureCache : IDisposable
{
    private sealed class Handle
    {
        public RlTexture Texture;
        public int Version = -1;
    }

    private readonly List<(WeakReference<EngineTexture> Texture, Handle Handle)> all = new();

    /// <summary>The GPU texture, or null when the texture cannot be shown (empty, undecodable).</summary>
    public RlTexture? Get(EngineTexture texture)
    {
        if (texture.HostHandle is not Handle handle)
        {
            handle = new Handle();
            texture.HostHandle = handle;
            all.Add((new WeakReference<EngineTexture>(texture), handle));
        }
        if (handle.Version != texture.Version)
        {
            Free(handle);
            handle.Texture = Upload(texture);
            handle.Version = texture.Version;
        }
        return handle.Texture.Id == 0 ? null : handle.Texture;
    }

    public void Sweep()
    {
        for (int i = all.Count - 1; i >= 0; i--)
        {
            var (weak, handle) = all[i];
            bool alive = weak.TryGetTarget(out var t);
            if (alive && !t!.IsDestroyed) continue;
            Free(handle);
            all.RemoveAt(i);
            // A destroyed texture that is still referenced gets a fresh, tracked handle if it is drawn again,
            // instead of an upload that no sweep would ever free.
            if (alive && ReferenceEquals(t!.HostHandle, handle)) t.HostHandle = null;
        }
    }

    private static unsafe RlTexture Upload(EngineTexture texture)
    {
        if (texture.width <= 0 || texture.height <= 0) return default;
        Image image;
        if (texture.encoded is { } bytes)
        {
            string kind = bytes.Length > 1 && bytes[0] == 0xFF && bytes[1] == 0xD8 ? ".jpg" : ".png";
            image = Raylib.LoadImageFromMemory(kind, bytes);
            if (image.Data == null) return default;
        }
        else
        {
            var pixels = texture.PixelSpan;
            image = Raylib.GenImageColor(texture.width, texture.height, Raylib_cs.Color.Blank);
            int w = texture.width, h = texture.height;
            // Color32 is four bytes in r, g, b, a order, the layout of an RGBA image row.
            var dst = new Span<Color32>(image.Data, w * h);
            for (int y = 0; y < h; y++)
                pixels.Slice((h - 1 - y) * w, w).CopyTo(dst.Slice(y * w, w));
        }
        var gpu = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        if (gpu.Id != 0) texture.ReleasePixels();
        Raylib.SetTextureFilter(gpu, texture.filterMode == Longshot.Engine.Rendering.FilterMode.Point ? TextureFilter.Point : TextureFilter.Bilinear);
        Raylib.SetTextureWrap(gpu, texture.wrapMode == Longshot.Engine.Rendering.TextureWrapMode.Clamp ? TextureWrap.Clamp : TextureWrap.Repeat);
        return gpu;
    }

    private static void Free(Handle handle)
    {
        if (handle.Texture.Id != 0) Raylib.UnloadTexture(handle.Texture);
        handle.Texture = default;
        handle.Version = -1;
    }

    public void Dispose()
    {
        foreach (var (_, h) in all) Free(h);
        all.Clear();
    }
}
