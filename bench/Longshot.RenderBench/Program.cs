/*
 * Compares the cost of an engine frame with that of drawing the same picture through direct Raylib
 * calls. BuildScene creates the engine objects and records their positions, sizes and colours in a
 * Layout, from which BareScene draws its copy. Main warms up the engine, times both sides in turn
 * in the same window and prints the medians and their ratio. Both sides hold GPU resources, so
 * they are created after the window opens and released before it closes.
 */
using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Longshot.Desktop.Platform;
using Longshot.Desktop.Rendering;
using Longshot.Desktop.Text;
using Longshot.Engine.Assets;
using Longshot.Engine.Core;
using Longshot.Engine.Rendering;
using Longshot.Engine.UI;
using Longshot.Benchmarks.Shared;
using Raylib_cs;
using EngineCamera = Longshot.Engine.Rendering.Camera;
using EngineColor = Longshot.Engine.Core.Color;
using EngineMaterial = Longshot.Engine.Rendering.Material;

namespace Longshot.RenderBench;

/// <summary>
/// Draws N lit boxes and M atlas sprites through our renderer (a real engine frame: scene, cameras, interface
/// draw list) and the same boxes and sprites through bare Raylib calls, in alternating blocks in one run, at
/// 540×960, and prints both median frame times and their ratio.
///   xvfb-run -a -s "-screen 0 1280x1024x24" dotnet run -c Release --project bench/Longshot.RenderBench -- [boxes] [sprites] [frames]
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        int boxes = Arg(args, 0, 600), sprites = Arg(args, 1, 300), frames = Arg(args, 2, 300);
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.InitWindow(540, 960, "Longshot renderer benchmark");
        // The models and textures loaded further down need the window's graphics context, so
        // without a window the run ends with exit code 1.
        if (!Raylib.IsWindowReady()) return 1;

        var fonts = FontSet.Load(Path.Combine(AppContext.BaseDirectory, "Resources", "Fonts"));
        var text = new TextDrawer(fonts);
        var renderer = new RaylibRenderer(text);
        var host = new GameHost(new HostBackends { Renderer = renderer });
        Screen.SetSize(540, 960);
        var layout = BuildScene(boxes, sprites);
        // Five untimed frames let the new scene start up before anything is measured.
        host.Step(5);

        var bare = new BareScene(layout);
        var ours = new List<double>();
        var raw = new List<double>();
        // Integer division: 300 frames give 12 blocks of 25 for each side, and 310 give 12 as
        // well. The printed frame count is the number really timed. Taking turns in short blocks
        // spreads slow drift, such as a changing clock speed, over both sides.
        for (int block = 0; block < frames / 25; block++)
        {
            for (int i = 0; i < 25; i++) ours.Add(GpuFrameTimer.Time(() => host.RunFrame(1f / 35)));
            for (int i = 0; i < 25; i++) raw.Add(GpuFrameTimer.Time(() => bare.Draw()));
        }
        // Pictures are taken only after the timing loop, so reading back and writing images cannot
        // slow a measured frame.
        if (Environment.GetEnvironmentVariable("LONGSHOT_BENCH_SHOTS") is { Length: > 0 } shots)
        {
            Directory.CreateDirectory(shots);
            // The request goes in before the frame that is to be captured.
            renderer.RequestScreenshot(Path.Combine(shots, "ours.png"));
            host.RunFrame(1f / 35);
            bare.Draw(Path.Combine(shots, "raylib.png"));
        }
        // A ratio above 1 means the engine's median frame took longer than the bare one.
        double a = Median(ours), b = Median(raw);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"boxes={boxes} sprites={sprites} frames={ours.Count} ours_median_ms={a:0.000} raylib_median_ms={b:0.000} ratio={a / b:0.00}"));
        bare.Dispose();
        renderer.Dispose();
        Raylib.CloseWindow();
        return 0;
    }

    /// <summary>
    /// Sorts a copy and leaves the list as it was. For an even count it averages the two middle
    /// values, so 300 times use slots 149 and 150; an empty list gives 0.
    /// </summary>
    private static double Median(List<double> xs)
    {
        var s = xs.OrderBy(x => x).ToList();
        return s.Count == 0 ? 0 : s.Count % 2 == 1 ? s[s.Count / 2] : (s[s.Count / 2 - 1] + s[s.Count / 2]) / 2;
    }

    /// <summary>
    /// Only plain digits above zero are accepted: a missing argument, "0", "-5" or "abc" gives the
    /// fallback.
    /// </summary>
    private static int Arg(string[] args, int i, int fallback) =>
        args.Length > i && int.TryParse(args[i], NumberStyles.None, CultureInfo.InvariantCulture, out int v) && v > 0 ? v : fallback;

    /// <summary>Where the boxes and sprites are, so the bare run draws exactly the same.</summary>
    internal sealed record Layout(List<(Vector3 Position, Vector3 Scale, EngineColor Colour)> Boxes,
        List<(Vector2 Centre, Vector2 Size, string Sprite, EngineColor Colour)> Sprites, Vector3 Eye, Vector3 Euler, float Fov);

    /// <summary>
    /// Each object is created and recorded side by side, so a change to a position, size or colour
    /// here must be made in both places or the two pictures stop matching.
    /// </summary>
    private static Layout BuildScene(int boxes, int sprites)
    {
        var eye = new Vector3(0, 6, -18);
        var euler = new Vector3(15, 0, 0);
        var cam = new GameObject("Main Camera") { tag = "MainCamera" };
        cam.transform.position = eye;
        cam.transform.eulerAngles = euler;
        var c = cam.AddComponent<EngineCamera>();
        c.fieldOfView = 60;
        c.clearFlags = CameraClearFlags.SolidColor;
        c.backgroundColor = EngineColor.FromHex("0F1B2D");
        var sun = new GameObject("Sun");
        sun.transform.eulerAngles = new Vector3(50, -30, 0);
        sun.AddComponent<Light>();

        var colours = new[] { "FFB800", "34C759", "C7844B", "C9D1D9", "FF3B30", "00FFF4" }.Select(EngineColor.FromHex).ToArray();
        var materials = colours.Select(col => new EngineMaterial(Longshot.Engine.Rendering.Shader.Standard) { color = col }).ToArray();
        var boxList = new List<(Vector3, Vector3, EngineColor)>();
        // The smallest square grid that holds the boxes: 600 boxes give a side of 25, since the
        // root is about 24.5.
        int side = (int)MathF.Ceiling(MathF.Sqrt(boxes));
        for (int i = 0; i < boxes; i++)
        {
            // With a side of 25, box 0 stands at x -18.75, z 0, and box 26 is the second in the
            // second row, at x -17.25, z 1.5.
            var p = new Vector3((i % side - side / 2f) * 1.5f, 0.5f, (i / side) * 1.5f);
            var go = MeshPrimitives.CreateObject(PrimitiveType.Cube);
            go.transform.position = p;
            go.GetComponent<MeshRenderer>()!.sharedMaterial = materials[i % materials.Length];
            // BareScene skips the recorded scale and draws cubes at size 1, so a box of another
            // size would need a change there too.
            boxList.Add((p, Vector3.One, colours[i % colours.Length]));
        }

        var root = new GameObject("UI Root").AddComponent<UIRoot>();
        var names = new[] { "coin", "star", "GoldMedal", "cash", "button", "lock" };
        var spriteList = new List<(Vector2, Vector2, string, EngineColor)>();
        for (int i = 0; i < sprites; i++)
        {
            var go = new GameObject("s" + i.ToString(CultureInfo.InvariantCulture));
            go.transform.SetParent(root.transform, false);
            // Ten columns run from x -288 to 288 and twenty rows from y 600 down to -616. Sprite
            // 200 starts again at the top left, so the default 300 sprites overlap in the first
            // ten rows.
            var local = new Vector2((i % 10) * 64 - 288, 600 - (i / 10 % 20) * 64);
            go.transform.localPosition = new Vector3(local, 0);
            var s = go.AddComponent<UISprite>();
            s.atlas = "UI";
            s.spriteName = names[i % names.Length];
            s.SetDimensions(56, 56);
            s.depth = i;
            // Root space to screen: 540×960 shows the 720×1280 design at 0.75, centred.
            var centre = new Vector2(270 + local.X * 0.75f, 480 - local.Y * 0.75f);
            // 56 design units at 0.75 are 42 pixels. Sprite 0, at local (-288, 600), gets its
            // centre at (54, 30).
            spriteList.Add((centre, new Vector2(42, 42), s.spriteName, EngineColor.white));
        }
        return new Layout(boxList, spriteList, eye, euler, 60);
    }

    /// <summary>The same picture with Raylib's own calls: one cube mesh drawn per box, textured rectangles per sprite.</summary>
    private sealed class BareScene : IDisposable
    {
        private readonly Layout layout;
        private readonly Model cube;
        private readonly Raylib_cs.Texture2D atlas;
        /// <summary>
        /// Pixel rectangle in the atlas image for each distinct sprite name, looked up once here so
        /// that Draw does no atlas search.
        /// </summary>
        private readonly Dictionary<string, Rectangle> rects = new();
        private readonly Camera3D camera;

        public BareScene(Layout layout)
        {
            this.layout = layout;
            cube = Raylib.LoadModelFromMesh(Raylib.GenMeshCube(1, 1, 1));
            atlas = Raylib.LoadTexture(Path.Combine(Resources.RootDirectory, "Atlas", "UI.png"));
            var table = UIAtlas.Find("UI")!;
            foreach (var name in layout.Sprites.Select(s => s.Sprite).Distinct())
            {
                var s = table.GetSprite(name)!;
                rects[name] = new Rectangle(s.x, s.y, s.width, s.height);
            }
            // The engine looks along +Z and the Raylib camera here along -Z, so Rl negates Z: the
            // eye at z -18 moves to 18. Draw negates the boxes' Z as well; flipping only one of
            // the two would put the boxes behind the camera.
            var rotation = Quat.Euler(layout.Euler);
            var forward = Vector3.Transform(Vector3.UnitZ, rotation);
            var up = Vector3.Transform(Vector3.UnitY, rotation);
            static Vector3 Rl(Vector3 v) => new(v.X, v.Y, -v.Z);
            camera = new Camera3D(Rl(layout.Eye), Rl(layout.Eye + forward), Rl(up), layout.Fov, CameraProjection.Perspective);
        }

        public void Draw(string? screenshot = null)
        {
            Raylib.BeginDrawing();
            // The same colour as the engine camera's 0F1B2D background.
            Raylib.ClearBackground(new Raylib_cs.Color(15, 27, 45, 255));
            Raylib.BeginMode3D(camera);
            foreach (var (p, _, col) in layout.Boxes)
                Raylib.DrawModel(cube, new Vector3(p.X, p.Y, -p.Z), 1f, SceneRenderer.ToRl(col));
            Raylib.EndMode3D();
            // The recorded position is the centre, while Raylib wants the top-left corner: centre
            // (54, 30) with size 42 starts at (33, 9).
            foreach (var (centre, size, sprite, col) in layout.Sprites)
                Raylib.DrawTexturePro(atlas, rects[sprite], new Rectangle(centre.X - size.X / 2, centre.Y - size.Y / 2, size.X, size.Y), Vector2.Zero, 0, SceneRenderer.ToRl(col));
            // Raylib queues the sprite quads. SwapScreenBuffer does not flush that queue as
            // EndDrawing would, so without this call they would be missing from both the
            // screenshot and the window.
            Rlgl.DrawRenderBatchActive();
            if (screenshot != null)
            {
                // Read before the swap, because the back buffer's content is not guaranteed
                // afterwards.
                var image = Raylib.LoadImageFromScreen();
                Raylib.ExportImage(image, screenshot);
                Raylib.UnloadImage(image);
            }
            Raylib.SwapScreenBuffer();
        }

        public void Dispose()
        {
            // Unloading the model also frees the cube mesh it was made from.
            Raylib.UnloadModel(cube);
            Raylib.UnloadTexture(atlas);
        }
    }
}
