/*
 * Steps small scene components on a headless host and checks what they leave in the scene:
 * visibility, spawned effects, texture offsets, positions, angles and light intensity. A test
 * builds its objects in code, sets the component's fields, then advances `host` by chosen frame
 * lengths, so elapsed time is exact and no real clock is involved. The refusal tests capture the
 * log before the bad input is used and expect an error line instead of an exception. The sprite
 * sheet tests share `Sheet`, which assembles the renderer, particle system and animator.
 */
using System.Numerics;
using Longshot.Engine.Assets;
using Longshot.Engine.Core;
using Longshot.Engine.Rendering;
using Longshot.Game.Match;

namespace Longshot.Game.Tests.Match;

public class SceneEffectTests
{
    private const float Frame = 0.02f;
    /// <summary>
    /// xUnit builds a new instance of the class per test case, so each case gets its own host,
    /// created before the test body adds objects.
    /// </summary>
    private readonly GameHost host = new();

    [Fact]
    public void AutoDeactiveWithNoDelayNeverHidesAndReschedulesEachTimeItIsShown()
    {
        var never = new GameObject("never").AddComponent<AutoDeactive>();
        var timed = new GameObject("timed").AddComponent<AutoDeactive>();
        timed.delayTime = 0.5f;
        // Hiding and showing again makes the component schedule with the 0.5 s just set, since it
        // was already active when added.
        timed.gameObject.SetActive(false);
        timed.gameObject.SetActive(true);

        host.StepSeconds(0.6f, Frame);
        Assert.True(never.gameObject.activeSelf);
        Assert.False(timed.gameObject.activeSelf);

        // Showing it again must start a full new delay: still visible after 0.3 s, hidden by 0.6
        // s.
        timed.gameObject.SetActive(true);
        host.StepSeconds(0.3f, Frame);
        Assert.True(timed.gameObject.activeSelf);
        host.StepSeconds(0.3f, Frame);
        Assert.False(timed.gameObject.activeSelf);
    }

    [Fact]
    public void AudoDelayDeactiveResetTwiceHidesAtBothScheduledTimes()
    {
        var label = new GameObject("go").AddComponent<AudoDelayDeactive>();
        label.lifeTime = 1f;
        host.Step(1, Frame); // Start schedules the first hiding
        host.StepSeconds(0.4f, Frame);
        // The first hiding is due about 1 s after the first frame, and this adds a second about
        // 0.4 s later without cancelling the first. The label is therefore hidden at the check 0.7
        // s on, and once shown again is hidden by the second within 0.4 s, too soon for a fresh 1
        // s lifetime.
        label.Reset();

        host.StepSeconds(0.7f, Frame);
        Assert.False(label.gameObject.activeSelf);

        label.gameObject.SetActive(true);
        host.StepSeconds(0.4f, Frame);
        Assert.False(label.gameObject.activeSelf);
    }

    [Fact]
    public void RunParticleCreatesTheEffectAtTheGivenLocalPose()
    {
        Resources.RegisterTemplate("Prefabs/Effect/TestSpark", () => new GameObject("TestSpark"));
        var caller = new GameObject("caller").AddComponent<AnimationEventCaller>();
        caller.transform.position = new Vector3(2f, 0f, 5f);

        // Fields are the template name, local position x, y, z and Euler angles in degrees. The
        // caller is unrotated, so (0, 1, 0) under (2, 0, 5) lands at (2, 1, 5).
        caller.OnRunParticle("TestSpark,0,1,0,0,90,0");

        var effect = Assert.Single(caller.transform.Cast<Transform>());
        Assert.Equal(new Vector3(2f, 1f, 5f), effect.position);
        Assert.Equal(90f, effect.localEulerAngles.Y, 3);
    }

    [Theory]
    [InlineData("")]
    [InlineData("TestSpark")]
    [InlineData("TestSpark,0,1,0,0,90")]
    [InlineData("TestSpark,0,1,0,0,90,0,7")]
    [InlineData("TestSpark,0,one,0,0,90,0")]
    [InlineData(",0,1,0,0,90,0")]
    [InlineData("TestSpark,NaN,1,0,0,90,0")]
    public void RunParticleRefusesATextNotOfTheSevenFieldForm(string param)
    {
        using var log = new LogCapture();
        Resources.RegisterTemplate("Prefabs/Effect/TestSpark", () => new GameObject("TestSpark"));
        var caller = new GameObject("caller").AddComponent<AnimationEventCaller>();

        // NaN needs its own case because .NET float parsing accepts that text, so a parse check
        // alone would let it through.
        caller.OnRunParticle(param);

        Assert.Empty(caller.transform.Cast<Transform>());
        Assert.True(log.HasError("Bad particle event argument."));
    }

    [Theory]
    [InlineData(0.17f, 0.25f, 0f)]
    [InlineData(0.2f, 0.5f, 0f)]
    [InlineData(0.3f, 0.25f, 0.5f)]
    public void MeshAnimeStepsThroughItsSheetWhileTheParticlesPlay(float timer, float x, float y)
    {
        var anime = Sheet(columns: 4, rows: 2);
        // The first step fills `thisMaterial`; zero-length frames keep the timer at the value the
        // test sets.
        host.Step(1, 0f);
        var material = anime.thisMaterial!;
        anime.timer = timer;

        host.Step(1, 0f);

        // A 4 x 2 sheet has cells 0.25 wide and 0.5 high, so x = 0.25 is the second column and y
        // picks the row: timers 0.17 and 0.3 share a column in different rows.
        Assert.Equal(new Vector2(x, y), material.mainTextureOffset);
        Assert.Equal(new Vector2(0.25f, 0.5f), material.mainTextureScale);
    }

    [Fact]
    public void MeshAnimeCollapsesTheTextureAndStartsOverWhenTheParticlesStop()
    {
        var anime = Sheet(columns: 4, rows: 2);
        anime.delay = 0.1f;
        host.Step(3, Frame);
        var material = anime.thisMaterial!;
        anime.GetComponent<ParticleSystem>()!.Stop();

        host.Step(1, Frame);

        Assert.Equal(Vector2.Zero, material.mainTextureScale);
        Assert.Equal(0f, anime.timer);
        Assert.Equal(0.1f, anime.delay);
    }

    [Fact]
    public void MeshAnimeWithoutCellsIsRefusedNotThrown()
    {
        using var log = new LogCapture();
        var anime = Sheet(columns: 0, rows: 2);
        host.Step(1, Frame);
        var material = anime.thisMaterial!;
        var before = (material.mainTextureOffset, material.mainTextureScale);

        host.Step(5, Frame);

        // Six frames have run, yet the error must appear exactly once, and the material must stay
        // as it was.
        Assert.Equal(new[] { "[Error] MeshAnime on 'sheet' has no cells: 0 x 2" }, log.Errors);
        Assert.Equal(before, (material.mainTextureOffset, material.mainTextureScale));
    }

    [Fact]
    public void FrontMoveReachesItsTargetWithTheDefaultTime()
    {
        var glide = new GameObject("glide").AddComponent<LocalPositionFrontMove>();
        glide.frontMoveValue = 2f;

        // No duration is set, so the move must finish within the 0.75 s stepped in all. After 0.25
        // s it may have covered at most a quarter of the 2 units.
        host.StepSeconds(0.25f, Frame);
        var halfWay = glide.transform.position.Z;
        host.StepSeconds(0.5f, Frame);

        Assert.InRange(halfWay, 0.1f, 0.5f); // an ease-in: slow at first
        Assert.Equal(2f, glide.transform.position.Z, 4);
    }

    [Fact]
    public void PassiveRotationTurnsPerFrameNotPerSecond()
    {
        var fast = new GameObject("fast").AddComponent<sPassiveRotation>();
        var slow = new GameObject("slow").AddComponent<sPassiveRotation>();
        fast.axis = slow.axis = RotationAxis.yAxis;
        fast.rotationSpeed = slow.rotationSpeed = 1f;

        // Half a second at 60 frames per second is 30 frames, so 1 degree per frame gives about 30
        // degrees; a per-second speed would give only 0.5.
        host.StepSeconds(0.5f, 1f / 60f);
        var atSixty = fast.transform.localEulerAngles.Y;

        Assert.InRange(atSixty, 29f, 31f);
    }

    [Fact]
    public void WaypointsBelongToTheNewestHolderAndGoWithIt()
    {
        var first = new GameObject("pathA").AddComponent<WaypointCam>();
        new GameObject("a1").transform.SetParent(first.transform, false);
        var second = new GameObject("pathB").AddComponent<WaypointCam>();

        // The list is static and includes the holder's own transform; the newer holder replaces
        // both `pathA` and its child.
        Assert.Equal(new[] { "pathB" }, WaypointCam.waypoints.Select(t => t.name));

        EngineObject.DestroyImmediate(second.gameObject);
        // Destroying the newest holder empties the list; it does not fall back to the first, which
        // is still alive.
        Assert.Empty(WaypointCam.waypoints);
    }

    [Fact]
    public void FlashingLightPulsesBetweenItsBounds()
    {
        var lamp = new GameObject("lamp");
        var light = lamp.AddComponent<Light>();
        light.intensity = 0.5f;
        var pulse = lamp.AddComponent<Lighting>();
        pulse.flashingFlg = true;
        pulse.lighting = 2f;
        pulse.minLight = 0.2f;
        pulse.maxLight = 1f;

        var seen = new List<float>();
        for (var i = 0; i < 100; i++)
        {
            host.Step(1, Frame);
            seen.Add(light.intensity);
        }

        // Intensity may pass a bound before turning back: the 0.05 margin has room for one step of
        // 2 x 0.02 = 0.04. Skipping 20 frames keeps the climb from 0.5 out of the minimum.
        Assert.InRange(seen.Max(), 1f, 1.05f);
        Assert.InRange(seen.Skip(20).Min(), 0.15f, 0.2f);
    }

    /// <summary>
    /// The cell counts are set after the component is added, so callers must not step the host
    /// before this returns. The name `sheet` is part of the error text one test expects.
    /// </summary>
    private static MeshAnime Sheet(int columns, int rows)
    {
        var go = new GameObject("sheet");
        go.AddComponent<MeshRenderer>().sharedMaterial = new Material("Unlit/Texture");
        go.AddComponent<ParticleSystem>();
        var anime = go.AddComponent<MeshAnime>();
        anime.uvX = columns;
        anime.uvY = rows;
        return anime;
    }
}
