/*
 * Pins down when coroutines start, resume and end relative to the phases of a frame. Routines are
 * local iterators that note frame numbers or count ticks, and Host.Step advances the frames
 * between checks. Code up to the first yield runs inside StartCoroutine, so expected counts often
 * include one more than the frames stepped. The scaled-time tests also cover Invoke and the number
 * of fixed steps per frame, since these depend on the same clock.
 */
using System.Collections;
using Longshot.Engine.Tests.Support;

namespace Longshot.Engine.Tests.Timing;

public class RoutineTests : HostTest
{
    /// <summary>
    /// Frame length in seconds; at time scale 1 such a frame holds exactly one fixed step.
    /// </summary>
    private const float Step = 0.02f;

    [Fact]
    public void First_segment_runs_inside_StartCoroutine_and_the_rest_after_update_of_the_next_frame()
    {
        var owner = RoutineOwner.Create();
        // Moves to frame 1, so the resume in the next frame is marked 2.
        Host.Step(1, Step);
        IEnumerator Routine()
        {
            owner.Log.Add("first");
            yield return null;
            owner.Log.Add("second@" + Time.frameCount);
        }

        var handle = owner.StartCoroutine(Routine());

        Assert.Equal(new[] { "first" }, owner.Log);
        Assert.False(handle.isDone);
        Host.Step(1, Step);
        Assert.Equal(new[] { "first", "second@2" }, owner.Log);
        Assert.True(handle.isDone);
    }

    [Fact]
    public void Routine_without_yield_ends_inside_StartCoroutine()
    {
        var owner = RoutineOwner.Create();
        IEnumerator Routine()
        {
            owner.Log.Add("ran");
            // Makes the method an iterator although it never waits.
            yield break;
        }

        var handle = owner.StartCoroutine(Routine());

        Assert.True(handle.isDone);
        Assert.Equal(new[] { "ran" }, owner.Log);
    }

    [Fact]
    public void Routine_started_in_update_waits_for_the_next_frame_and_runs_between_update_and_late_update()
    {
        var r = new GameObject("r").AddComponent<Recorder>();
        r.OnUpdate = self =>
        {
            // Update runs in each of the three frames; without this check each would start a
            // routine.
            if (Time.frameCount != 2) return;
            self.StartCoroutine(Mark());
        };
        IEnumerator Mark()
        {
            Events.Add("r:routine-start@" + Time.frameCount);
            yield return null;
            Events.Add("r:routine-resume@" + Time.frameCount);
        }

        Host.Step(3, Step);

        // Drops what was logged before the routine started, leaving the rest of frame 2 and the
        // whole of frame 3.
        var frame3 = Events.SkipWhile(e => e != "r:routine-start@2").ToList();
        Assert.Equal(
            new[] { "r:routine-start@2", "r:LateUpdate", "r:FixedUpdate", "r:Update", "r:routine-resume@3", "r:LateUpdate" },
            frame3);
    }

    /// <summary>
    /// The wait ends in the first frame whose scaled time reaches it. At scale 2 a frame adds 0.04
    /// s, so 12 frames give 0.48 s and the 13th gives 0.52 s; at scale 0.5 a frame adds 0.01 s, so
    /// it takes 50.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.5f, 25)] // 0.5 s at 0.02 s a frame
    [InlineData(2f, 0.5f, 13)] // twice as fast: 0.5 scaled seconds in 0.26 real seconds
    [InlineData(0.5f, 0.5f, 50)]
    public void WaitForSeconds_counts_scaled_time(float scale, float seconds, int expectedFrame)
    {
        var owner = RoutineOwner.Create();
        var resumedAt = -1;
        IEnumerator Routine()
        {
            yield return new WaitForSeconds(seconds);
            resumedAt = Time.frameCount;
        }
        Time.timeScale = scale;
        owner.StartCoroutine(Routine());

        // The limit of 500 frames ends the test if the routine never resumes.
        Host.StepUntil(() => resumedAt >= 0, 500, Step);

        Assert.Equal(expectedFrame, resumedAt);
    }

    [Fact]
    public void Time_scale_zero_freezes_scaled_waits_invokes_and_fixed_steps_and_they_resume_after()
    {
        var owner = new GameObject("r").AddComponent<Recorder>();
        var ping = owner.gameObject.AddComponent<RoutineOwner>();
        var waited = false;
        var realWaited = false;
        IEnumerator Scaled()
        {
            yield return new WaitForSeconds(0.1f);
            waited = true;
        }
        IEnumerator Real()
        {
            yield return new WaitForSecondsRealtime(0.1f);
            realWaited = true;
        }
        Host.Step(1, Step);
        ping.StartCoroutine(Scaled());
        ping.StartCoroutine(Real());
        ping.Invoke(nameof(RoutineOwner.Ping), 0.1f);
        // Set after the waits have begun, so this also shows that waits already running are held
        // up.
        Time.timeScale = 0f;
        Events.Clear();

        Host.Step(50, Step); // a whole real second

        Assert.False(waited);
        Assert.True(realWaited);
        Assert.Equal(0, ping.Calls);
        Assert.DoesNotContain("r:FixedUpdate", Events);
        // Update goes on at scale 0; only the scaled clock stands still.
        Assert.Equal(50, Events.Count(e => e == "r:Update"));
        var frozenTime = Time.time;

        Time.timeScale = 1f;
        // Six frames make 0.12 s, one frame more than the 0.1 s still to wait, so rounding cannot
        // decide the result.
        Host.Step(6, Step);

        Assert.True(waited);
        Assert.Equal(1, ping.Calls);
        Assert.Equal(6, Events.Count(e => e == "r:FixedUpdate"));
        Assert.True(Time.time > frozenTime);
    }

    /// <summary>
    /// Without a bound the last case would run 50 steps, since 0.1 s at scale 10 is one scaled
    /// second.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.02f, 1)]
    [InlineData(3f, 0.02f, 3)]
    [InlineData(0f, 0.02f, 0)]
    [InlineData(1f, 0.04f, 2)]
    [InlineData(1f, 1f, 16)] // a one-second stall counts as 1/3 s: at most 16 steps
    [InlineData(10f, 0.1f, 17)] // bounded per frame: as many as fit in 1/3 s, rounded up
    public void Fixed_steps_per_frame_follow_scaled_time_and_are_bounded(float scale, float frameTime, int expectedSteps)
    {
        var r = new GameObject("r").AddComponent<Recorder>();
        // Gets the first frame over at normal scale, so only the next one is counted.
        Host.Step(1, 0.02f);
        Time.timeScale = scale;
        Events.Clear();

        Host.Step(1, frameTime);

        Assert.Equal(expectedSteps, Events.Count(e => e == "r:FixedUpdate"));
    }

    [Fact]
    public void Fixed_step_reports_the_step_as_delta_time()
    {
        var seen = new List<float>();
        var probe = new GameObject("p").AddComponent<FixedProbe>();
        // Has to be set before the first step, because FixedUpdate adds to it without a null
        // check.
        probe.Seen = seen;
        Time.timeScale = 2f;
        Host.Step(3, 0.02f);

        // At scale 2 a frame covers 0.04 scaled seconds, which is two fixed steps, so three frames
        // give six. Each reports 0.02 and not the frame's 0.04.
        Assert.Equal(6, seen.Count);
        Assert.All(seen, d => Assert.Equal(0.02f, d));
    }

    [Fact]
    public void Exception_in_one_routine_ends_only_that_routine()
    {
        var owner = RoutineOwner.Create();
        var ticks = 0;
        IEnumerator Bad()
        {
            // Puts the exception into a later frame, where the host is resuming routines, and not
            // inside StartCoroutine.
            yield return null;
            throw new InvalidOperationException("routine boom");
        }
        IEnumerator Good()
        {
            while (true)
            {
                ticks++;
                yield return null;
            }
        }
        // The failing routine is started first, so the other one has to get its turn after the
        // exception.
        var bad = owner.StartCoroutine(Bad());
        owner.StartCoroutine(Good());

        Host.Step(5, Step);

        Assert.True(bad.isDone);
        // One tick inside StartCoroutine and one in each of the five frames.
        Assert.Equal(6, ticks);
        Assert.Single(Errors, e => e.Contains("routine boom", StringComparison.Ordinal));
    }

    [Fact]
    public void Nested_routine_runs_at_once_and_the_outer_one_continues_when_it_ends()
    {
        var owner = RoutineOwner.Create();
        IEnumerator Inner()
        {
            owner.Log.Add("inner1@" + Time.frameCount);
            yield return null;
            owner.Log.Add("inner2@" + Time.frameCount);
        }
        IEnumerator Outer()
        {
            owner.Log.Add("outer1@" + Time.frameCount);
            // A bare enumerator is run as part of the outer routine, which goes on in the same
            // frame the inner one ends: inner2@1, then outer2@1.
            yield return Inner();
            owner.Log.Add("outer2@" + Time.frameCount);
            // Here the inner routine runs on its own and the outer one waits on its handle. It
            // continues a frame after the inner one ends: inner2@2, then outer3@3.
            yield return owner.StartCoroutine(Inner());
            owner.Log.Add("outer3@" + Time.frameCount);
        }

        owner.StartCoroutine(Outer());
        Host.Step(4, Step);

        Assert.Equal(
            new[] { "outer1@0", "inner1@0", "inner2@1", "outer2@1", "inner1@1", "inner2@2", "outer3@3" },
            owner.Log);
    }

    [Fact]
    public void WaitUntil_and_WaitWhile_are_asked_at_once_then_every_frame()
    {
        var owner = RoutineOwner.Create();
        var flag = false;
        IEnumerator Routine()
        {
            // Already true, so no frame passes and the next line is logged in frame 0.
            yield return new WaitUntil(() => true);
            owner.Log.Add("until-true@" + Time.frameCount);
            yield return new WaitUntil(() => flag);
            owner.Log.Add("until-flag@" + Time.frameCount);
            yield return new WaitWhile(() => flag);
            owner.Log.Add("while-flag@" + Time.frameCount);
        }
        owner.StartCoroutine(Routine());
        Host.Step(3, Step);
        // Changed between frames 3 and 4, so frame 4 is the first to see it; the change back after
        // frame 6 is seen in frame 7.
        flag = true;
        Host.Step(1, Step);
        Host.Step(2, Step);
        flag = false;
        Host.Step(1, Step);

        Assert.Equal(new[] { "until-true@0", "until-flag@4", "while-flag@7" }, owner.Log);
    }

    [Fact]
    public void End_of_frame_and_fixed_update_waits_resume_in_their_phases()
    {
        var r = new GameObject("r").AddComponent<Recorder>();
        Host.Step(1, Step);
        IEnumerator Routine()
        {
            yield return new WaitForEndOfFrame();
            Events.Add("r:end-of-frame");
            yield return new WaitForFixedUpdate();
            Events.Add("r:after-fixed");
        }
        // Removes the entries of the setup frame, so the list starts with the frame the routine
        // waits in.
        Events.Clear();
        r.StartCoroutine(Routine());

        Host.Step(2, Step);

        // The first wait resumes after LateUpdate, the second after FixedUpdate of the following
        // frame and before its Update.
        Assert.Equal(
            new[] { "r:FixedUpdate", "r:Update", "r:LateUpdate", "r:end-of-frame", "r:FixedUpdate", "r:after-fixed", "r:Update", "r:LateUpdate" },
            Events);
    }

    [Fact]
    public void Routines_end_with_their_owner_deactivated_or_destroyed_but_not_when_only_disabled()
    {
        // One counter per routine; starting a routine already brings its counter to 1.
        var ticks = new int[3];
        IEnumerator Tick(int i)
        {
            while (true)
            {
                ticks[i]++;
                yield return null;
            }
        }
        var deactivated = RoutineOwner.Create("a");
        var destroyed = RoutineOwner.Create("b");
        var disabled = RoutineOwner.Create("c");
        deactivated.StartCoroutine(Tick(0));
        destroyed.StartCoroutine(Tick(1));
        disabled.StartCoroutine(Tick(2));

        deactivated.gameObject.SetActive(false);
        EngineObject.Destroy(destroyed.gameObject);
        disabled.enabled = false;
        Host.Step(3, Step);
        // Activating the object again must not revive the routine, so its counter stays at 1
        // through the fourth frame.
        deactivated.gameObject.SetActive(true);
        Host.Step(1, Step);

        Assert.Equal(1, ticks[0]);
        Assert.Equal(2, ticks[1]); // one more in the frame of the Destroy call, which takes effect at its end
        // One tick at the start and one in each of the four frames, as disabling the component
        // does not end its routines.
        Assert.Equal(5, ticks[2]);
    }

    [Fact]
    public void StopCoroutine_by_handle_or_enumerator_and_StopAllCoroutines()
    {
        var owner = RoutineOwner.Create();
        var counts = new int[3];
        IEnumerator Count(int i)
        {
            while (true)
            {
                counts[i]++;
                yield return null;
            }
        }
        var byHandle = owner.StartCoroutine(Count(0));
        // Kept in a variable because StopCoroutine needs the same enumerator that was started; a
        // second call of Count(1) would make a different one.
        var enumerator = Count(1);
        owner.StartCoroutine(enumerator);
        owner.StartCoroutine(Count(2));
        Host.Step(1, Step);

        owner.StopCoroutine(byHandle);
        owner.StopCoroutine(enumerator);
        Host.Step(1, Step);
        owner.StopAllCoroutines();
        Host.Step(2, Step);

        Assert.True(byHandle.isDone);
        // The start and the first frame bring each counter to 2. Then two are stopped, the third
        // reaches 3 in the next frame, and the last two frames add nothing.
        Assert.Equal(new[] { 2, 2, 3 }, counts);
    }

    [Fact]
    public void Routine_that_stops_itself_ends_at_once()
    {
        var owner = RoutineOwner.Create();
        var after = false;
        IEnumerator Routine()
        {
            // The routine is still running its first segment here. It goes on to the yield and is
            // not resumed after it.
            owner.StopAllCoroutines();
            yield return null;
            after = true;
        }
        owner.StartCoroutine(Routine());
        Host.Step(3, Step);
        Assert.False(after);
    }

    [Fact]
    public void Routine_on_inactive_object_is_refused_with_an_error()
    {
        var owner = RoutineOwner.Create();
        owner.gameObject.SetActive(false);
        var ran = false;
        IEnumerator Routine()
        {
            ran = true;
            yield break;
        }

        var handle = owner.StartCoroutine(Routine());

        // The caller gets a handle that is already done, not null, so code that waits on it does
        // not hang.
        Assert.True(handle.isDone);
        Assert.False(ran);
        Assert.Single(Errors);
    }

    [Fact]
    public void Routine_by_name()
    {
        var owner = RoutineOwner.Create();
        owner.StartCoroutine(nameof(RoutineOwner.NamedRoutine));
        Host.Step(1, Step);
        Assert.Equal(new[] { "named", "named after" }, owner.Log);
        // An unknown name gives null, unlike the refused start on an inactive object, which
        // returns a finished handle. Both log one error.
        Assert.Null(owner.StartCoroutine("Missing"));
        Assert.Single(Errors);
    }

    [Fact]
    public void Routine_waits_for_an_async_operation()
    {
        // The callback builds the scene's content when the scene is loaded, so "in-next" does not
        // exist before the switch.
        SceneManager.Register("next", () => new GameObject("in-next"));
        var owner = RoutineOwner.Create();
        // Without this the owner would go with the old scene, and its routine would end before it
        // could see the load finish.
        EngineObject.DontDestroyOnLoad(owner.gameObject);
        IEnumerator Routine()
        {
            yield return SceneManager.LoadSceneAsync("next");
            owner.Log.Add("loaded@" + Time.frameCount + " found=" + (GameObject.Find("in-next") is not null));
        }
        owner.StartCoroutine(Routine());
        Host.Step(4, Step);
        // Progress reaches 0.9 in frame 2, the scene switches at its end, the routine sees it in frame 3.
        Assert.Equal(new[] { "loaded@3 found=True" }, owner.Log);
    }

    private sealed class FixedProbe : Behaviour
    {
        public List<float> Seen = null!;

        /// <summary>
        /// Read inside the fixed step, where deltaTime is the step's length and not the frame's.
        /// </summary>
        protected override void FixedUpdate() => Seen.Add(Time.deltaTime);
    }
}
