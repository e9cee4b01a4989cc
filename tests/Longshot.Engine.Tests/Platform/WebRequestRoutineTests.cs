using System.Collections;
using Longshot.Engine.Platform;

namespace Longshot.Engine.Tests.Platform;

public sealed class WebRequestRoutineTests : IDisposable
{
    private const string Url = "https://example.test/config.json";
    private readonly FakeWebClient web = new();
    private readonly GameHost host;

    public WebRequestRoutineTests()
    {
        EngineLog.WriteToStderr = false;
        host = new GameHost(new HostBackends { Platform = new NullPlatform { Web = web } });
    }

    public void Dispose()
    {
        new GameHost();
        EngineLog.WriteToStderr = true;
    }

    [Fact]
    public void ARoutineWaitingOnARequestResumesInTheFrameAfterTheReplyArrives()
    {
        web.Hold(Url);
        var downloader = new GameObject("downloader").AddComponent<Downloader>();
        host.Step(3);
        Assert.Equal(["asked"], downloader.Steps);

        web.Release(Url, WebResponse.Ok("{\"RATE\":99}"u8.ToArray()));
        var releasedAt = Time.frameCount;
        host.StepUntil(() => downloader.Steps.Count == 2, maxFrames: 3);

        Assert.Equal(["asked", "got {\"RATE\":99}"], downloader.Steps);
        Assert.Equal(releasedAt + 1, downloader.ResumedFrame);
    }

    [Fact]
    public void CompletedHandlersRunAtTheStartOfAFrameOnTheMainThread()
    {
        web.Hold(Url);
        var request = WebRequest.Get(Url);
        var frames = new List<int>();
        request.completed += _ => frames.Add(Time.frameCount);
        host.Step(2);
        web.Release(Url, WebResponse.Failure("HTTP 503", 503));
        host.Step(1);
        Assert.Single(frames);
        Assert.Equal("HTTP 503", request.error);
    }

    private sealed class Downloader : Behaviour
    {
        public List<string> Steps { get; } = new();

        public int ResumedFrame { get; private set; }

        protected override void Start() => StartCoroutine(Fetch());

        private IEnumerator Fetch()
        {
            Steps.Add("asked");
            var request = WebRequest.Get(Url);
            yield return request;
            ResumedFrame = Time.frameCount;
            Steps.Add(request.error ?? "got " + request.text);
        }
    }
}
