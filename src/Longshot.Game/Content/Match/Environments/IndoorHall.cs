/*
 * Builds the indoor range as one long box of simple shapes, with its sky and sun colours set apart
 * in Light. Build puts up the shell first (floor, ceiling, side and end walls), then fills it with
 * lanes, baffles and lamps, each under its own group. The side walls follow the range's half width
 * from RangeLayout, while distances down the hall are numbers in this class. Nothing is kept
 * between calls, so each call to Build adds a full new set of props to the world it is given.
 */
using R = Longshot.Game.Content.RangeLayout;

namespace Longshot.Game.Content;

/// <summary>The indoor hall: concrete floor and walls, firing booths, lane lines, hanging baffles and rows of ceiling lights.</summary>
internal sealed class IndoorHall : MapEnvironment
{
    public override string SceneName => MapNames.InDoor;

    /// <summary>
    /// One unit wider on each side than the range itself; walls, counter and baffles are all
    /// measured from it.
    /// </summary>
    private const float HallHalfWidth = R.HalfWidth + 1f;
    private const float CeilingY = 3.4f;
    private const float Length = 104f;

    private static readonly Color Wall = Color.FromHex("B8BEC6");
    private static readonly Color Floor = Color.FromHex("8C939C");
    private static readonly Color Ceiling = Color.FromHex("4A5058");
    private static readonly Color Baffle = Color.FromHex("5C636C");
    private static readonly Color Booth = Color.FromHex("6E7782");
    private static readonly Color Lamp = Color.FromHex("EAF4FF");
    private static readonly Color Line = Color.FromHex("E8E2C8");
    private static readonly Color Backstop = Color.FromHex("2A2E34");

    public override Color MoteColour => new(0.9f, 0.95f, 1f, 0.35f);

    public override void Light(Transform world)
    {
        Sky(Color.FromHex("2A3038"), Color.FromHex("3A424C"), new Color(0.5f, 0.54f, 0.6f), Color.FromHex("59616B"), 30f, 150f);
        Sun(world, new Color(0.9f, 0.95f, 1f), 0.85f, new Vector3(68f, 12f, 0f));
    }

    public override void Build(Transform world)
    {
        // Centres the 104 long shell at z = 50, so it runs from -2 to 102 and begins a little
        // behind the origin. The end walls, baffles and lamps use fixed z values, so a change of
        // Length has to be carried over to them by hand.
        float mid = Length / 2f - 2f;
        // Half the thickness below zero puts the top face at y = 0, the level the other props
        // stand on. The extra unit of width carries the floor under the 0.4 thick side walls.
        Prop.Box(world, "Floor").At(0f, -0.1f, mid).Size(HallHalfWidth * 2f + 1f, 0.2f, Length)
            .Paint(Paints.Textured(TextureArt.Concrete(), new Vector2(8f, 52f), Floor)).Solid();
        Prop.Box(world, "Ceiling").At(0f, CeilingY + 0.15f, mid).Size(HallHalfWidth * 2f + 1f, 0.3f, Length).Paint(Paints.Lit(Ceiling)).Solid();
        foreach (float side in new[] { -1f, 1f })
        {
            // The centre lies half a thickness outside HallHalfWidth, so the inner face falls
            // exactly on it.
            Prop.Box(world, "Wall").At(side * (HallHalfWidth + 0.2f), CeilingY / 2f, mid).Size(0.4f, CeilingY, Length)
                .Paint(Paints.Textured(TextureArt.Concrete(), new Vector2(50f, 2f), Wall)).Solid();
            Prop.Box(world, "Skirting").At(side * (HallHalfWidth - 0.02f), 0.08f, mid).Size(0.04f, 0.16f, Length)
                .Paint(Paints.Lit(Color.FromHex("2F343B")));
        }
        Prop.Box(world, "BackWall").At(0f, CeilingY / 2f, 100.5f).Size(HallHalfWidth * 2f + 1f, CeilingY, 1f)
            .Paint(Paints.Lit(Backstop)).Solid();
        Prop.Box(world, "RearWall").At(0f, CeilingY / 2f, -1.2f).Size(HallHalfWidth * 2f + 1f, CeilingY, 0.2f).Paint(Paints.Lit(Wall)).Solid();

        var lanes = Prop.Group(world, "Lanes");
        // The centre position, x = 0, is left out of the 2.2 spacing, which keeps the middle lane
        // 4.4 wide and free of booths.
        foreach (float x in new[] { -4.4f, -2.2f, 2.2f, 4.4f })
        {
            // The underside is at 0.001, just clear of the floor, so the two surfaces do not
            // flicker through each other.
            Prop.Box(lanes, "LaneLine").At(x, 0.006f, mid).Size(0.05f, 0.01f, Length).Paint(Paints.Lit(Line));
            Prop.Box(lanes, "Booth").At(x, 0.5f, 0.35f).Size(0.05f, 1f, 0.9f).Paint(Paints.Lit(Booth)).Solid();
        }
        Prop.Box(lanes, "Counter").At(0f, 0.3f, 0.42f).Size(HallHalfWidth * 2f, 0.05f, 0.22f).Paint(Paints.Lit(Color.FromHex("4E3F31"))).Solid();
        // A thin strip along the counter's far edge; it rises to 0.33, just above the counter's
        // top at 0.325, so it stays visible.
        Prop.Box(lanes, "CounterEdge").At(0f, 0.327f, 0.53f).Size(HallHalfWidth * 2f, 0.006f, 0.01f).Paint(Paints.Lit(Color.FromHex("B08A5A")));

        var baffles = Prop.Group(world, "Baffles");
        // Gives ten baffles, at z = 8 to 89; 98 itself is excluded. Tilted by 20 degrees, each
        // still reaches about 0.35 up and down from its centre, so its top just meets the ceiling.
        for (float z = 8f; z < 98f; z += 9f)
            Prop.Box(baffles, "Baffle").At(0f, CeilingY - 0.35f, z).Turn(-20f, 0f, 0f).Size(HallHalfWidth * 2f, 0.7f, 0.12f)
                .Paint(Paints.Lit(Baffle)).Solid();

        var lights = Prop.Group(world, "CeilingLights");
        // Makes 22 rows of three, from z = 3 to 97.5. The lamps hang 0.005 below the ceiling, and
        // their unlit paint keeps them bright whatever the sun is set to.
        for (float z = 3f; z < 100f; z += 4.5f)
            foreach (float x in new[] { -4f, 0f, 4f })
                Prop.Box(lights, "Lamp").At(x, CeilingY - 0.02f, z).Size(0.35f, 0.03f, 1.6f).Paint(Paints.Unlit(Lamp));
    }
}
