using System.Numerics;
using Longshot.Engine.Inputs;

namespace Longshot.TestSupport;

/// <summary>
/// Input for tests, queued frame by frame. Calls add to the last queued frame; <see cref="NextFrame"/> starts
/// another one. Each sample plays the first queued frame (nothing queued: nothing changes, held keys stay held).
/// <code>input.Press(100, 200).NextFrame().Move(120, 200).NextFrame().Release();</code>
/// </summary>
public sealed class ScriptedInput : IInputSource
{
    private readonly List<List<Action<InputSnapshot>>> frames = new();

    /// <summary>Frames queued and not yet sampled.</summary>
    public int Pending => frames.Count;

    public void Sample(InputSnapshot snapshot)
    {
        if (frames.Count == 0) return;
        var frame = frames[0];
        frames.RemoveAt(0);
        foreach (var step in frame) step(snapshot);
    }

    private ScriptedInput Add(Action<InputSnapshot> step)
    {
        if (frames.Count == 0) frames.Add(new List<Action<InputSnapshot>>());
        frames[^1].Add(step);
        return this;
    }

    /// <summary>Later calls go to the frame after.</summary>
    public ScriptedInput NextFrame()
    {
        if (frames.Count == 0) frames.Add(new List<Action<InputSnapshot>>());
        frames.Add(new List<Action<InputSnapshot>>());
        return this;
    }

    /// <summary>Queues <paramref name="count"/> frames in which nothing happens.</summary>
    public ScriptedInput Wait(int count)
    {
        for (var i = 0; i < count; i++) NextFrame();
        return this;
    }

    /// <summary>The pointer goes down at (x, y) pixels, origin bottom left.</summary>
    public ScriptedInput Press(float x, float y, int button = 0) => Add(s =>
    {
        s.PointerPosition = new Vector2(x, y);
        s.PressButton(button);
    });

    public ScriptedInput Move(float x, float y) => Add(s => s.PointerPosition = new Vector2(x, y));

    /// <summary>The pointer comes up where it is.</summary>
    public ScriptedInput Release(int button = 0) => Add(s => s.ReleaseButton(button));

    public ScriptedInput Release(float x, float y, int button = 0) => Add(s =>
    {
        s.PointerPosition = new Vector2(x, y);
        s.ReleaseButton(button);
    });

    /// <summary>Press at (x, y) in this frame, release in the next.</summary>
    public ScriptedInput Tap(float x, float y) => Press(x, y).NextFrame().Release();

    public ScriptedInput KeyDown(KeyCode key) => Add(s => s.PressKey(key));

    public ScriptedInput KeyUp(KeyCode key) => Add(s => s.ReleaseKey(key));

    /// <summary>Key down in this frame, up in the next.</summary>
    public ScriptedInput KeyPress(KeyCode key) => KeyDown(key).NextFrame().KeyUp(key);

    public ScriptedInput Scroll(float dx, float dy) => Add(s => s.ScrollDelta += new Vector2(dx, dy));
}
