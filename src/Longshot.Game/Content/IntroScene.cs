namespace Longshot.Game.Content;

/// <summary>
/// The intro scene "0_Intro": the start-up component with its consent check, the splash group, the loading
/// group and the terms dialog.
/// </summary>
internal static class IntroScene
{
    public static void Build()
    {
        // Built inactive: the component's Awake runs once its scene objects are bound.
        var root = new GameObject("IntroLoading");
        root.SetActive(false);
        var intro = root.AddComponent<IntroLoading>();
        intro.gdprController = new GameObject("GDPRController").AddComponent<GDPRController>();

        intro.camera = new GameObject("MovieCamera");
        intro.guiCamera = new GameObject("GUICamera");
        intro.BG = new GameObject("BG");
        intro.introUIGroup = new GameObject("IntroUIGroup");
        intro.initLoadingUIGroup = new GameObject("InitLoadingUIGroup");
        intro.applyTextDialog = new GameObject("ApplyTextDialog");
        intro.topSelected = new GameObject("TopSelected");
        intro.topSelected.transform.SetParent(intro.applyTextDialog.transform, false);
        intro.bottomSelected = new GameObject("BottomSelected");
        intro.bottomSelected.transform.SetParent(intro.applyTextDialog.transform, false);
        intro.topSelected.SetActive(false);
        intro.bottomSelected.SetActive(false);
        root.SetActive(true);
    }
}
