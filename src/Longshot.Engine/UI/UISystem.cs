using Longshot.Engine.Core;

namespace Longshot.Engine.UI;

/// <summary>Ties the interface into the frame: pointer routing when the frame starts, layout before drawing.</summary>
internal static class UISystem
{
    private static bool hooked;

    public static void Hook()
    {
        if (hooked) return;
        hooked = true;
        EngineLoop.FrameStarted += UICamera.ProcessFrame;
        EngineLoop.BeforeDraw += LayOut;
        EngineLoop.WorldReset += Reset;
    }

    // Reused each frame, so laying out allocates no list.
    private static readonly List<UIRoot> LayOutRoots = new();

    private static void LayOut()
    {
        UIRoot.LiveRoots(LayOutRoots);
        foreach (var root in LayOutRoots) root.UpdateLayout(force: true);
        LayOutRoots.Clear();
    }

    private static void Reset()
    {
        UICamera.ResetState();
        UIRoot.ForgetAll();
        UIToggle.ForgetAll();
        UIButton.ResetCurrent();
    }
}
