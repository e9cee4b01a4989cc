/*
 * Checks a popup dialog from creation to destruction: the texts and buttons it shows, its opening
 * animation, the handler it calls by name, and how stacked dialogs share presses and the back key.
 * Each test builds a dialog with PopupDialogController.Create, advances the host by frames or
 * seconds, acts through a tap, the back key or a direct call, and then reads the listener's calls,
 * the started sounds or the error log. Tests that tap first let 0.3 seconds pass, longer than the
 * opening animation, while the back key tests step a single frame. xUnit constructs the class
 * again for each test, so the listener starts with no calls.
 */
using System.Numerics;
using Longshot.Engine.Core;
using Longshot.Engine.UI;
using Longshot.Game.Lobby;

namespace Longshot.Game.Tests.Lobby;

public class PopupDialogControllerTests : DialogTest
{
    /// <summary>
    /// Records the handlers a dialog calls, by name and in order. Tests compare the whole list, so
    /// a surplus call fails them as surely as a missing one.
    /// </summary>
    private readonly DialogListener listener;

    // Made after the base class has started the host's fresh world.
    public PopupDialogControllerTests() => listener = new GameObject("Listener").AddComponent<DialogListener>();

    /// <summary>
    /// Looks the button up below dialogButtons, whether it is shown or hidden, so tests can also
    /// check that a button is inactive.
    /// </summary>
    private static Transform Button(GameObject dialog, string name) =>
        dialog.GetComponent<PopupDialogController>()!.dialogButtons!.transform.Find(name)!;

    /// <summary>
    /// The argument true includes inactive objects in the search; without it the label of a hidden
    /// button, such as Cancel on a one-button dialog, could not be read.
    /// </summary>
    private static string ButtonText(GameObject dialog, string name) =>
        Button(dialog, name).GetComponentInChildren<UILabel>(true)!.text;

    /// <summary>
    /// Counts how often the clip was started, not whether it is still playing, so a test can ask
    /// for exactly one start or none.
    /// </summary>
    private int Sounds(string clip) => Audio.Started.Count(c => c == clip);

    [Fact]
    public void MessageShowsOneButtonAndItsTexts()
    {
        // The handler names are given but the listener is null, which makes this a plain message.
        // The empty button name falls back to "OK".
        var dialog = PopupDialogController.Create("Notice", "Saved.", PopupType.MB_OK, null, "OnConfirm", "OnCancel", "", false)!;
        var c = dialog.GetComponent<PopupDialogController>()!;

        Assert.Same(Root.transform, dialog.transform.parent);
        Assert.Equal("Notice", c.titleLabel!.text);
        Assert.Equal("Saved.", c.contextLabel!.text);
        Assert.True(Button(dialog, "ConfirmButton").gameObject.activeSelf);
        Assert.False(Button(dialog, "CancelButton").gameObject.activeSelf);
        Assert.False(Button(dialog, "MoreGameButton").gameObject.activeSelf);
        Assert.Equal("OK", ButtonText(dialog, "ConfirmButton"));
        Assert.Equal("Cancel", ButtonText(dialog, "CancelButton")); // hidden, but its label is set
    }

    [Theory]
    [InlineData("", "OK")]
    [InlineData("Check reward", "Check reward")]
    public void ConfirmButtonShowsTheGivenNameOrOK(string name, string shown)
    {
        // The next to last argument is the confirm button's text: "Check reward" appears
        // unchanged, while "" becomes "OK". The two-button type shows Cancel in both cases.
        var dialog = PopupDialogController.Create("t", "c", PopupType.MB_OKCancle, listener.gameObject, "StartGameCloudSave", "", name, false)!;
        Assert.Equal(shown, ButtonText(dialog, "ConfirmButton"));
        Assert.True(Button(dialog, "CancelButton").gameObject.activeSelf);
    }

    [Fact]
    public void OnlyTheQuitDialogShowsMoreGames()
    {
        var quit = PopupDialogController.Create("Quit", "Leave?", PopupType.MB_OKCancle, listener.gameObject, "", "", "", true)!;
        // Apart from the texts, the two calls differ only in the last argument, so that flag and
        // not the two-button type brings up the third button.
        var plain = PopupDialogController.Create("t", "c", PopupType.MB_OKCancle, listener.gameObject, "", "", "", false)!;

        Assert.True(Button(quit, "MoreGameButton").gameObject.activeSelf);
        Assert.Equal("More Games", ButtonText(quit, "MoreGameButton"));
        Assert.False(Button(plain, "MoreGameButton").gameObject.activeSelf);
    }

    [Fact]
    public void FadesAndRisesIntoPlaceInAFifthOfASecond()
    {
        var dialog = PopupDialogController.Create("t", "c", PopupType.MB_OK, null, "OnConfirm", "OnCancel", "", false)!;
        var panel = dialog.GetComponent<UIPanel>()!;
        var box = dialog.transform.Find("Box")!;
        Assert.Equal(0f, panel.alpha);

        // Two frames are enough to start the animation but not to end it, so the alpha must lie
        // strictly between 0 and 1 and the box still below its resting place.
        Host.Step(2);
        Assert.InRange(panel.alpha, 0.01f, 0.99f);
        Assert.True(box.localPosition.Y < 0f);

        // A quarter of a second is more than the fifth the animation takes. The end values are
        // compared exactly, so it has to land on 1 and 0 and not merely come near them.
        Host.StepSeconds(0.25f);
        Assert.Equal(1f, panel.alpha);
        Assert.Equal(0f, box.localPosition.Y);
    }

    [Fact]
    public void ConfirmButtonCallsTheHandlerByNameAndCloses()
    {
        var dialog = PopupDialogController.Create("t", "c", PopupType.MB_OKCancle, listener.gameObject, "StartGameCloudSave", "", "", false)!;
        // The box moves while it opens. Waiting until it rests makes the button's screen position,
        // read on the next line, the one where the tap lands.
        Host.StepSeconds(0.3f);

        Tap(ScreenOf(Button(dialog, "ConfirmButton")));

        Assert.Equal(["StartGameCloudSave"], listener.Calls);
        Assert.True(dialog.IsDestroyed);
    }

    [Fact]
    public void CancelButtonWithAnEmptyHandlerOnlyCloses()
    {
        var dialog = PopupDialogController.Create("t", "c", PopupType.MB_OKCancle, listener.gameObject, "StartGameCloudSave", "", "", false)!;
        Host.StepSeconds(0.3f);

        Tap(ScreenOf(Button(dialog, "CancelButton")));

        // The confirm handler has a name here, so an empty list also proves that Cancel did not
        // fall through to it.
        Assert.Empty(listener.Calls);
        Assert.True(dialog.IsDestroyed);
    }

    [Fact]
    public void BackKeyConfirmsAOneButtonDialogWithAnAction()
    {
        // Stands for the scene behind the dialogs: ReachedScene counts the back key presses that
        // no dialog took. It stays 0 here because the dialog uses up the press.
        var chain = new GameObject("Scene").AddComponent<BackKeyChain>();
        var dialog = PopupDialogController.Create("t", "Connection lost", PopupType.MB_OK, listener.gameObject, "OnLeaveRoom", "OnCancel", "", false)!;
        Host.Step();

        BackKey();

        // With a single button and a listener, the back key acts as a confirm: of the two names
        // given, "OnLeaveRoom" is called and "OnCancel" is not, and the confirm sound is played
        // instead of the back sound.
        Assert.Equal(["OnLeaveRoom"], listener.Calls);
        Assert.Equal(1, Sounds("sys_button"));
        Assert.Equal(0, Sounds("sys_back_button"));
        Assert.True(dialog.IsDestroyed);
        Assert.Equal(0, chain.ReachedScene);
    }

    [Fact]
    public void BackKeyOnAConfirmationWithoutCancelHandlerOnlyCloses()
    {
        new GameObject("Scene").AddComponent<BackKeyChain>();
        var dialog = PopupDialogController.Create("t", "Save?", PopupType.MB_OKCancle, listener.gameObject, "StartGameCloudSave", "", "", false)!;
        Host.Step();

        BackKey();

        // With two buttons the back key takes the cancel side. Its handler name is empty, so
        // nothing is called, and "StartGameCloudSave" must not run just because the player backed
        // out.
        Assert.Empty(listener.Calls);
        Assert.Equal(1, Sounds("sys_back_button"));
        Assert.Equal(0, Sounds("sys_button"));
        Assert.True(dialog.IsDestroyed);
    }

    [Fact]
    public void BackKeyJustClosesAMessageWithoutListener()
    {
        var dialog = PopupDialogController.Create("t", "c", PopupType.MB_OK, null, "OnConfirm", "OnCancel", "", false)!;
        Host.Step();

        // Called directly, as this test puts no BackKeyChain in the scene; the step after it lets
        // the destruction take effect.
        dialog.GetComponent<PopupDialogController>()!.AndroidBackKey();
        Host.Step();

        // Without a listener the one button has no action to confirm, so the back sound is played,
        // and the unused handler names cause no error.
        Assert.Equal(1, Sounds("sys_back_button"));
        Assert.True(dialog.IsDestroyed);
        Assert.Empty(Log.Errors);
    }

    [Fact]
    public void StackedDialogsAnswerTheBackKeyNewestFirst()
    {
        var chain = new GameObject("Scene").AddComponent<BackKeyChain>();
        var first = PopupDialogController.Create("1", "first", PopupType.MB_OK, listener.gameObject, "StartGameCloudSave", "", "", false)!;
        var second = PopupDialogController.Create("2", "second", PopupType.MB_OK, listener.gameObject, "OnLeaveRoom", "", "", false)!;
        Host.Step();
        // The later dialog gets the greater panel depth, which puts it in front; the presses below
        // must follow the same order.
        Assert.True(second.GetComponent<UIPanel>()!.depth > first.GetComponent<UIPanel>()!.depth);

        BackKey();
        Assert.Equal(["OnLeaveRoom"], listener.Calls);
        Assert.True(second.IsDestroyed);
        Assert.False(first.IsDestroyed);

        BackKey();
        Assert.Equal(["OnLeaveRoom", "StartGameCloudSave"], listener.Calls);
        Assert.True(first.IsDestroyed);

        // Two dialogs used up two presses, one each. The third finds none open and is the first to
        // reach the scene.
        BackKey();
        Assert.Equal(1, chain.ReachedScene);
    }

    [Fact]
    public void NewestDialogIsOnTopForPressesToo()
    {
        var first = PopupDialogController.Create("1", "first", PopupType.MB_OK, listener.gameObject, "StartGameCloudSave", "", "", false)!;
        var second = PopupDialogController.Create("2", "second", PopupType.MB_OK, listener.gameObject, "OnLeaveRoom", "", "", false)!;
        Host.StepSeconds(0.3f);

        // The position is taken from the first dialog, yet the second must answer, because its
        // button covers that spot with a greater depth.
        Tap(ScreenOf(Button(first, "ConfirmButton"))); // the same spot on both dialogs

        Assert.Equal(["OnLeaveRoom"], listener.Calls);
        Assert.True(second.IsDestroyed);
        Assert.False(first.IsDestroyed);
    }

    [Fact]
    public void APressBehindAnOpenDialogReachesNothing()
    {
        var screenPanel = new GameObject("Screen").AddComponent<UIPanel>();
        screenPanel.transform.SetParent(Root.transform, false);
        var behind = new GameObject("Behind").AddComponent<UISprite>();
        behind.transform.SetParent(screenPanel.transform, false);
        behind.transform.localPosition = new Vector3(0f, 500f, 0f); // clear of the dialog's own panel
        behind.SetDimensions(300, 120);
        var button = behind.gameObject.AddComponent<UIButton>();
        int clicks = 0;
        EventDelegate.Add(button.onClick, () => clicks++);
        var dialog = PopupDialogController.Create("t", "c", PopupType.MB_OK, null, "OnConfirm", "OnCancel", "", false)!;
        Host.StepSeconds(0.3f);

        Assert.True(UICamera.IsOverUI(ScreenOf(behind)));
        // A press beside the box must neither reach the button behind nor dismiss the dialog.
        Tap(ScreenOf(behind));
        Assert.Equal(0, clicks);
        Assert.False(dialog.IsDestroyed);

        dialog.GetComponent<PopupDialogController>()!.OnConfirm();
        Host.Step();
        // The same tap now counts one click. That proves the earlier zero came from the open
        // dialog and not from a button that could not be hit.
        Tap(ScreenOf(behind));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void ListenerWithoutTheHandlerIsAnErrorAndTheDialogStillCloses()
    {
        var dialog = PopupDialogController.Create("t", "c", PopupType.MB_OK, listener.gameObject, "NoSuchHandler", "", "", false)!;
        dialog.GetComponent<PopupDialogController>()!.OnConfirm();
        Host.Step();

        // The error has to name the missing handler, so that a misspelt name can be found from the
        // log.
        Assert.Contains(Log.Errors, l => l.Contains("NoSuchHandler", StringComparison.Ordinal));
        Assert.True(dialog.IsDestroyed);
    }

    [Fact]
    public void AFailingHandlerStillClosesTheDialog()
    {
        var dialog = PopupDialogController.Create("t", "c", PopupType.MB_OK, listener.gameObject, "Explode", "", "", false)!;
        Host.StepSeconds(0.3f);

        Tap(ScreenOf(Button(dialog, "ConfirmButton")));

        // The handler's failure ends up in the error log and does not stop the closing; otherwise
        // the player would be stuck behind the dialog.
        Assert.True(dialog.IsDestroyed);
        Assert.Contains(Log.Errors, l => l.Contains("handler failed", StringComparison.Ordinal));
    }

    [Fact]
    public void ASecondPressInTheSameFrameCallsNothingMore()
    {
        var dialog = PopupDialogController.Create("t", "c", PopupType.MB_OK, listener.gameObject, "OnLeaveRoom", "OnCancel", "", false)!;
        var c = dialog.GetComponent<PopupDialogController>()!;

        // All three calls come before the next step, while the object has not yet gone. Only the
        // first may act: the list must hold "OnLeaveRoom" once and no "OnCancel".
        c.OnConfirm();
        c.AndroidBackKey();
        c.OnCancel();
        Host.Step();

        Assert.Equal(["OnLeaveRoom"], listener.Calls);
        Assert.Null(PopupDialogController.GetTopDialog());
    }

    [Fact]
    public void AHandlerMayOpenTheNextDialog()
    {
        var dialog = PopupDialogController.Create("t", "c", PopupType.MB_OK, listener.gameObject, "OpenAnother", "", "", false)!;
        dialog.GetComponent<PopupDialogController>()!.OnConfirm();
        Host.Step();

        // The handler opens its dialog while the old one is closing. The top dialog must then be
        // the new one, so closing may remove only the dialog that was confirmed.
        var next = PopupDialogController.GetTopDialog();
        Assert.NotNull(next);
        Assert.Equal("second", next!.contextLabel!.text);
        Assert.True(dialog.IsDestroyed);
    }

    [Fact]
    public void MoreGamesOnlyActsInTheLobby()
    {
        var dialog = PopupDialogController.Create("Quit", "Leave?", PopupType.MB_OKCancle, listener.gameObject, "", "", "", true)!;
        var c = dialog.GetComponent<PopupDialogController>()!;
        // The lobby instance is static and outlives a test, so it is cleared here to be sure that
        // none is present.
        MainLobbyController._instance = null;

        c.OnMoreGame();
        Host.Step();
        // With no lobby the press has nothing to act on, and the dialog stays open for another
        // choice.
        Assert.False(dialog.IsDestroyed);

        MainLobbyController._instance = new GameObject("Lobby").AddComponent<MainLobbyController>();
        try
        {
            c.OnMoreGame();
            Host.Step();
            Assert.True(dialog.IsDestroyed);
        }
        finally
        {
            // Reset even when an assertion fails, or later tests would find a lobby that is not
            // theirs.
            MainLobbyController._instance = null;
        }
    }

    [Fact]
    public void WithoutAnInterfaceRootTheDialogMakesOne()
    {
        // Removed at once and not at the end of the frame, so Create really finds no root when it
        // looks for a parent.
        EngineObject.DestroyImmediate(Root.gameObject);

        var dialog = PopupDialogController.Create("t", "c", PopupType.MB_OK, null, "OnConfirm", "OnCancel", "", false)!;

        Assert.NotNull(dialog.transform.parent!.GetComponent<UIRoot>());
    }
}
