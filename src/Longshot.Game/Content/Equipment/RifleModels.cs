/*
 * Assembles each rifle from boxes, rods and balls in the gun space of GunGeometry, where the
 * receiver sits at the origin and the bore runs along +z. Build puts the solid parts under a
 * "Model" child that also carries the Animation, while GunScript and the flash quads hang on the
 * root. Part names and positions are tied together: the reload clip finds the bolt by its name
 * under "Model", and the hands of ArmModels are placed to meet the same grip, forend and bolt
 * knob.
 */
using static Longshot.Game.Content.ModelKit;

namespace Longshot.Game.Content;

/// <summary>
/// The rifle templates "Prefabs/Rifle/&lt;name&gt;", one per row of <see cref="RifleLook.All"/>: receiver, rail,
/// barrel, stock of the row's style, magazine and fittings, the bolt that the "Reload" clip works, and the muzzle
/// flash quads of <see cref="GunScript"/>.
/// </summary>
internal static class RifleModels
{
    private static readonly Color Dark = Hex("15171A");

    public static void Register()
    {
        foreach (var look in RifleLook.All)
            Resources.RegisterTemplate(GunBaseController.RiflePath + look.Name, () => Build(look));
    }

    /// <summary>
    /// Barrel length drives everything at the front: the muzzle lies at 0.15 + BarrelLength, so
    /// 0.61 for Rifle_0, and the brake and flash are placed from there. The stock, bolt and bipod
    /// sit at fixed places whatever the row says.
    /// </summary>
    public static GameObject Build(RifleLook look)
    {
        var root = new GameObject(look.Name);
        var model = Node(root.transform, "Model").transform;
        var metal = Hex(look.MetalColor);
        var stock = Hex(look.StockColor);
        var accent = Hex(look.AccentColor);
        var muzzle = GunGeometry.BarrelStart + look.BarrelLength;

        // Reaches from z -0.11 to 0.15, so its front face is exactly GunGeometry.BarrelStart;
        // resize it and the barrel no longer starts at the face.
        Box(model, "Receiver", new Vector3(0f, 0f, 0.02f), new Vector3(0.05f, 0.058f, 0.26f), metal);
        Box(model, "Rail", new Vector3(0f, 0.034f, 0.02f), new Vector3(0.024f, 0.012f, 0.22f), Dark);
        Box(model, "Band", new Vector3(0f, 0f, -0.095f), new Vector3(0.053f, 0.061f, 0.014f), accent);
        Rod(model, "Barrel", 0f, 0f, GunGeometry.BarrelStart, muzzle, look.BarrelRadius, metal);
        Box(model, "TriggerGuard", new Vector3(0f, -0.045f, -0.04f), new Vector3(0.012f, 0.022f, 0.065f), Dark);
        // The receiver's underside is at -0.029, so the magazine hangs from there at any depth:
        // Rifle_3's 0.11 puts the centre at -0.084 and the bottom at -0.139, before the tilt. A
        // depth of 0 means no magazine shows.
        if (look.MagazineDepth > 0f)
            Box(model, "Magazine", new Vector3(0f, -0.029f - look.MagazineDepth / 2f, 0.05f), new Vector3(0.034f, look.MagazineDepth, 0.075f),
                Dark, new Vector3(-8f, 0f, 0f));
        if (look.MuzzleBrake)
        {
            // Starts 0.02 behind the muzzle to sleeve over the barrel. The port is 4 barrel radii
            // wide against the brake's 3.4, so its accent colour shows on both sides.
            Rod(model, "MuzzleBrake", 0f, 0f, muzzle - 0.02f, muzzle + 0.05f, look.BarrelRadius * 1.7f, Dark);
            Box(model, "BrakePort", new Vector3(0f, 0f, muzzle + 0.02f), new Vector3(look.BarrelRadius * 4f, look.BarrelRadius * 0.8f, 0.012f), accent);
        }
        switch (look.Stock)
        {
            case StockStyle.Wood: WoodStock(model, stock, accent); break;
            case StockStyle.Polymer: PolymerStock(model, stock, accent); break;
            default: SkeletonStock(model, stock, accent); break;
        }
        if (look.Bipod) Bipod(model);
        Bolt(model, metal);

        // The Animation must sit on "Model", the direct parent of "Bolt", because the clip's
        // curves name their target by that path.
        var animation = model.gameObject.AddComponent<Animation>();
        animation.playAutomatically = false;
        animation.AddClip(ReloadClip(look.ReloadSeconds), PlayerManager.ReloadClipName);

        // A brake reaches 0.05 past the barrel, so the flash moves forward with it: on Rifle_3
        // from 0.65 to 0.70.
        MuzzleFlash(root, muzzle + (look.MuzzleBrake ? 0.05f : 0f));
        return root;
    }

    private static void WoodStock(Transform model, Color wood, Color accent)
    {
        // The top of the forend is at 0.001, about bore height, so the upper half of the barrel
        // stays in view. Its underside, -0.045, is the height of GunGeometry.ForendHand.
        Box(model, "Forend", new Vector3(0f, -0.022f, 0.27f), new Vector3(0.052f, 0.046f, 0.27f), wood);
        Box(model, "Wrist", new Vector3(0f, -0.04f, -0.12f), new Vector3(0.044f, 0.07f, 0.1f), wood, new Vector3(14f, 0f, 0f));
        Box(model, "Butt", new Vector3(0f, -0.05f, -0.32f), new Vector3(0.048f, 0.1f, 0.32f), wood, new Vector3(-5f, 0f, 0f));
        Box(model, "ButtPad", new Vector3(0f, -0.065f, -0.485f), new Vector3(0.05f, 0.11f, 0.02f), Dark, new Vector3(-5f, 0f, 0f));
        Box(model, "Inlay", new Vector3(0.0245f, -0.05f, -0.3f), new Vector3(0.002f, 0.03f, 0.09f), accent);
    }

    private static void PolymerStock(Transform model, Color body, Color accent)
    {
        Box(model, "Handguard", new Vector3(0f, -0.004f, 0.28f), new Vector3(0.058f, 0.058f, 0.25f), body);
        // Sits at the height and depth of GunGeometry.GripHand, as does the skeleton stock's grip;
        // move one without the other and the right hand no longer holds it.
        Box(model, "Grip", new Vector3(0f, -0.075f, -0.085f), new Vector3(0.034f, 0.095f, 0.042f), body, new Vector3(18f, 0f, 0f));
        Box(model, "Butt", new Vector3(0f, -0.02f, -0.31f), new Vector3(0.046f, 0.085f, 0.3f), body);
        Box(model, "Cheek", new Vector3(0f, 0.03f, -0.3f), new Vector3(0.04f, 0.02f, 0.16f), accent);
        Box(model, "ButtPad", new Vector3(0f, -0.025f, -0.465f), new Vector3(0.048f, 0.095f, 0.02f), Dark);
    }

    private static void SkeletonStock(Transform model, Color frame, Color accent)
    {
        Box(model, "Handguard", new Vector3(0f, 0f, 0.29f), new Vector3(0.05f, 0.05f, 0.27f), frame);
        // Centred just outside the handguard's side face at 0.025, so it stands 0.0015 proud and
        // isn't hidden inside it.
        Box(model, "HandguardSlot", new Vector3(0.0255f, 0f, 0.29f), new Vector3(0.002f, 0.012f, 0.2f), Dark);
        Box(model, "Grip", new Vector3(0f, -0.075f, -0.085f), new Vector3(0.034f, 0.095f, 0.042f), Dark, new Vector3(18f, 0f, 0f));
        Box(model, "TopBar", new Vector3(0f, 0.008f, -0.3f), new Vector3(0.022f, 0.022f, 0.32f), frame);
        Box(model, "LowBar", new Vector3(0f, -0.075f, -0.32f), new Vector3(0.02f, 0.02f, 0.26f), frame);
        Box(model, "BackPlate", new Vector3(0f, -0.03f, -0.465f), new Vector3(0.042f, 0.13f, 0.022f), Dark);
        Box(model, "CheekRiser", new Vector3(0f, 0.035f, -0.31f), new Vector3(0.036f, 0.026f, 0.14f), accent);
    }

    private static void Bipod(Transform model)
    {
        Box(model, "BipodMount", new Vector3(0f, -0.035f, 0.36f), new Vector3(0.03f, 0.016f, 0.03f), Dark);
        // The legs run forward along the barrel, folded rather than standing; they end at 0.56,
        // well short of the muzzle on the rows that have a bipod.
        Rod(model, "BipodLegL", -0.014f, -0.045f, 0.36f, 0.56f, 0.006f, Dark);
        Rod(model, "BipodLegR", 0.014f, -0.045f, 0.36f, 0.56f, 0.006f, Dark);
    }

    private static void Bolt(Transform model, Color metal)
    {
        // This node is the pivot the handle turns about, and its position is repeated as home in
        // ReloadClip. Change both together, or the bolt jumps when the clip starts.
        var bolt = Node(model, "Bolt", new Vector3(0.026f, 0.01f, -0.05f)).transform;
        Post(bolt, "Handle", new Vector3(0.018f, 0f, 0f), 0.036f, 0.004f, metal, new Vector3(0f, 0f, 90f));
        // Subtracting the pivot gives (0.034, 0, 0), near the handle's outer end, and keeps the
        // knob at GunGeometry.BoltKnob, where the hand in ArmModels reaches.
        Ball(bolt, "Knob", GunGeometry.BoltKnob - bolt.localPosition, new Vector3(0.016f, 0.016f, 0.016f), Dark);
    }

    /// <summary>Working the bolt: lift, draw back, push home, turn down.</summary>
    internal static AnimationClip ReloadClip(float seconds)
    {
        var home = new Vector3(0.026f, 0.01f, -0.05f);
        var back = home + new Vector3(0f, 0f, -0.075f);
        var clip = new AnimationClip(PlayerManager.ReloadClipName, seconds);
        // Keys are fractions of the clip, so a longer clip slows the whole motion evenly. The
        // handle is up by 0.2 and stays up until 0.8, which brackets the slide between 0.25 and
        // 0.75: the bolt never moves back or forth while turned down.
        clip.SetCurve("Bolt", AnimatedProperty.LocalEulerAngles,
            (0f, Vector3.Zero), (0.2f * seconds, new Vector3(0f, 0f, 65f)), (0.8f * seconds, new Vector3(0f, 0f, 65f)), (seconds, Vector3.Zero));
        // The hand's clip in ArmModels uses the same 0.075 draw, fully back at 0.5 and home at
        // 0.75. Keep these in step, or the hand leaves the knob.
        clip.SetCurve("Bolt", AnimatedProperty.LocalPosition,
            (0f, home), (0.25f * seconds, home), (0.5f * seconds, back), (0.75f * seconds, home), (seconds, home));
        return clip;
    }

    /// <summary>Three flare quads at the muzzle: one facing back along the barrel, one to the side, one upwards.</summary>
    private static void MuzzleFlash(GameObject root, float muzzle)
    {
        var gun = root.AddComponent<GunScript>();
        gun.randomMuzzleSprite = MuzzleFlashArt.Front;
        gun.randomMuzzleSideSprite = MuzzleFlashArt.Side;
        gun.muzzleFlash = FlashQuad(root.transform, "MuzzleFlash", new Vector3(0f, 0f, muzzle + 0.04f), new Vector3(0.22f, 0.22f, 1f), default);
        // Turned 90 degrees about y so that the 0.26 side lies along the bore. Centred 0.12 ahead,
        // it begins 0.01 behind the muzzle point and leaves no gap.
        gun.sideMuzzle = FlashQuad(root.transform, "SideMuzzle", new Vector3(0f, 0f, muzzle + 0.12f), new Vector3(0.26f, 0.11f, 1f), new Vector3(0f, 90f, 0f));
        gun.topMuzzle = FlashQuad(root.transform, "TopMuzzle", new Vector3(0f, 0f, muzzle + 0.12f), new Vector3(0.11f, 0.26f, 1f), new Vector3(90f, 0f, 90f));
        gun.clipSize = 5f;
        gun.reloadDuration = 2f;
        gun.boltOrPumpDelay = 0.3f;
    }

    private static GameObject FlashQuad(Transform parent, string name, Vector3 position, Vector3 scale, Vector3 euler)
    {
        var quad = Shape(parent, name, PrimitiveType.Quad, position, scale, MuzzleFlashArt.Material, euler);
        // Only the renderer is off, not the object, so a newly built rifle shows no flash. Shape
        // has just added the MeshRenderer, so the lookup can't return null.
        quad.GetComponent<MeshRenderer>()!.enabled = false;
        return quad;
    }
}
