/*
 * Steps a game host by hand and checks what a target container and its board do when they are hit,
 * frozen, opened, closed or destroyed. Container() builds a template, copies it and runs two
 * frames; a test then calls the board or the container directly, steps the host and reads the
 * animator state, transforms, tint or log. How far a test steps decides which moment of a pop,
 * flash or close it sees. xUnit creates a new instance for each test case, so the host and the log
 * start fresh.
 */
using System.Numerics;
using Longshot.Engine.Core;
using Longshot.Engine.Rendering;
using Longshot.Engine.Timing;
using Longshot.Engine.UI;
using Longshot.Game.Content;
using Longshot.Game.Match;

namespace Longshot.Game.Tests.Match;

/// <summary>Boards and their containers: the hit pop and flash, paths, freezing, opening and closing.</summary>
public class TargetBoardTests : IDisposable
{
    /// <summary>
    /// One step is about 0.029 s, so 20 steps come to about 0.57 s and 5 steps to about 0.14 s.
    /// </summary>
    private const float Frame = 1f / 35f;
    private readonly GameHost host = new(new HostBackends());
    private readonly LogCapture log = new();

    public void Dispose() => log.Dispose();

    // Built as a template and copied, the way a level template's targets come into a match.
    private TargetBoardContatiner Container(bool popUp, IReadOnlyList<Vector3>? path = null, float destroyTime = -1f)
    {
        var template = Templates.Build(() =>
        {
            var built = TargetArt.Container(null, "Container", new Vector3(0f, 0f, 10f), pivot =>
            {
                var board = TargetArt.RoundBoard(pivot, "Board");
                board.transform.localPosition = new Vector3(0f, 0.5f, 0f);
                return board;
            }, path, 1f, PathLoopType.PingPong);
            // Without this call the container has no animator, which is the case the popUp: false
            // tests rely on.
            if (popUp) TargetArt.PopUp(built, startOpen: true);
            // Zero destroys right after the hit; a value above zero closes first and destroys
            // after that many seconds. With the default of -1 the container is still there to be
            // read after a hit.
            built.damagedDestroyTime = destroyTime;
            return built.gameObject;
        });
        var container = EngineObject.Instantiate(template).GetComponent<TargetBoardContatiner>()!;
        // Two frames are enough for a pop-up container to report Ready before a test touches it.
        host.Step(2, Frame);
        return container;
    }

    private static TargetBoardBase Board(TargetBoardContatiner c) => c.GetComponentInChildren<TargetBoardBase>()!;

    /// <summary>
    /// Needs a container built with popUp: true; the null-forgiving mark checks nothing at run
    /// time, so without an animator this throws.
    /// </summary>
    private static string State(TargetBoardContatiner c) => c.animator!.GetCurrentAnimatorStateInfo(0).name;

    /// <summary>
    /// The flash is drawn by the second material, and its tint alpha tells whether it shows: 0 is
    /// dark, anything above is lit.
    /// </summary>
    private static Color Tint(TargetBoardBase board) =>
        board.targetResourceBase!.GetComponent<MeshRenderer>()!.materials[1]!.GetColor(Material.TintProperty);

    [Fact]
    public void AFrozenContainerThatIsHitStillCloses()
    {
        var container = Container(popUp: true);
        Assert.Equal("Ready", State(container));

        // Freezing sets the animator's speed to 0, so the close after the hit can play only if the
        // hit sets the speed back to 1.
        container.StopMoveTarget(true);
        Assert.Equal(0f, container.animator!.speed);
        Board(container).DamagedTarget(7);
        host.Step(20, Frame);

        Assert.Equal(1f, container.animator.speed);
        Assert.Equal("Close", State(container));
        // The close swings the board down flat.
        Assert.Equal(90f, container.objectPivot!.transform.localEulerAngles.X, 1);
        Assert.False(container.IsReadyTarget());
    }

    [Fact]
    public void ReleasingAFreezeStartsOnlyWhatTheFreezeStopped()
    {
        var container = Container(popUp: false, path: new[] { new Vector3(-1f, 0f, 0f), new Vector3(1f, 0f, 0f) });
        var mover = PathMotion.Get(container.objectPivot!)!;
        // One tween is off before the freeze and one is running, so the release has to tell them
        // apart: switching on all tweens it finds would start the idle one too.
        var idleTween = container.gameObject.AddComponent<TweenScale>();
        idleTween.enabled = false;
        var playingTween = container.objectPivot!.AddComponent<TweenAlpha>();
        // A looping tween does not finish by itself, so finding it disabled after 20 frames is the
        // work of the freeze.
        playingTween.style = TweenStyle.Loop;

        container.StopMoveTarget(true);
        var frozenAt = container.objectPivot.transform.localPosition;
        host.Step(20, Frame);
        Assert.Equal(frozenAt, container.objectPivot.transform.localPosition);
        Assert.True(mover.isPaused);
        Assert.False(playingTween.enabled);

        container.StopMoveTarget(false);
        Assert.False(mover.isPaused);
        Assert.True(playingTween.enabled);
        Assert.False(idleTween.enabled);
        host.Step(5, Frame);
        Assert.NotEqual(frozenAt, container.objectPivot.transform.localPosition);
    }

    [Fact]
    public void AContainerWithoutPathPointsStaysWhereItIs()
    {
        // No path is passed, so the pivot gets no motion and its position must be exactly the same
        // after 30 frames.
        var container = Container(popUp: false);
        var at = container.objectPivot!.transform.position;
        host.Step(30, Frame);
        Assert.Equal(at, container.objectPivot.transform.position);
        Assert.False(PathMotion.HasPath(container.objectPivot));
    }

    [Fact]
    public void AContainerWithoutAnAnimatorIsAlwaysReadyAndIgnoresOpenAndClose()
    {
        var container = Container(popUp: false);
        Assert.True(container.OpenTarget());
        container.CloseTarget();
        // The hit would start a close on a pop-up container; here there is no animator to play it,
        // so the container must stay ready and log no error.
        Board(container).DamagedTarget(5);
        Assert.True(container.IsReadyTarget());
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void ADestroyTimeOfZeroDestroysOnceAndLeavesTheAnimatorAlone()
    {
        var container = Container(popUp: true, destroyTime: 0f);
        Board(container).DamagedTarget(9);
        host.Step(2, Frame);

        Assert.True(container.IsDestroyed);
        // The animator must not be asked to close a container that is being destroyed, so neither
        // a line mentioning it nor an error may appear in the log.
        Assert.DoesNotContain(log.Lines, l => l.Contains("Animator", StringComparison.Ordinal) || l.StartsWith("[Error]", StringComparison.Ordinal));
    }

    [Fact]
    public void ADestroyTimeAboveZeroClosesFirstAndDestroysLater()
    {
        var container = Container(popUp: true, destroyTime: 1f);
        Board(container).DamagedTarget(9);
        // At 0.5 s the one-second delay is still running and the board is closed; the next 0.6 s
        // bring the total to 1.1 s, past the delay.
        host.StepSeconds(0.5f, Frame);
        Assert.False(container.IsDestroyed);
        Assert.Equal("Close", State(container));
        host.StepSeconds(0.6f, Frame);
        Assert.True(container.IsDestroyed);
    }

    [Fact]
    public void AHitFlashesTheScoreFiveTimesOverTwoSeconds()
    {
        var container = Container(popUp: false);
        var board = Board(container);
        board.DamagedTarget(10);
        var overlay = board.targetResourceBase!.GetComponent<MeshRenderer>()!.materials[1]!;

        // The score is the index of the alert texture, so a hit worth 10 shows alertTextures[10].
        Assert.Same(board.alertTextures![10], overlay.GetTexture(Material.MainTexProperty));
        int blinks = 0;
        bool wasOn = false;
        // Runs a little past the two seconds of the flash, so that an extra blink would be counted
        // and the final tint is the resting one.
        for (float t = 0f; t < 2.2f; t += Frame)
        {
            bool on = Tint(board).a > 0f;
            // Counts changes from dark to lit, so a blink that stays lit for several frames counts
            // once. As wasOn starts false, a flash already lit at the first look counts too.
            if (on && !wasOn) blinks++;
            wasOn = on;
            host.Step(1, Frame);
        }
        Assert.Equal(TargetBoardBase.AlertBlinks, blinks);
        Assert.Equal(0f, Tint(board).a);
    }

    /// <summary>
    /// Covers a score below the first index and one above the scores that have a texture. Both must
    /// leave the overlay dark without an error in the log.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(13)]
    public void AScoreWithoutATextureFlashesNothing(int score)
    {
        var container = Container(popUp: false);
        var board = Board(container);
        board.DamagedTarget(score);
        host.Step(3, Frame);
        Assert.Equal(0f, Tint(board).a);
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void AWeakTargetNeverFlashes()
    {
        var container = Container(popUp: false);
        // Set before the hit, with a score of 10 that does flash on an ordinary container, so the
        // flag alone makes the difference.
        container.isWeakTarget = true;
        var board = Board(container);
        board.DamagedTarget(10);
        host.Step(3, Frame);
        Assert.Equal(0f, Tint(board).a);
    }

    [Fact]
    public void TwoHitsWithinATenthOfASecondPopFromTheEnlargedScaleAndReturnToTheOriginal()
    {
        var container = Container(popUp: false);
        var board = Board(container);
        var face = board.targetResourceBase!.transform;
        var original = face.localScale;

        board.DamagedTarget(5);
        // One frame, about 0.029 s, leaves the first pop at its enlarged scale when the second hit
        // lands.
        host.Step(1, Frame);
        board.DamagedTarget(5);
        // The second pop multiplies the scale it finds: 1 becomes 1.1, then 1.21.
        Assert.Equal(original.X * 1.1f * 1.1f, face.localScale.X, 4);

        host.StepSeconds(0.2f, Frame);
        // The board has to return to the scale from before the first hit. Taking the scale at the
        // second hit as the original would leave the face at 1.1 times its size for good.
        Assert.Equal(original, face.localScale);
    }
}
