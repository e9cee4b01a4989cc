namespace Longshot.Game.Content;

/// <summary>
/// A shooter of the map scene: the object that turns with the aim (<see cref="PlayerManager"/>), its scope camera,
/// the camera poses of the opening move and of the ready view, the lowered and raised rifle poses, the gun with
/// its mount points and sight camera, the muzzle point, the camera that follows the bullet, and the audio
/// listener object. The main shooter's camera is "PlayerCamera" and it alone gets the round scope picture.
/// Poses are in world units; the gun is built in metres and scaled down to the range's units.
/// </summary>
internal static class ShooterRigBuilder
{
    public const string MainCameraName = Common.PlayerCameraObjectName;

    /// <summary>World units per metre of the gun's models.</summary>
    public const float ModelScale = 0.1f;

    // The opening move starts behind, above and to the right of the shooter, looking down-range.
    private static readonly Vector3 OpeningCameraAt = new(0.5f, 0.45f, -1.6f);
    private static readonly Vector3 OpeningCameraTurn = new(12f, -12f, 0f);

    // The lowered rifle, in metres from the eye: low on the right of the view, its muzzle dipped towards the range.
    private static readonly Vector3 WaitAt = new(0.12f, -0.16f, 0.28f);
    private static readonly Vector3 WaitTurn = new(12f, -8f, 4f);

    /// <summary>Gap between the eye and the back of the scope when the rifle is up, in metres.</summary>
    private const float EyeRelief = 0.12f;

    public const float WideFieldOfView = PlayerManager.WideFieldOfView;
    public const float NearClip = 0.01f;
    public const float FarClip = 400f;

    /// <summary>The sight camera sees nothing nearer than this: the rifle and its flash stay out of the picture.</summary>
    public const float SightNearClip = 1f;

    /// <summary>A shooter whose eye is at <paramref name="position"/>; the main one's camera is "PlayerCamera".</summary>
    public static PlayerManager Build(string name, Vector3 position, bool isMainShooter)
    {
        var isMain = isMainShooter;
        var shooter = Group(null, name, position);
        var player = shooter.gameObject.AddComponent<PlayerManager>();

        var cameraObject = Group(shooter, isMain ? MainCameraName : name + "Camera", Vector3.Zero);
        var camera = cameraObject.gameObject.AddComponent<Camera>();
        camera.fieldOfView = WideFieldOfView;
        camera.nearClipPlane = NearClip;
        camera.farClipPlane = FarClip;
        camera.depth = 0;
        player.playerCamera = camera;

        player.startPlayerReadyPosition = Group(shooter, "StartPlayerReadyPosition", Vector3.Zero);
        player.startPlayerCameraPosition = Group(shooter, "StartPlayerCameraPosition", OpeningCameraAt, OpeningCameraTurn);
        // The poses hang on the shooter, not on the camera: the camera is switched off while a bullet flies, and the
        // gun under it would lose its recoil and flash half-way.
        player.waitPosition = Group(shooter, "WaitPosition", WaitAt * ModelScale, WaitTurn);
        player.equipPosition = Group(shooter, "EquipPosition", RaisedAt * ModelScale);
        player.shootPosition = Group(shooter, "ShootPosition", Vector3.Zero);

        var gunObject = Group(player.waitPosition, "Gun", Vector3.Zero);
        gunObject.localScale = Vector3.One * ModelScale;
        var gun = gunObject.gameObject.AddComponent<SniperGunController>();
        gun.player = player;
        gun.playerCamera = camera;
        gun.riflePoint = Group(gunObject, "RiflePoint", GunGeometry.RiflePoint);
        gun.scopePoint = Group(gunObject, "ScopePoint", GunGeometry.ScopePoint);
        gun.armPoint = Group(gunObject, "ArmPoint", GunGeometry.ArmPoint);

        // The sight looks along the line the bullet leaves on, so the cross hairs sit where it flies.
        var sight = Group(player.shootPosition, "SightCamera", Vector3.Zero).gameObject.AddComponent<Camera>();
        sight.fieldOfView = Common.defaultZoomValue;
        sight.nearClipPlane = SightNearClip;
        sight.farClipPlane = FarClip;
        sight.depth = 1;
        sight.enabled = false;
        gun.sightCamera = sight;
        player.equipGunController = gun;

        var follow = Group(null, name + "BulletFollowCamera", Vector3.Zero);
        var followCamera = follow.gameObject.AddComponent<Camera>();
        followCamera.fieldOfView = 50f;
        followCamera.nearClipPlane = NearClip;
        followCamera.farClipPlane = FarClip;
        followCamera.depth = 2;
        var followComponent = follow.gameObject.AddComponent<FollowCamera>();
        followComponent.viewDist = new Vector3(-0.25f, 0.08f, -0.5f);
        follow.gameObject.SetActive(false);
        player.bulletFollowCamera = followComponent;

        player.audioListener = Group(cameraObject, "AudioListener", Vector3.Zero).gameObject;
        if (isMain) ScopeOverlayBuilder.Build(player);
        return player;
    }

    /// <summary>The raised rifle, in metres from the eye: the scope's axis on the eye, its eyepiece a hand's width ahead.</summary>
    internal static Vector3 RaisedAt
    {
        get
        {
            var scopeBack = ScopeLook.All.Max(s => s.Length) / 2f - GunGeometry.ScopePoint.Z;
            return new Vector3(0f, -GunGeometry.SightHeight, EyeRelief + scopeBack);
        }
    }

    private static Transform Group(Transform? parent, string name, Vector3 localPosition, Vector3 localEuler = default)
    {
        var go = new GameObject(name);
        if (parent is not null) go.transform.SetParent(parent, false);
        go.transform.localPosition = localPosition;
        go.transform.localRotation = Quat.Euler(localEuler);
        return go.transform;
    }
}
