using System.Globalization;

namespace Longshot.Game.Content;

/// <summary>
/// The group "MeterSign" of a level template: a distance sign every 50 m, each named by its metres (amber panel
/// on a dark post, its number on the panel), and the dark backstop "End Wall" behind the farthest.
/// </summary>
internal static class MeterSigns
{
    private static readonly Color Amber = Color.FromHex("FFB800");
    private static readonly Color AmberGlow = new(0.25f, 0.18f, 0f, 1f);
    private static readonly Color Post = Color.FromHex("22262D");
    private static readonly Color Backstop = Color.FromHex("1E2229");

    public static Transform Build(Transform controller)
    {
        var group = Prop.Group(controller, InGameManager.MeterSignName);
        for (int metres = RangeLayout.FirstSignMetres; metres <= RangeLayout.LastSignMetres; metres += RangeLayout.SignStepMetres)
            Sign(group, metres);
        Prop.Box(group, InGameManager.EndWallName)
            .At(0f, RangeLayout.EndWallHeight / 2f, RangeLayout.EndWallZ)
            .Size(RangeLayout.EndWallWidth, RangeLayout.EndWallHeight, RangeLayout.EndWallThickness)
            .Paint(Paints.Lit(Backstop)).Solid();
        return group;
    }

    private static Mesh? panelMesh;

    private static Vector3 PanelSize => new(RangeLayout.SignWidth, RangeLayout.SignPanelHeight, 0.04f);

    private static Mesh PanelMesh() => panelMesh is { IsDestroyed: false } ? panelMesh : panelMesh = MeshPrimitives.Box(PanelSize);

    /// <summary>The sign object carries the panel's renderer (the match paints in-range signs red); post and number are children.</summary>
    /// <summary>The side a sign stands on: hundreds on the left, the fifties between them on the right.</summary>
    public static float SideOf(int metres) => metres % 100 == 0 ? -1f : 1f;

    /// <summary>The post under a sign: half its width, and how far behind the panel it stands.</summary>
    public const float PostHalfWidth = 0.025f;
    public const float PostOffsetZ = 0.04f;

    private static void Sign(Transform group, int metres)
    {
        float side = SideOf(metres);
        var sign = Prop.Shape(group, metres.ToString(CultureInfo.InvariantCulture), PanelMesh())
            .At(side * RangeLayout.SignX, RangeLayout.SignHeight, RangeLayout.Z(metres))
            .Paint(Paints.Glowing(Amber, AmberGlow));
        sign.Object.AddComponent<BoxCollider>().size = PanelSize;
        Prop.Quad(sign, "Number").At(0f, 0f, -PanelSize.Z / 2f - 0.002f).Size(PanelSize.X * 0.95f, PanelSize.Y * 0.9f, 1f)
            .Paint(Paints.Decal(TextureArt.SignNumber(metres)));
        Prop.Box(sign, "Post").At(0f, -RangeLayout.SignHeight / 2f, PostOffsetZ).Size(PostHalfWidth * 2f, RangeLayout.SignHeight, PostHalfWidth * 2f)
            .Paint(Paints.Lit(Post)).Solid();
    }
}
