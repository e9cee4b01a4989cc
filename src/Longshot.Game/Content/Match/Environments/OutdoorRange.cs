/*
 * Builds the static scenery and daylight for one map scene out of primitive props. Light sets sky,
 * linear fog and a single directional sun through the base class helpers; Build lays the ground,
 * lane, berms, backstop and deck, then calls Trees and Hills. Placement uses Scatter, a fixed
 * sequence, so the scenery comes out the same on each load. Lane edges and berms follow
 * RangeLayout.HalfWidth, so a change of width there moves them and the side trees together.
 */
using R = Longshot.Game.Content.RangeLayout;

namespace Longshot.Game.Content;

/// <summary>The outdoor range by day: mown grass, a sand firing lane between sand berms, an earth backstop, trees and hills.</summary>
internal sealed class OutdoorRange : MapEnvironment
{
    public override string SceneName => MapNames.OutDoor;

    private static readonly Color Earth = Color.FromHex("8A7355");
    private static readonly Color BermSand = Color.FromHex("C9AE7C");
    private static readonly Color PathSand = Color.FromHex("B39A72");
    private static readonly Color Trunk = Color.FromHex("5B4330");
    private static readonly Color[] Crowns = { Color.FromHex("3E7A3A"), Color.FromHex("4C8A3F"), Color.FromHex("356B37") };
    private static readonly Color Hill = Color.FromHex("7FA7A0");
    private static readonly Color Deck = Color.FromHex("7B6A55");
    private static readonly Color Line = Color.FromHex("F4F1EA");

    public override void Light(Transform world)
    {
        Sky(Color.FromHex("8EC5FF"), Color.FromHex("E6F3FF"), new Color(0.56f, 0.58f, 0.6f), Color.FromHex("DCEBF7"), 70f, 300f);
        Sun(world, new Color(1f, 0.95f, 0.84f), 1.1f, new Vector3(48f, -35f, 0f));
    }

    public override void Build(Transform world)
    {
        // The box is 0.2 thick and centred at -0.1, which puts its top at height 0, the level the
        // flat markings and trees stand on.
        Prop.Box(world, "Ground").At(0f, -0.1f, 90f).Size(420f, 0.2f, 420f)
            .Paint(Paints.Textured(TextureArt.Grass(), new Vector2(140f, 140f))).Solid();
        // Flat layers differ by millimetres so that overlapping faces don't flicker: the lane tops
        // out at 0.009, this strip at 0.01 and the lane lines at 0.017.
        Prop.Box(world, "FiringPoint").At(0f, 0.005f, 0.3f).Size(R.HalfWidth * 2f, 0.01f, 1.4f)
            .Paint(Paints.Textured(TextureArt.Sand(), new Vector2(6f, 1f), PathSand));
        Prop.Box(world, "FiringLane").At(0f, 0.004f, 50f).Size(0.7f, 0.01f, 100f)
            .Paint(Paints.Textured(TextureArt.Sand(), new Vector2(1f, 60f), PathSand));
        foreach (float side in new[] { -1f, 1f })
        {
            Prop.Box(world, "LaneLine").At(side * R.HalfWidth, 0.012f, 50f).Size(0.06f, 0.01f, 100f).Paint(Paints.Lit(Line));
            Prop.Box(world, "Berm").At(side * (R.HalfWidth + 1.4f), 0.4f, 50f).Turn(0f, 0f, side * -14f).Size(2.6f, 1.4f, 104f)
                .Paint(Paints.Textured(TextureArt.Sand(), new Vector2(2f, 60f), BermSand)).Solid();
        }
        // Spans z 97.5 to 104.5, so the lane (ending at 100) and the berms (ending at 102) run
        // into it without a gap.
        Prop.Box(world, "Backstop").At(0f, 3f, 101f).Size(34f, 8f, 7f).Paint(Paints.Lit(Earth)).Solid();
        Prop.Box(world, "Deck").At(0f, 0.2f, -0.2f).Size(1.6f, 0.4f, 0.7f).Paint(Paints.Lit(Deck)).Solid();
        Trees(world);
        Hills(world);
    }

    private static void Trees(Transform world)
    {
        var trees = Prop.Group(world, "TreeLine");
        // One counter feeds each draw and rises by three per tree, so adding or removing a draw
        // shifts the trees that come after it.
        int n = 0;
        // Along both sides outside the berms, and a dense row behind the backstop.
        for (float z = 4f; z < 120f; z += 5f)
            foreach (float side in new[] { -1f, 1f })
                Tree(trees, side * (R.HalfWidth + 5f + Scatter(n++) * 8f), z + Scatter(n++) * 4f, 1f + Scatter(n++) * 0.8f, n);
        for (float x = -30f; x <= 30f; x += 3f)
            Tree(trees, x + Scatter(n++) * 2f, 108f + Scatter(n++) * 8f, 1.4f + Scatter(n++), n);
    }

    private static void Tree(Transform parent, float x, float z, float size, int n)
    {
        var tree = Prop.Group(parent, "Tree").At(x, 0f, z);
        Prop.Cylinder(tree, "Trunk").At(0f, size * 0.9f, 0f).Size(0.25f * size, size * 0.9f, 0.25f * size).Paint(Paints.Lit(Trunk));
        Prop.Sphere(tree, "Crown").At(0f, size * 2.4f, 0f).Size(1.8f * size, 2.2f * size, 1.8f * size)
            .Paint(Paints.Lit(Crowns[n % Crowns.Length]));
    }

    private static void Hills(Transform world)
    {
        var hills = Prop.Group(world, "Hills");
        // Centres sit at -10 with heights of 50 to 80, so only the tops show, rising 15 to 30
        // above the ground.
        for (int i = 0; i < 6; i++)
            Prop.Sphere(hills, "Hill").At(-150f + i * 60f + Scatter(i) * 20f, -10f, 230f + Scatter(i + 9) * 40f)
                .Size(110f + Scatter(i + 3) * 40f, 50f + Scatter(i + 5) * 30f, 60f).Paint(Paints.Lit(Hill));
    }
}
