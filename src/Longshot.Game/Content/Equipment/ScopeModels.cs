/*
 * Assembles rifle scopes from rods, posts, boxes and discs, with sizes and colours taken from a
 * ScopeLook. Register gives Resources one builder per look, keyed by the path plus the look's
 * name, and that builder calls Build. In the model, y = 0 is the foot of the mounts, z runs from
 * the eyepiece to the front bell, and the tube's axis lies at GunGeometry.ScopeAxisHeight.
 */
using static Longshot.Game.Content.ModelKit;

namespace Longshot.Game.Content;

/// <summary>
/// The scope templates "Prefabs/Scope/&lt;name&gt;", one per row of <see cref="ScopeLook.All"/>: tube, front bell,
/// eyepiece, turrets, trim rings, two mounts down to the rail, and dark glass at both ends.
/// </summary>
internal static class ScopeModels
{
    private static readonly Color Mount = Hex("15171A");
    private static readonly Color Glass = Hex("0B1426");

    public static void Register()
    {
        foreach (var look in ScopeLook.All)
            Resources.RegisterTemplate(GunBaseController.ScopePath + look.Name, () => Build(look));
    }

    public static GameObject Build(ScopeLook look)
    {
        var root = new GameObject(look.Name);
        var t = root.transform;
        var body = Hex(look.BodyColor);
        var trim = Hex(look.TrimColor);
        var y = GunGeometry.ScopeAxisHeight;
        // The scope is centred on z = 0 and its parts are measured from either end. Neighbours
        // overlap so that no gap opens: the tube starts at back + 0.06, the eyepiece ends at back
        // + 0.065.
        float back = -look.Length / 2f, front = look.Length / 2f, tube = look.TubeRadius, bell = look.BellRadius;

        Rod(t, "Tube", 0f, y, back + 0.06f, front - 0.08f, tube, body);
        Rod(t, "Eyepiece", 0f, y, back, back + 0.065f, tube * 1.35f, body);
        Rod(t, "BellNeck", 0f, y, front - 0.1f, front - 0.06f, (tube + bell) / 2f, body);
        Rod(t, "Bell", 0f, y, front - 0.065f, front, bell, body);
        if (look.Sunshade) Rod(t, "Sunshade", 0f, y, front, front + 0.05f, bell * 0.97f, body);
        Rod(t, "TrimBack", 0f, y, back + 0.062f, back + 0.07f, tube * 1.4f, trim);
        Rod(t, "TrimFront", 0f, y, front - 0.07f, front - 0.062f, bell * 1.03f, trim);

        var h = look.TurretHeight;
        Post(t, "TurretTop", new Vector3(0f, y + tube + h / 2f, 0.01f), h, 0.012f, body);
        Post(t, "TurretTopCap", new Vector3(0f, y + tube + h, 0.01f), 0.004f, 0.0125f, trim);
        // A quarter turn about z lays the upright post along x, so its centre moves sideways by
        // tube + h / 2.
        Post(t, "TurretSide", new Vector3(tube + h / 2f, y, 0.01f), h, 0.012f, body, new Vector3(0f, 0f, 90f));
        Post(t, "TurretSideCap", new Vector3(tube + h, y, 0.01f), 0.004f, 0.0125f, trim, new Vector3(0f, 0f, 90f));

        foreach (var (name, z) in new[] { ("MountBack", -look.Length * 0.2f), ("MountFront", look.Length * 0.18f) })
        {
            // Centred at y / 2 with height y, the box reaches exactly from 0 to the tube's axis.
            Box(t, name, new Vector3(0f, y / 2f, z), new Vector3(tube * 2.3f, y, 0.016f), Mount);
            Rod(t, name + "Ring", 0f, y, z - 0.009f, z + 0.009f, tube * 1.12f, Mount);
        }

        // Dark glass at the eyepiece (towards the eye) and at the front (towards the range).
        Disc(t, "EyeLens", new Vector3(0f, y, back - 0.001f), tube * 1.25f, Unlit(Glass));
        var frontLens = Disc(t, "FrontLens", new Vector3(0f, y, (look.Sunshade ? front + 0.05f : front) + 0.001f), bell * 0.9f, Lit(Hex("1B2E55")));
        // Turned to face away from the eye, opposite to the eyepiece lens.
        frontLens.transform.localRotation = Quat.Euler(0f, 180f, 0f);
        return root;
    }
}
