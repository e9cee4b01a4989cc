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

    private static void LayOut()
    {
        foreach (var root in UIRoot.LiveRoots()) root.UpdateLayout(force: true);
    }

    private static void Reset()
    {
        UICamera.ResetState();
        UIRoot.ForgetAll();
        UIToggle.ForgetAll();
        UIButton.ResetCurrent();
    }
}
