/*
 * Builds a night street round the range from simple shapes, with a dim bluish sun set in Light.
 * Build lays the ground, sidewalks, barriers and backstop, then calls Towers, Lamps and
 * Floodlights, each of which fills a group of its own. What lines the street is placed by a side
 * factor of -1 or 1 times an offset from the range's half width, so both sides mirror each other
 * and move with that width. The glow of the lamps and floodlights is drawn with see-through
 * shapes; these methods add no light for them.
 */
using R = Longshot.Game.Content.RangeLayout;

namespace Longshot.Game.Content;

/// <summary>The city at night: a wet street between towers with lit windows, street lamps and floodlights over the lane.</summary>
internal sealed class NightCity : MapEnvironment
{
    public override string SceneName => MapNames.NightCity;

    private static readonly Color Kerb = Color.FromHex("3A404C");
    private static readonly Color Pole = Color.FromHex("1B1F27");
    private static readonly Color Bulb = Color.FromHex("FFD58A");
    private static readonly Color Flood = Color.FromHex("F2F6FF");
    private static readonly Color Pool = new(1f, 0.84f, 0.5f, 0.16f);
    private static readonly Color Beam = new(0.95f, 0.97f, 1f, 0.06f);
    private static readonly Color Backstop = Color.FromHex("141821");

    public override Color MoteColour => new(0.75f, 0.85f, 1f, 0.35f);

    public override void Light(Transform world)
    {
        Sky(Color.FromHex("070D1F"), Color.FromHex("223560"), new Color(0.22f, 0.24f, 0.34f), Color.FromHex("121A30"), 45f, 220f);
        Sun(world, new Color(0.55f, 0.65f, 0.9f), 0.45f, new Vector3(38f, 28f, 0f));
    }

    public override void Build(Transform world)
    {
        Prop.Box(world, "Ground").At(0f, -0.1f, 60f).Size(60f, 0.2f, 160f)
            .Paint(Paints.Textured(TextureArt.WetAsphalt(), new Vector2(20f, 60f))).Solid();
        foreach (float side in new[] { -1f, 1f })
        {
            // Runs from the range's edge to 2 units outside it, with its top at 0.08; the barrier
            // stands on its inner edge.
            Prop.Box(world, "Sidewalk").At(side * (R.HalfWidth + 1f), 0.04f, 55f).Size(2f, 0.08f, 112f).Paint(Paints.Lit(Kerb)).Solid();
            Prop.Box(world, "Barrier").At(side * (R.HalfWidth + 0.05f), 0.25f, 55f).Size(0.1f, 0.5f, 112f)
                .Paint(Paints.Lit(Color.FromHex("2A303B"))).Solid();
        }
        // Its front face is at z = 100 and it is 5 high, closing the street in front of the far
        // row of towers.
        Prop.Box(world, "Backstop").At(0f, 2.5f, 101f).Size(30f, 5f, 2f).Paint(Paints.Lit(Backstop)).Solid();
        Towers(world);
        Lamps(world);
        Floodlights(world);
    }

    private static void Towers(Transform world)
    {
        var towers = Prop.Group(world, "Towers");
        // One counter runs through both loops so that each draw from Scatter gets its own index:
        // three for each of the 40 side towers, then two for each of the 9 at the end. Adding or
        // removing a draw shifts the index of all that follow and so changes the skyline.
        int n = 0;
        foreach (float side in new[] { -1f, 1f })
            for (float z = -4f; z < 130f; z += 7f)
            {
                float width = 4f + Scatter(n++) * 3f;
                float height = 5f + Scatter(n++) * 14f;
                // Adding half the width makes the inner face independent of it: that face is at
                // the half width plus 3.2 plus the scatter, so a wider tower grows away from the
                // street.
                float x = side * (R.HalfWidth + 3.2f + width / 2f + Scatter(n++) * 2f);
                Tower(towers, new Vector3(x, height / 2f, z + 3f), new Vector3(width, height, 5.5f));
            }
        // Closes the view at the far end with nine towers from x = -24 to 24; at 5.5 wide on a
        // step of 6 they leave gaps of 0.5.
        for (float x = -24f; x <= 24f; x += 6f)
        {
            float height = 10f + Scatter(n++) * 18f;
            Tower(towers, new Vector3(x, height / 2f, 118f + Scatter(n++) * 10f), new Vector3(5.5f, height, 6f));
        }
    }

    /// <summary>
    /// The centre is passed with y at half the height, which stands the tower on the ground. Window
    /// repeats follow the size and are rounded to whole numbers so the pattern is not cut at an
    /// edge: 5.5 wide and 10 high gives 6 by 5.
    /// </summary>
    private static void Tower(Transform parent, Vector3 centre, Vector3 size) =>
        Prop.Box(parent, "Tower").At(centre).Size(size.X, size.Y, size.Z)
            .Paint(Paints.UnlitTextured(TextureArt.Windows(), new Vector2(MathF.Round(size.X), MathF.Round(size.Y / 2f))));

    private static void Lamps(Transform world)
    {
        var lamps = Prop.Group(world, "StreetLamps");
        foreach (float side in new[] { -1f, 1f })
            for (float z = 3f; z < 100f; z += 8f)
            {
                // The parts below are placed relative to this group. Their x offsets use -side, so
                // on both sidewalks the arm and bulb reach in towards the lane.
                var lamp = Prop.Group(lamps, "StreetLamp").At(side * (R.HalfWidth + 0.6f), 0f, z);
                Prop.Cylinder(lamp, "Pole").At(0f, 0.6f, 0f).Size(0.05f, 0.6f, 0.05f).Paint(Paints.Lit(Pole));
                Prop.Box(lamp, "Arm").At(-side * 0.2f, 1.18f, 0f).Size(0.4f, 0.03f, 0.05f).Paint(Paints.Lit(Pole));
                Prop.Sphere(lamp, "Bulb").At(-side * 0.38f, 1.14f, 0f).Size(0.1f, 0.07f, 0.1f).Paint(Paints.Unlit(Bulb));
                // The disc is turned 90 degrees to lie flat and raised 0.015 so that it does not
                // flicker against the ground.
                Prop.Shape(lamp, "LightPool", MeshPrimitives.Disc(0.9f, 32)).At(-side * 0.38f, 0.015f, 0f).Turn(90f, 0f, 0f)
                    .Paint(Paints.Clear(Pool));
            }
    }

    // Tall floodlights beside the lane light the boards; their beams show in the damp air.
    private static void Floodlights(Transform world)
    {
        var floods = Prop.Group(world, "Floodlights");
        // Six floodlights a side, at z = 6 to 81; 96 itself is excluded.
        foreach (float side in new[] { -1f, 1f })
            for (float z = 6f; z < 96f; z += 15f)
            {
                var flood = Prop.Group(floods, "Floodlight").At(side * (R.HalfWidth + 1.6f), 0f, z);
                Prop.Cylinder(flood, "Mast").At(0f, 1.2f, 0f).Size(0.07f, 1.2f, 0.07f).Paint(Paints.Lit(Pole));
                // The side factor also flips the turn of the head and the beam, so the two rows
                // mirror each other. The beam is a shape of its own with its own angles: when the
                // head is turned, the beam must be moved to match.
                Prop.Box(flood, "Head").At(0f, 2.45f, 0f).Turn(35f, side * 40f, 0f).Size(0.4f, 0.22f, 0.1f).Paint(Paints.Unlit(Flood));
                Prop.Cylinder(flood, "Beam").At(-side * 1.3f, 1.3f, 1.2f).Turn(35f, 0f, side * -40f).Size(0.9f, 1.6f, 0.9f)
                    .Paint(Paints.Clear(Beam));
            }
    }
}
