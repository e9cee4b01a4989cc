using R = Longshot.Game.Content.RangeLayout;

namespace Longshot.Game.Content;

/// <summary>
/// The one builder of the map scenes: the map's environment (ground, walls, scenery, light), the bounds that end
/// every flight, the drifting "EnvParticle", "ObjectAttachGroups", the three shooters, the match interface and the
/// object "InGameManager" with every scene field bound. The maps differ only by their <see cref="MapEnvironment"/>.
/// </summary>
internal static class MatchSceneBuilder
{
    public const string InGameManagerName = "InGameManager";
    public const string EnvParticleName = "EnvParticle";

    public static readonly IReadOnlyList<MapEnvironment> Maps = new MapEnvironment[] { new OutdoorRange(), new IndoorHall(), new NightCity() };

    /// <summary>Registers the three map scenes (and the layers their targets use).</summary>
    public static void Register()
    {
        GameLayers.Register();
        MatchPreviewScenes.Register();
        VersusPreviewScenes.Register();
        foreach (var map in Maps)
        {
            var environment = map;
            SceneManager.Register(environment.SceneName, () => Build(environment));
        }
    }

    public static void Build(MapEnvironment map)
    {
        // The level templates follow the data file, which is loaded by the time a map scene is.
        LevelTemplates.Register(GameDataBase.GetInstance());

        var world = Prop.Group(null, "World");
        map.Light(world);
        map.Build(world);
        Bounds(world);
        EnvParticle(map);
        new GameObject(Common.AttachTargetObjectName);

        // Built inactive so that the driver wakes with every field bound.
        var host = new GameObject(InGameManagerName);
        host.SetActive(false);
        var match = host.AddComponent<InGameManager>();
        var eye = new Vector3(0f, R.EyeHeight, 0f);
        match.mainPlayer = ShooterRigBuilder.Build("MainPlayer", eye, isMainShooter: true);
        match.rivalPlayer = ShooterRigBuilder.Build("RivalPlayer", eye, isMainShooter: false);
        match.offlineBattlePlayer2 = ShooterRigBuilder.Build("OfflineBattlePlayer2", eye, isMainShooter: false);
        match.rivalPlayer.gameObject.SetActive(false);
        match.offlineBattlePlayer2.gameObject.SetActive(false);
        MatchHudBuilder.Build(match);
        host.SetActive(true);
    }

    /// <summary>Invisible walls, canopy and back wall around the range: a shot that meets nothing else ends here.</summary>
    private static void Bounds(Transform world)
    {
        var bounds = Prop.Group(world, "Range Bounds");
        float side = R.HalfWidth + 3f;
        float length = R.BoundsBackZ + 2f;
        float midZ = R.BoundsBackZ / 2f - 1f;
        Prop.Wall(bounds, "Left", new Vector3(-side - 0.5f, R.BoundsHeight / 2f, midZ), new Vector3(1f, R.BoundsHeight, length));
        Prop.Wall(bounds, "Right", new Vector3(side + 0.5f, R.BoundsHeight / 2f, midZ), new Vector3(1f, R.BoundsHeight, length));
        Prop.Wall(bounds, "Canopy", new Vector3(0f, R.BoundsHeight + 0.5f, midZ), new Vector3(side * 2f + 2f, 1f, length));
        Prop.Wall(bounds, "Back", new Vector3(0f, R.BoundsHeight / 2f, R.BoundsBackZ + 0.5f), new Vector3(side * 2f + 2f, R.BoundsHeight, 1f));
        Prop.Wall(bounds, "Floor", new Vector3(0f, -0.5f, midZ), new Vector3(side * 2f + 2f, 1f, length));
    }

    /// <summary>Motes drifting in the air in front of the shooter; the wind pushes them.</summary>
    private static void EnvParticle(MapEnvironment map)
    {
        var motes = Prop.Group(null, EnvParticleName).At(0f, R.EyeHeight, 6f);
        var particles = motes.Object.AddComponent<ParticleSystem>();
        particles.main.startLifetime = 6f;
        particles.main.startSpeed = 0.02f;
        particles.main.startSize = 0.012f;
        particles.main.startColor = map.MoteColour;
        particles.main.maxParticles = 300;
        particles.main.simulationSpace = ParticleSystem.SimulationSpace.World;
        particles.emission.rateOverTime = 30f;
        particles.shape.shapeType = ParticleSystem.ShapeType.Box;
        particles.shape.scale = new Vector3(4f, 1f, 10f);
        particles.velocityOverLifetime.enabled = true;
        particles.velocityOverLifetime.space = ParticleSystem.SimulationSpace.World;
        particles.colorOverLifetime.enabled = true;
        particles.colorOverLifetime.start = map.MoteColour;
        particles.colorOverLifetime.end = new Color(map.MoteColour.r, map.MoteColour.g, map.MoteColour.b, 0f);
    }
}
