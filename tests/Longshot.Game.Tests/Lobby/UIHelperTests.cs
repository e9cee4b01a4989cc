/*
 * Checks the tween, click and grid helpers of UIHelper and FMUtil against live engine objects.
 * Node hangs a named object under the dialog root or a given parent, Fade gives it a half-second
 * alpha tween, and FinishedTree plays three nested fades to the end, so a restart shows as
 * tweenFactor dropping from 1 to 0. Time moves only when a test steps Host, so a check made right
 * after a helper call sees its immediate effect and a check after a step sees the playback.
 */
using Longshot.Engine.Core;
using Longshot.Engine.UI;
using Longshot.Game.Foundation;
using Longshot.Game.Lobby;

namespace Longshot.Game.Tests.Lobby;

public class UIHelperTests : DialogTest
{
    /// <summary>
    /// Adds the sprite before the tween that fades it. The 0.5 s duration is shorter than the 0.7 s
    /// the tests step, so one such step finishes the fade.
    /// </summary>
    private static TweenAlpha Fade(GameObject go)
    {
        go.AddComponent<UISprite>();
        var t = go.AddComponent<TweenAlpha>();
        t.from = 0f;
        t.to = 1f;
        t.duration = 0.5f;
        return t;
    }

    private GameObject Node(string name, GameObject? parent)
    {
        var go = new GameObject(name);
        go.transform.SetParent((parent ?? Root.gameObject).transform, false);
        return go;
    }

    /// <summary>root → child → grandchild, each with a fade that has played to its end.</summary>
    private (TweenAlpha root, TweenAlpha child, TweenAlpha grandchild) FinishedTree()
    {
        var r = Node("view", null);
        var c = Node("child", r);
        var g = Node("grandchild", c);
        var tweens = (Fade(r), Fade(c), Fade(g));
        // The fades must be finished here: a factor of 1 is what lets the tests tell an untouched
        // tween from a restarted one, which reads 0.
        Host.StepSeconds(0.7f);
        return tweens;
    }

    [Fact]
    public void ForwardWithoutChildrenLeavesThemAlone()
    {
        var (root, child, grandchild) = FinishedTree();

        UIHelper.ResetForwardTweener(root.gameObject, false);

        Assert.Equal(0f, root.tweenFactor);
        Assert.Equal(1f, child.tweenFactor);
        Assert.Equal(1f, grandchild.tweenFactor);
        // A factor of 0 alone could be a stopped tween; reaching 1 again shows that the reset also
        // set it playing.
        Host.StepSeconds(0.7f);
        Assert.Equal(1f, root.tweenFactor);
    }

    [Fact]
    public void ForwardWithChildrenRestartsTheWholeTree()
    {
        var (root, child, grandchild) = FinishedTree();

        UIHelper.ResetForwardTweener(root.gameObject, true);

        Assert.Equal(0f, root.tweenFactor);
        Assert.Equal(0f, child.tweenFactor);
        Assert.Equal(0f, grandchild.tweenFactor);
        Assert.True(grandchild.enabled);
    }

    [Fact]
    public void ReverseRunsBackFromWhereItStands()
    {
        var (root, child, _) = FinishedTree();

        UIHelper.ResetReverseTweener(root.gameObject, true);
        Assert.Equal(1f, root.tweenFactor); // no reset
        Host.StepSeconds(0.25f);

        // A quarter second of a half-second fade is about the middle, near 0.5; the wide range
        // leaves room for whole-frame steps.
        Assert.InRange(root.tweenFactor, 0.2f, 0.8f);
        Assert.InRange(child.tweenFactor, 0.2f, 0.8f);
        Host.StepSeconds(0.5f);
        Assert.Equal(0f, root.tweenFactor);
    }

    [Fact]
    public void MissingObjectsAreIgnored()
    {
        UIHelper.ResetForwardTweener(null, true);
        UIHelper.ResetReverseTweener(null, true);
        FMUtil.ResetTweener(null);
        FMUtil.ResetTweener(Node("bare", null)); // no tweens at all
        Assert.Empty(Log.Errors);
    }

    [Fact]
    public void UtilityRestartTakesTheFirstTweenOfEachKind()
    {
        var go = Node("ready", null);
        var first = Fade(go);
        // A second tween of the same kind on the same object; it must stay at 1 while the first
        // one and the scale tween go back to 0.
        var second = go.AddComponent<TweenAlpha>();
        second.duration = 0.5f;
        var scale = go.AddComponent<TweenScale>();
        scale.duration = 0.5f;
        Host.StepSeconds(0.7f);

        FMUtil.ResetTweener(go);

        Assert.Equal(0f, first.tweenFactor);
        Assert.Equal(1f, second.tweenFactor);
        Assert.Equal(0f, scale.tweenFactor);

        Host.StepSeconds(0.7f);
        FMUtil.ResetReverseTweener(go);
        Assert.Equal(1f, first.tweenFactor); // reset to the start of the backward run
        Host.StepSeconds(0.7f);
        Assert.Equal(0f, first.tweenFactor);
    }

    /// <summary>
    /// Records which overload a click reached: the object overload adds the point's name, the int
    /// overload adds "index " and the number.
    /// </summary>
    public sealed class StagePoints : Behaviour
    {
        public readonly List<string> Picked = new();

        public void OnSelectStage(GameObject point) => Picked.Add(point.name);

        public void OnSelectStage(int index) => Picked.Add("index " + index);
    }

    [Fact]
    public void ClickEventCarriesItsArgumentAndReplacesTheOldOne()
    {
        var handler = Node("map", null).AddComponent<StagePoints>();
        var pointSprite = Node("Stage 7", null).AddComponent<UISprite>();
        pointSprite.SetDimensions(100, 100);
        var button = pointSprite.gameObject.AddComponent<UIButton>();

        var old = UIHelper.AddOnClickEvent(handler, button, "OnSelectStage", 3, null);
        // Passing the earlier event as the last argument takes it off the button. Were it left on,
        // the tap would also record "index 3" and onClick would hold two entries.
        UIHelper.AddOnClickEvent(handler, button, "OnSelectStage", button.gameObject, old);
        Host.Step();
        Tap(ScreenOf(button));

        Assert.Equal(["Stage 7"], handler.Picked);
        Assert.Single(button.onClick);
    }

    [Fact]
    public void GridHelpersWorkOnEveryChild()
    {
        var grid = Node("grid", null).AddComponent<UIGrid>();
        var bgs = new List<UISprite>();
        for (int i = 0; i < 3; i++)
        {
            var cell = Node("cell" + i, grid.gameObject);
            bgs.Add(Node("BG", cell).AddComponent<UISprite>());
        }

        UIHelper.ChangeColorButtonsFromGrid(grid, Color.red);
        Assert.All(bgs, s => Assert.Equal(Color.red, s.color));

        UIHelper.RemoveAllObjectFromGrid(grid);
        Assert.Empty(grid.GetChildList());
        // The grid's child list is empty at once, but the sprites are checked for destruction only
        // after a frame has run.
        Host.Step();
        Assert.All(bgs, s => Assert.True(s.IsDestroyed));
    }
}
