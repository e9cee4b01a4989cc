namespace Longshot.Game.Content;

/// <summary>
/// The game's entry for a host: registers every scene and template the game builds in code, and starts the
/// first scene. Call <see cref="Run"/> once after creating the engine host and before its first frame.
/// </summary>
public static class GameBoot
{
    /// <summary>Registers every scene builder of the game with the engine.</summary>
    public static void Register()
    {
        SceneManager.Register(IntroLoading.SceneName, IntroScene.Build);
        SceneManager.Register(IntroLoading.LobbySceneName, LobbyScene.Build);
        PopupDialogTemplate.Register();
        LocalPromotionTemplate.Register();
        MoreGameContainerTemplate.Register();
        MatchSceneBuilder.Register();
        MatchPopupTemplates.Register();
        VersusMatchTemplates.Register();
        ResultPreviewScenes.Register();
        StageMapTemplates.Register();
        TimeRaceViewBuilder.Register();
        EquipmentTemplates.Register();
        EquipmentScreenTemplates.Register();
    }

    /// <summary>Loads the intro scene, which walks the start-up and goes on to the lobby.</summary>
    public static void Start()
    {
        AddDebugTools();
        SceneManager.LoadScene(IntroLoading.SceneName);
    }

    /// <summary>F9 screenshots in every build; the frame counter in a development build.</summary>
    private static void AddDebugTools()
    {
        if (EngineObject.FindObjectOfType<TakeScreenshot>() is not null) return;
        var tools = new GameObject("DebugTools");
        EngineObject.DontDestroyOnLoad(tools);
        tools.AddComponent<TakeScreenshot>();
        if (Debug.isDebugBuild) tools.AddComponent<HUDFPS>();
    }

    public static void Run()
    {
        Register();
        Start();
    }

    /// <summary>
    /// The window's close button: the same way out as the game's own quit. The analytics stand-in is released
    /// and the engine quits, which saves the preferences (the profile is saved on every change already).
    /// </summary>
    public static void OnWindowClose()
    {
        ExtraSDKManager.Instance.Release();
        Application.Quit();
    }
}
