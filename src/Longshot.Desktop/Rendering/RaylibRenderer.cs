using System.Diagnostics;
using Longshot.Desktop.Text;
using Longshot.Engine.Core;
using Longshot.Engine.Platform;
using Longshot.Engine.Rendering;
using Raylib_cs;
using RlColor = Raylib_cs.Color;

namespace Longshot.Desktop.Rendering;

/// <summary>
/// Draws a frame into the window: the cameras by depth, the interface, what the overlay queue holds, the toast;
/// then writes any screenshot asked for and shows the frame.
/// </summary>
internal sealed class RaylibRenderer : IRenderer, IDisposable
{
    private readonly GpuTextureCache textures = new();
    private readonly SceneRenderer scene;
    private readonly List<string> screenshots = new();
    private readonly List<Longshot.Engine.Core.Rect> hiddenRects = new();

    public RaylibRenderer(TextDrawer text)
    {
        Text = text;
        scene = new SceneRenderer(textures);
        Interface = new InterfaceRenderer(text, textures);
    }

    public TextDrawer Text { get; }
    public InterfaceRenderer Interface { get; }
    public GpuTextureCache Textures => textures;

    /// <summary>When set, the next frames drawn are added to it, 3D passes and interface items (for the benchmarks).</summary>
    internal FrameRecording? Recording
    {
        get => scene.Recording;
        set { scene.Recording = value; Interface.Recording = value; }
    }

    /// <summary>Milliseconds the last <see cref="Draw"/> took.</summary>
    public double LastDrawMs { get; private set; }

    /// <summary>Triangles of the 3D meshes the last frame drew.</summary>
    public int Triangles => scene.Triangles;

    /// <summary>Draw calls of the last frame: the 3D mesh parts and the interface items drawn.</summary>
    public int DrawCalls => scene.DrawCalls + Interface.ItemsDrawn;

    public int Width { get; private set; }
    public int Height { get; private set; }

    /// <summary>Writes the next drawn frame to <paramref name="path"/> as a PNG.</summary>
    public void RequestScreenshot(string path) => screenshots.Add(path);

    public void Draw()
    {
        var watch = Stopwatch.StartNew();
        Width = Raylib.GetRenderWidth();
        Height = Raylib.GetRenderHeight();
        Raylib.BeginDrawing();
        Raylib.ClearBackground(RlColor.Black);
        Interface.Collect();
        bool hidden = Interface.CoversScreen(Width, Height);
        if (!hidden) Interface.HiddenRects(hiddenRects);
        scene.DrawCameras(Width, Height, hidden, hiddenRects);
        Interface.Draw(Width, Height);
        scene.DrawOverlay(Width, Height);
        DrawToast();
        DrawDebugWindows();
        Rlgl.DrawRenderBatchActive();
        screenshots.AddRange(ScreenCapture.TakePending());
        if (screenshots.Count > 0) WriteScreenshots();
        Raylib.SwapScreenBuffer();
        LastDrawMs = watch.Elapsed.TotalMilliseconds;
    }

    private void DrawToast()
    {
        var message = Toast.Current;
        if (message == null) return;
        float scale = Height / 1280f;
        float size = 28f;
        float width = Text.Shaper.Measure(message, size) + 48f;
        float height = size * Text.LineHeightEm + 24f;
        float x = (Width / scale - width) / 2f, yTop = 1280f * 0.72f;
        var rect = new Raylib_cs.Rectangle(x * scale, yTop * scale, width * scale, height * scale);
        Raylib.DrawRectangleRounded(rect, 0.5f, 8, new RlColor(15, 27, 45, 230));
        var toScreen = System.Numerics.Matrix3x2.CreateScale(scale) * System.Numerics.Matrix3x2.CreateTranslation(0, 0);
        // Local space: design pixels with y up from the bottom of the screen.
        float localTop = Height / scale - (yTop + 12f);
        Text.DrawLine(message, false, size, new System.Numerics.Vector2(x + 24f, localTop), toScreen, RlColor.White, Height);
    }

    /// <summary>The development overlay's windows: a box in the window's tint, its text centred in white.</summary>
    private void DrawDebugWindows()
    {
        foreach (var w in DebugOverlay.Windows)
        {
            var r = w.Rect;
            Raylib.DrawRectangle((int)r.x, (int)r.y, (int)r.width, (int)r.height, SceneRenderer.ToRl(w.Tint));
            float size = Math.Max(8, w.FontSize);
            float textWidth = Text.Shaper.Measure(w.Text, size);
            float lineHeight = size * Text.LineHeightEm;
            // Local space here is screen pixels with y up.
            var topLeft = new System.Numerics.Vector2(r.x + (r.width - textWidth) / 2f, Height - (r.y + (r.height - lineHeight) / 2f));
            Text.DrawLine(w.Text, false, size, topLeft, System.Numerics.Matrix3x2.Identity, RlColor.White, Height);
        }
    }

    private void WriteScreenshots()
    {
        var image = Raylib.LoadImageFromScreen();
        foreach (var path in screenshots)
        {
            try
            {
                var dir = Path.GetDirectoryName(Path.GetFullPath(path));
                if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
                if (!Raylib.ExportImage(image, path)) EngineLog.Error("Could not write the screenshot " + path);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                EngineLog.Error("Could not write the screenshot " + path + ": " + e.Message);
            }
        }
        Raylib.UnloadImage(image);
        screenshots.Clear();
    }

    public void Dispose()
    {
        scene.Dispose();
        Interface.Dispose();
        textures.Dispose();
    }
}
