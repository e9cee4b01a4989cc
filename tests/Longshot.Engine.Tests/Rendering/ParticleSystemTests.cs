/*
 * Steps particle systems through time and checks how many particles live, how they move and which
 * systems are offered for drawing. No test calls Play: a system on an active object starts by
 * itself once the host steps. Expected counts follow from rate, lifetime and steps of 0.05 s.
 */
using Longshot.Engine.Rendering;
using Longshot.Engine.Tests.Support;

namespace Longshot.Engine.Tests.Rendering;

public class ParticleSystemTests : HostTest
{
    [Fact]
    public void EmitsAtItsRateDriftsWithTheWindAndRunsOutAfterStop()
    {
        var ps = new GameObject("EnvParticle").AddComponent<ParticleSystem>();
        ps.main.startLifetime = 2f;
        // With no start speed and no shape, the velocity over lifetime is the only thing that
        // moves a particle.
        ps.main.startSpeed = 0f;
        ps.shape.enabled = false;
        ps.emission.rateOverTime = 10f;
        ps.velocityOverLifetime.enabled = true;
        ps.velocityOverLifetime.x = 3f;
        Host.Step(20, 0.05f);
        Assert.True(ps.isPlaying);
        // 1 s at 10 per second gives ten births, or nine if rounding delays the last; none has
        // reached its 2 s lifetime.
        Assert.InRange(ps.particleCount, 9, 10);
        var particles = new List<ParticleSystem.Particle>();
        ps.GetParticles(particles);
        Assert.All(particles, p => Assert.True(p.position.X >= 0));
        Assert.Contains(particles, p => p.position.X > 2f);

        ps.Stop();
        Assert.False(ps.isEmitting);
        // Stop ends emission only, so the living particles need up to 2 s more to run out; this
        // waits 2.5 s.
        Host.Step(50, 0.05f);
        Assert.Equal(0, ps.particleCount);
        Assert.True(ps.isStopped);
    }

    [Fact]
    public void OneShotBurstWithoutLoopEndsEmitting()
    {
        var ps = new GameObject("burst").AddComponent<ParticleSystem>();
        ps.main.loop = false;
        ps.main.duration = 0.5f;
        ps.main.startLifetime = 1f;
        ps.emission.rateOverTime = 0f;
        ps.emission.bursts.Add((0f, 12));
        Host.Step(2, 0.05f);
        Assert.Equal(12, ps.particleCount);
        // 2 s covers both the 0.5 s duration and the 1 s lifetime, and without a loop the burst
        // must not come again.
        Host.Step(40, 0.05f);
        Assert.Equal(0, ps.particleCount);
        Assert.False(ps.isPlaying);
    }

    [Fact]
    public void TheSystemsToDrawAreTheEnabledOnesOnActiveObjects()
    {
        var smoke = new GameObject("smoke").AddComponent<ParticleSystem>();
        var dust = new GameObject("dust").AddComponent<ParticleSystem>();
        var template = new GameObject("template");
        template.SetActive(false);
        // The spark is created active and enabled, then moved under an inactive parent, which
        // alone must take it off the list.
        new GameObject("spark").AddComponent<ParticleSystem>().transform.SetParent(template.transform);
        Assert.Equal(new[] { "smoke", "dust" }, ParticleSystem.Enabled.ToArray().Select(p => p.name));

        smoke.enabled = false;
        Assert.Equal(new[] { "dust" }, ParticleSystem.Enabled.ToArray().Select(p => p.name));
        smoke.enabled = true;
        dust.gameObject.SetActive(false);
        Assert.Equal(new[] { "smoke" }, ParticleSystem.Enabled.ToArray().Select(p => p.name));
        EngineObject.Destroy(smoke.gameObject);
        Host.Step();
        Assert.Empty(ParticleSystem.Enabled.ToArray());
    }
}
