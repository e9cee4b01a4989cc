namespace Longshot.Game.Content;

/// <summary>
/// A shooter of the map scene: the object that turns with the aim (<see cref="PlayerManager"/>), its scope camera,
/// the camera poses of the opening move and of the ready view, the lowered and raised rifle poses, the gun with
/// its mount points, the muzzle point, the camera that follows the bullet, and the audio listener object.
/// </summary>
internal static class ShooterRigBuilder
{
    public const string MainCameraName = "PlayerCamera";

    // The opening move starts behind, above and to the right of the shooter, looking down-range.
    private static readonly Vector3 OpeningCameraAt = new(0.5f, 0.45f, -1.6f);
    private static readonly Vector3 OpeningCameraTurn = new(12f, -12f, 0f);

    // Rifle poses in the view: lowered across the body, and raised to the eye.
    private static readonly Vector3 WaitAt = new(0.035f, -0.05f, 0.07f);
    private static readonly Vector3 WaitTurn = new(18f, -28f, 8f);
    private static readonly Vector3 EquipAt = new(0f, -0.006f, 0.018f);

    public const float WideFieldOfView = 60f;
    public const float NearClip = 0.005f;
    public const float FarClip = 400f;

    /// <summary>A shooter whose eye is at <paramref name="position"/>; the main one's camera is "PlayerCamera".</summary>
    public static PlayerManager Build(string name, Vector3 position, bool isMainShooter)
    {
        bool isMain = isMainShooter;
        var shooter = Prop.Group(null, name).At(position);
        var player = shooter.Object.AddComponent<PlayerManager>();

        var cameraObject = Prop.Group(shooter, isMain ? MainCameraName : name + "Camera");
        var camera = cameraObject.Object.AddComponent<Camera>();
        camera.fieldOfView = WideFieldOfView;
        camera.nearClipPlane = NearClip;
        camera.farClipPlane = FarClip;
        camera.depth = 0;
        player.playerCamera = camera;

        player.startPlayerReadyPosition = Prop.Group(shooter, "StartPlayerReadyPosition");
        player.startPlayerCameraPosition = Prop.Group(shooter, "StartPlayerCameraPosition").At(OpeningCameraAt)
            .Turn(OpeningCameraTurn.X, OpeningCameraTurn.Y, OpeningCameraTurn.Z);
        player.waitPosition = Prop.Group(cameraObject, "WaitPosition").At(WaitAt).Turn(WaitTurn.X, WaitTurn.Y, WaitTurn.Z);
        player.equipPosition = Prop.Group(cameraObject, "EquipPosition").At(EquipAt);
        player.shootPosition = Prop.Group(cameraObject, "ShootPosition");

        var gunObject = Prop.Group(player.waitPosition, "Gun");
        var gun = gunObject.Object.AddComponent<GunBaseController>();
        gun.player = player;
        gun.playerCamera = camera;
        gun.riflePoint = Prop.Group(gunObject, "RiflePoint");
        gun.scopePoint = Prop.Group(gunObject, "ScopePoint").At(0f, 0.006f, 0f);
        gun.armPoint = Prop.Group(gunObject, "ArmPoint").At(0f, -0.01f, -0.03f);
        var sight = Prop.Group(gun.scopePoint, "SightCamera").Object.AddComponent<Camera>();
        sight.fieldOfView = Common.defaultZoomValue;
        sight.nearClipPlane = NearClip;
        sight.farClipPlane = FarClip;
        sight.depth = 1;
        sight.enabled = false;
        gun.sightCamera = sight;
        player.equipGunController = gun;

        var follow = Prop.Group(null, name + "BulletFollowCamera");
        var followCamera = follow.Object.AddComponent<Camera>();
        followCamera.fieldOfView = 50f;
        followCamera.nearClipPlane = NearClip;
        followCamera.farClipPlane = FarClip;
        followCamera.depth = 2;
        var followComponent = follow.Object.AddComponent<FollowCamera>();
        followComponent.viewDist = new Vector3(-0.25f, 0.08f, -0.5f);
        follow.Object.SetActive(false);
        player.bulletFollowCamera = followComponent;

        player.audioListener = Prop.Group(cameraObject, "AudioListener");
        return player;
    }
}
