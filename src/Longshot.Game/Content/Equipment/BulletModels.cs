using static Longshot.Game.Content.ModelKit;

namespace Longshot.Game.Content;

/// <summary>
/// The bullet templates "Prefabs/Bullet/&lt;name&gt;", one per row of <see cref="BulletLook.All"/>: the flying
/// <see cref="BulletController"/> on a body that never falls, and its visible part (jacket, tip, a glowing tracer
/// streak behind it so the follow camera keeps it in sight).
/// </summary>
internal static class BulletModels
{
    // Far larger than a real bullet: the follow camera chases it from several units behind.
    private const float Radius = 0.024f;
    private const float TracerLength = 0.9f;

    public static void Register()
    {
        foreach (var look in BulletLook.All)
            Resources.RegisterTemplate(GunBaseController.BulletPath + look.Name, () => Build(look));
    }

    public static GameObject Build(BulletLook look)
    {
        var root = new GameObject(look.Name);
        var body = root.AddComponent<Rigidbody>();
        body.useGravity = false;
        var bullet = root.AddComponent<BulletController>();

        var visible = Node(root.transform, "BulletObject").transform;
        var half = look.Length / 2f;
        Rod(visible, "Jacket", 0f, 0f, -half, half * 0.3f, Radius, Hex(look.BodyColor));
        Ball(visible, "Tip", new Vector3(0f, 0f, half * 0.3f), new Vector3(Radius * 2f, Radius * 2f, half * 1.4f), Hex(look.TipColor));
        var tracer = Hex(look.TracerColor);
        Shape(visible, "Tracer", PrimitiveType.Cube, new Vector3(0f, 0f, -half - TracerLength / 2f), new Vector3(0.012f, 0.012f, TracerLength),
            Unlit(tracer), default);
        Shape(visible, "Glow", PrimitiveType.Sphere, new Vector3(0f, 0f, -half), new Vector3(0.11f, 0.11f, 0.22f), Haze(tracer with { a = 0.45f }), default);
        bullet.bulletObject = visible.gameObject;
        return root;
    }
}
