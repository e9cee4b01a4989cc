/*
 * Registers a builder with the scene manager and, when that is called, creates the whole scene in
 * code. Build sets the global lighting, then the camera, sun and shapes, and hands over to Board
 * for the target and to Interface for the widgets. Shape, Child and Label are the helpers that
 * create, parent and place the objects. After building, the only behaviour defined here is Spin,
 * which turns the crate, and a handler that shows a toast when the button is clicked.
 */
using System.Numerics;
using Longshot.Engine.Core;
using Longshot.Engine.Platform;
using Longshot.Engine.Rendering;
using Longshot.Engine.UI;

namespace Longshot.Desktop.Demo;

/// <summary>
/// A small scene that shows the host works until the game's own first scene exists: a lit range with a target
/// board and a few shapes, a title, a line in several scripts and a button.
/// </summary>
internal static class DemoScene
{
    /// <summary>
    /// The key the scene is registered under; a caller loads the scene by this name once Register
    /// has run.
    /// </summary>
    public const string Name = "Demo";

    /// <summary>Colour of the multilingual line; the window smoke test looks for its pixels.</summary>
    public static readonly Color LineColour = Color.FromHex("FFB800");

    /// <summary>
    /// Only stores the builder; no objects are created until the scene manager calls Build.
    /// </summary>
    public static void Register() => SceneManager.Register(Name, Build);

    private static void Build()
    {
        RenderSettings.ambientLight = new Color(0.45f, 0.5f, 0.58f, 1f);
        RenderSettings.skyTopColor = Color.FromHex("8EC5FF");
        RenderSettings.skyHorizonColor = Color.FromHex("E6F3FF");

        // The camera stands at z -7 and the scene's shapes lie at greater z, so a smaller z means
        // nearer to the viewer. Board relies on this when it layers its parts.
        var cam = new GameObject("Main Camera") { tag = "MainCamera" };
        cam.transform.position = new Vector3(0, 1.7f, -7f);
        cam.transform.eulerAngles = new Vector3(6f, 0, 0);
        var camera = cam.AddComponent<Camera>();
        camera.fieldOfView = 55f;
        camera.clearFlags = CameraClearFlags.Skybox;

        var sun = new GameObject("Sun");
        sun.transform.eulerAngles = new Vector3(50f, -35f, 0);
        var light = sun.AddComponent<Light>();
        light.color = new Color(1f, 0.95f, 0.85f, 1f);
        light.intensity = 0.9f;

        Shape(PrimitiveType.Plane, "Grass", new Vector3(0, 0, 20), new Vector3(4, 1, 6), Vector3.Zero, "5E9E4A");
        Shape(PrimitiveType.Cube, "Berm", new Vector3(0, 0.5f, 30), new Vector3(30, 2, 2), Vector3.Zero, "D9B77A");
        Shape(PrimitiveType.Sphere, "Ball", new Vector3(-2.2f, 0.6f, 1.5f), new Vector3(1.2f, 1.2f, 1.2f), Vector3.Zero, "34C759");
        Shape(PrimitiveType.Cylinder, "Post", new Vector3(2.4f, 0.8f, 2f), new Vector3(0.5f, 0.8f, 0.5f), Vector3.Zero, "C7844B");
        // The colour is written out again here and on the button, so changing LineColour leaves
        // both as they are.
        var box = Shape(PrimitiveType.Cube, "Crate", new Vector3(1.1f, 0.35f, -2.5f), new Vector3(0.6f, 0.6f, 0.6f), new Vector3(0, 30, 0), "FFB800");
        box.AddComponent<Spin>();
        Board(new Vector3(0, 2.2f, 12f));
        Interface();
    }

    /// <summary>
    /// Creates a primitive, places it in world coordinates and gives it a new Material of its own,
    /// so recolouring one shape does not touch another. The colour is six hex digits without a
    /// leading #. The object must come from CreateObject with a MeshRenderer, because the result is
    /// used without a null check.
    /// </summary>
    private static GameObject Shape(PrimitiveType type, string name, Vector3 position, Vector3 scale, Vector3 euler, string colour)
    {
        var go = MeshPrimitives.CreateObject(type, name);
        go.transform.position = position;
        go.transform.localScale = scale;
        go.transform.eulerAngles = euler;
        go.GetComponent<MeshRenderer>()!.sharedMaterial = new Material(Shader.Standard) { color = Color.FromHex(colour) };
        return go;
    }

    /// <summary>A target board: white face, rings alternating black and white, red centre, on a dark post.</summary>
    private static void Board(Vector3 at)
    {
        var board = new GameObject("Board");
        board.transform.position = at;
        var face = MeshPrimitives.CreateObject(PrimitiveType.Quad, "Face");
        // Parts are parented with false and then given local offsets, so they follow the board
        // wherever it is placed.
        face.transform.SetParent(board.transform, false);
        face.transform.localScale = new Vector3(2.4f, 2.4f, 1);
        face.GetComponent<MeshRenderer>()!.sharedMaterial = new Material(Shader.Standard) { color = Color.white };
        // Only black rings are built; the white ones are the face showing through the gaps. Ring 5
        // covers radius 0.9 to 1.0 and ring 4 covers 0.7 to 0.8, which leaves white from 0.8 to
        // 0.9.
        for (int ring = 5; ring >= 1; ring--)
        {
            float outer = ring * 0.2f, inner = outer - 0.1f;
            var go = new GameObject(ring.ToString(System.Globalization.CultureInfo.InvariantCulture));
            go.transform.SetParent(board.transform, false);
            // Each smaller ring sits 0.01 nearer the camera: ring 5 at -0.01, ring 1 at -0.05.
            // Keeping the rings off the plane of the face stops the surfaces from flickering
            // through each other.
            go.transform.localPosition = new Vector3(0, 0, -0.01f * (6 - ring));
            go.AddComponent<MeshFilter>().sharedMesh = MeshPrimitives.Ring(inner, outer, 64);
            go.AddComponent<MeshRenderer>().sharedMaterial = new Material(Shader.Standard) { color = Color.black };
        }
        var centre = new GameObject("12");
        centre.transform.SetParent(board.transform, false);
        // In front of the nearest ring, which is at -0.05. Its radius of 0.09 fits inside the 0.1
        // hole of ring 1.
        centre.transform.localPosition = new Vector3(0, 0, -0.07f);
        centre.AddComponent<MeshFilter>().sharedMesh = MeshPrimitives.Disc(0.09f, 48);
        centre.AddComponent<MeshRenderer>().sharedMaterial = new Material("Unlit/Color") { color = Color.FromHex("FF3B30") };
        // The offset of 0.2 in z puts the post behind the face. Its position already includes the
        // board's, so it is parented with true, unlike the other parts, to keep its place in the
        // world.
        var post = Shape(PrimitiveType.Cube, "Post", at + new Vector3(0, -1.7f, 0.2f), new Vector3(0.25f, 1.4f, 0.25f), Vector3.Zero, "2E4468");
        post.transform.SetParent(board.transform, true);
    }

    /// <summary>
    /// Builds the widgets under one root and panel. Depth sets the layering: the texts over the
    /// plate have 2, the button 3, and the icon and caption on it 4, so a new widget needs a depth
    /// that fits between its neighbours.
    /// </summary>
    private static void Interface()
    {
        var root = new GameObject("UI Root").AddComponent<UIRoot>();
        var panel = Child(root, "Panel").AddComponent<UIPanel>();

        var plate = Child(panel, "Plate").AddComponent<UISprite>();
        plate.atlas = "UI";
        plate.spriteName = "panel";
        plate.type = UISpriteType.Sliced;
        // The plate is 300 high around y 420, which leaves room for the three lines at 500, 420
        // and 350; moving it means moving them too.
        plate.SetDimensions(640, 300);
        plate.transform.localPosition = new Vector3(0, 420, 0);
        plate.color = new Color(1, 1, 1, 0.92f);

        Label(panel, "Title", "Longshot", 56, Color.white, new Vector3(0, 500, 0), 2);
        Label(panel, "Languages", "English 한국어 ภาษาไทย हिन्दी", 34, LineColour, new Vector3(0, 420, 0), 2);
        Label(panel, "Numbers", "[9FB3C8]Score[-] 1,234  [00FFF4]Tiếng Việt · Русский · 日本語[-]", 24, Color.white, new Vector3(0, 350, 0), 2);

        var button = Child(panel, "PlayButton");
        button.transform.localPosition = new Vector3(0, -480, 0);
        var sprite = button.AddComponent<UISprite>();
        sprite.atlas = "UI";
        sprite.spriteName = "button";
        sprite.type = UISpriteType.Sliced;
        sprite.color = Color.FromHex("FFB800");
        sprite.SetDimensions(360, 104);
        sprite.depth = 3;
        button.AddComponent<UIButton>();
        // Icon and caption are children of the button's sprite, so -90 and 20 are offsets from the
        // button and both move with it.
        var icon = Child(sprite, "Icon").AddComponent<UISprite>();
        icon.atlas = "UI";
        icon.spriteName = "play";
        icon.color = Color.FromHex("0F1B2D");
        icon.SetDimensions(48, 48);
        icon.transform.localPosition = new Vector3(-90, 0, 0);
        icon.depth = 4;
        var caption = Label(sprite, "Label", "Play", 40, Color.FromHex("0F1B2D"), new Vector3(20, 0, 0), 4);
        caption.font = "Bold";
        // The handler can only be added after the UIButton above exists, as the lookup is not
        // checked for null.
        EventDelegate.Add(button.GetComponent<UIButton>()!.onClick, () => Longshot.Engine.Platform.Toast.Show("Longshot: 준비 완료 · พร้อม · तैयार"));

        var coin = Child(panel, "Coin").AddComponent<UISprite>();
        coin.atlas = "UI";
        coin.spriteName = "coin";
        coin.SetDimensions(64, 64);
        coin.transform.localPosition = new Vector3(-280, 590, 0);
        coin.depth = 2;
        var gold = Label(panel, "Gold", "12,500", 30, Color.white, new Vector3(-190, 590, 0), 2);
        gold.alignment = TextAlignment.Left;
        var medal = Child(panel, "Medal").AddComponent<UISprite>();
        medal.atlas = "UI";
        medal.spriteName = "GoldMedal";
        medal.SetDimensions(64, 80);
        medal.transform.localPosition = new Vector3(290, 590, 0);
        medal.depth = 2;
    }

    /// <summary>
    /// Parents the new object with false, so a position set afterwards is relative to the parent.
    /// </summary>
    private static GameObject Child(Component parent, string name)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent.transform, false);
        return go;
    }

    /// <summary>
    /// Gives every text the same soft shadow and lets its box grow with the text, so no caller sets
    /// a size. The label is returned for further changes, such as the bold caption or the
    /// left-aligned gold count.
    /// </summary>
    private static UILabel Label(Component parent, string name, string text, int size, Color colour, Vector3 at, int depth)
    {
        var label = Child(parent, name).AddComponent<UILabel>();
        label.fontSize = size;
        label.color = colour;
        label.text = text;
        label.overflowMethod = UILabelOverflow.ResizeFreely;
        label.transform.localPosition = at;
        label.depth = depth;
        label.effectStyle = UILabelEffect.Shadow;
        label.effectColor = new Color(0, 0, 0, 0.6f);
        label.effectDistance = new Vector2(2, 2);
        return label;
    }
}

/// <summary>Turns its object slowly, so a run shows frames going by.</summary>
internal sealed class Spin : Behaviour
{
    public float degreesPerSecond = 40f;

    /// <summary>
    /// Scaling by the frame time keeps the speed the same at any frame rate: at 40 degrees a
    /// second, a frame of 0.02 s turns 0.8 degrees and a full turn takes 9 seconds.
    /// </summary>
    protected override void Update() =>
        transform.Rotate(new Vector3(0, degreesPerSecond * Longshot.Engine.Timing.Time.deltaTime, 0));
}
