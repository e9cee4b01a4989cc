using System.Numerics;
using Longshot.Desktop.Platform;
using Longshot.Engine.Inputs;

namespace Longshot.SceneBench;

/// <summary>The window's input, plus one press and release at a screen point when asked (over two frames).</summary>
internal sealed class PressInput : IInputSource
{
    private readonly RaylibInput window = new();
    private Vector2 at;
    private int step;

    public void Poll() => window.Poll();

    public void Press(Vector2 screen)
    {
        at = screen;
        step = 1;
    }

    public void Sample(InputSnapshot snapshot)
    {
        window.Sample(snapshot);
        if (step == 0) return;
        snapshot.PointerPosition = at;
        if (step == 1) snapshot.PressButton(0);
        else snapshot.ReleaseButton(0);
        step = step == 1 ? 2 : 0;
    }
}
