using Longshot.Desktop.Text;

namespace Longshot.Desktop.Rendering;

/// <summary>Draws the interface roots' draw lists (filled in when the interface toolkit is present).</summary>
internal sealed class InterfaceRenderer : IDisposable
{
    private readonly TextDrawer text;
    private readonly GpuTextureCache textures;

    public InterfaceRenderer(TextDrawer text, GpuTextureCache textures)
    {
        this.text = text;
        this.textures = textures;
    }

    public void Draw(int width, int height)
    {
        _ = text;
        _ = textures;
        _ = width;
        _ = height;
    }

    public void Dispose()
    {
    }
}
