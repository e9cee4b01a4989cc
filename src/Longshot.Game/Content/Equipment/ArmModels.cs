using static Longshot.Game.Content.ModelKit;

namespace Longshot.Game.Content;

/// <summary>
/// The gear templates "Prefabs/Arm/&lt;name&gt;", one per row of <see cref="ArmLook.All"/>: two forearms in the
/// gear's sleeves with gloved hands on the forend and the grip; the "Reload" clip takes the right hand to the bolt.
/// </summary>
internal static class ArmModels
{
    private static readonly Vector3 LeftElbow = new(-0.17f, -0.3f, -0.02f);
    private static readonly Vector3 RightElbow = new(0.21f, -0.3f, -0.34f);

    public static void Register()
    {
        foreach (var look in ArmLook.All)
            Resources.RegisterTemplate(GunBaseController.ArmPath + look.Name, () => Build(look));
    }

    public static GameObject Build(ArmLook look)
    {
        var root = new GameObject(look.Name);
        Forearm(root.transform, "LeftArm", GunGeometry.ForendHand, LeftElbow, look);
        Forearm(root.transform, "RightArm", GunGeometry.GripHand, RightElbow, look);
        var animation = root.AddComponent<Animation>();
        animation.playAutomatically = false;
        animation.AddClip(ReloadClip(1f), PlayerManager.ReloadClipName);
        return root;
    }

    /// <summary>A hand at <paramref name="hand"/> and the forearm back to the elbow, built around the hand.</summary>
    private static void Forearm(Transform parent, string name, Vector3 hand, Vector3 elbow, ArmLook look)
    {
        var arm = Node(parent, name, hand).transform;
        var toElbow = elbow - hand;
        var wrist = Vector3.Normalize(toElbow) * 0.045f;
        Box(arm, "Hand", Vector3.Zero, new Vector3(0.05f, 0.04f, 0.085f), Hex(look.GloveColor));
        Limb(arm, "Cuff", wrist, wrist * 1.8f, 0.03f, Hex(look.CuffColor));
        Limb(arm, "Sleeve", wrist * 1.8f, toElbow, 0.034f, Hex(look.SleeveColor));
        if (!look.Ghillie) return;
        for (var i = 0; i < 5; i++)
        {
            var at = toElbow * (0.3f + 0.13f * i) + new Vector3(0f, -0.035f, 0f);
            Box(arm, "Strip" + i, at, new Vector3(0.012f, 0.06f, 0.02f), Hex(i % 2 == 0 ? "6B705C" : "3B4A2F"), new Vector3(0f, 0f, 12f * (i - 2)));
        }
    }

    /// <summary>The right hand goes to the bolt knob, draws it back, pushes it home and returns to the grip.</summary>
    internal static AnimationClip ReloadClip(float seconds)
    {
        var grip = GunGeometry.GripHand;
        var knob = GunGeometry.BoltKnob + new Vector3(0.02f, 0f, 0f);
        var clip = new AnimationClip(PlayerManager.ReloadClipName, seconds);
        clip.SetCurve("RightArm", AnimatedProperty.LocalPosition,
            (0f, grip), (0.2f * seconds, knob), (0.5f * seconds, knob + new Vector3(0f, 0f, -0.075f)), (0.75f * seconds, knob), (seconds, grip));
        return clip;
    }
}
