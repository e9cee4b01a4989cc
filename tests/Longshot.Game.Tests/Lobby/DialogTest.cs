using Longshot.Engine.Assets;
using System.Numerics;
using Longshot.Engine.Core;
using System.Text.Json;
using Longshot.Engine.Inputs;
using Longshot.Engine.UI;
using Longshot.Game.Foundation;
using Longshot.Game.Lobby;
using Longshot.Game.Tests.Foundation;

namespace Longshot.Game.Tests.Lobby;

/// <summary>A headless host with scripted input and recorded sound, an interface root and the shipped texts.</summary>
public abstract class DialogTest : FreshPrefs
{
    protected DialogTest()
    {
        Log = new LogCapture();
        Audio = new RecordingAudioDevice();
        Script = new ScriptedInput();
        Host = new GameHost(new HostBackends { Input = Script, Audio = Audio });
        Root = new GameObject("UI Root").AddComponent<UIRoot>();
        using var data = JsonDocument.Parse(Resources.LoadText("Data/data")!.text);
        StringDatabase.Initialize(data.RootElement, LanguageType.English);
    }

    protected GameHost Host { get; }

    protected ScriptedInput Script { get; }

    protected RecordingAudioDevice Audio { get; }

    protected LogCapture Log { get; }

    protected UIRoot Root { get; }

    public override void Dispose()
    {
        Log.Dispose();
        base.Dispose();
    }

    /// <summary>The screen point (pixels, origin bottom left) at the centre of a widget's object.</summary>
    protected Vector2 ScreenOf(Component c)
    {
        var p = Root.transform.InverseTransformPoint(c.transform.position);
        return Root.RootToScreen(new Vector2(p.X, p.Y));
    }

    /// <summary>Presses and lets go at a point, then runs a few frames so the click is handled.</summary>
    protected void Tap(Vector2 at)
    {
        Script.Press(at.X, at.Y).NextFrame().Release(at.X, at.Y).NextFrame();
        Host.Step(4);
    }

    protected void BackKey()
    {
        Script.KeyPress(KeyCode.Escape);
        Host.Step(3);
    }
}

/// <summary>Stands in for a screen: records the handlers a dialog calls on it by name.</summary>
public sealed class DialogListener : Behaviour
{
    public readonly List<string> Calls = new();

    public void OnLeaveRoom() => Calls.Add("OnLeaveRoom");

    public void StartGameCloudSave() => Calls.Add("StartGameCloudSave");

    public void OnCancel() => Calls.Add("OnCancel");

    public void Explode() => throw new InvalidOperationException("handler failed");

    public void OpenAnother()
    {
        Calls.Add("OpenAnother");
        PopupDialogController.Create("t2", "second", PopupType.MB_OK, gameObject, "OnLeaveRoom", "OnCancel", "", false);
    }
}

/// <summary>A scene's back-key chain as the lobby and the match have it: an open dialog first.</summary>
public sealed class BackKeyChain : Behaviour
{
    public int ReachedScene;

    protected override void Update()
    {
        if (!Input.backKeyDown) return;
        if (PopupDialogController.HandleBackKey()) return;
        ReachedScene++;
    }
}
