/*
 * Checks the download of the promotion window's configuration and art, without a lobby. The
 * constructor points the data folder at a temporary place, puts a fake web client in the host and
 * sets the configuration address on the shared database. Each download test registers its replies,
 * if it has any, and calls Run, which plays MoreGameManager.Initialize as a coroutine and steps
 * the host until it ends. The results are then read from the manager, from the list of web
 * requests and from the cache folder on disk. The tile choice in MoreGameContainer is checked on
 * its own.
 */
using System.Collections;
using Longshot.Engine.Core;
using Longshot.Engine.Platform;
using Longshot.Engine.Storage;
using Longshot.Game.Foundation;
using Longshot.Game.Services;
using Longshot.Game.Tests.Foundation;

namespace Longshot.Game.Tests.Lobby;

public sealed class MoreGameDownloadTests : FreshPrefs
{
    private const string ConfigUrl = "https://promo.test/moregames.json";
    /// <summary>
    /// The same bytes answer every image request, and the corrupt cache test compares the rewritten
    /// file with them.
    /// </summary>
    private static readonly byte[] Png =
    [
        0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A, 0, 0, 0, 13, (byte)'I', (byte)'H', (byte)'D', (byte)'R',
        0, 0, 0, 64, 0, 0, 0, 32, 8, 6, 0, 0, 0, 0, 0, 0, 0,
    ];

    private readonly TempFolder data = new();
    private readonly FakeWebClient web = new();
    private readonly GameHost host;
    private readonly string? savedUrl;
    /// <summary>
    /// Field initialisers run before the constructor and the test body, so this holds the source
    /// from before any test replaces it.
    /// </summary>
    private readonly IRandomSource savedRandom = Rng.Source;

    public MoreGameDownloadTests()
    {
        // Set before anything is downloaded, so that cached images go to the temporary folder and
        // no earlier cache can answer for the network.
        ApplicationPaths.UseDataFolder(data.Path);
        host = new GameHost(new HostBackends { Platform = new NullPlatform { Web = web } });
        GameDataBase.GetInstance().LoadData();
        savedUrl = GameDataBase.GetInstance().moreGameURL;
        GameDataBase.GetInstance().moreGameURL = ConfigUrl;
        // With this off the rate decides whether the art is used; tests that need the art whatever
        // the draw turn it on.
        GameManager.Instance.isFirstShowMoreGame = false;
    }

    public override void Dispose()
    {
        // The database, the random source and the data folder are shared by the whole process, so
        // each is put back for the tests that follow. The temporary folder is released as the data
        // folder before it is deleted.
        GameDataBase.GetInstance().moreGameURL = savedUrl ?? string.Empty;
        Rng.Source = savedRandom;
        ApplicationPaths.UseDataFolder(null);
        data.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// The addresses carry no extension, while the requests made for them end in ".png". The second
    /// game's package id is not a valid one, so that game should be dropped and its image never
    /// requested.
    /// </summary>
    private static string Config(int rate, string images = "https://art.test/img/") =>
        $$"""
        {"DENY_APPID": "com.other.one|com.other.two", "RATE": {{rate}},
         "BG_IMG_URL_COL": "{{images}}bg", "GOTIT_IMG_URL": "{{images}}gotit", "ICONBACK_IMG_URL": "{{images}}back",
         "MORE_IMG_URL": "{{images}}more", "START_IMG_URL": "{{images}}start", "X_IMG_URL": "{{images}}close",
         "GAMES": [{"aos": "com.maker.alpha", "ios": "1", "img": "https://art.test/img/alpha"},
                   {"aos": "not a package", "ios": "2", "img": "https://art.test/img/beta"}]}
        """;

    private MoreGameManager Run()
    {
        var manager = MoreGameManager.Instance;
        var runner = new GameObject("runner").AddComponent<Runner>();
        runner.Go(manager.Initialize());
        // The limit turns a routine that never ends into a failure and not a hang.
        Assert.True(host.StepUntil(() => runner.Done, 200));
        return manager;
    }

    private void ServeAllImages()
    {
        foreach (var name in new[] { "bg", "gotit", "back", "more", "start", "close", "alpha" })
            web.ReplyBytes($"https://art.test/img/{name}.png", Png, "image/png");
    }

    /// <summary>
    /// The art is used when the draw is not above the rate: 40 against 40 passes and 41 does not.
    /// The second row shows that the first show skips the comparison, as 50 against 0 would fail.
    /// </summary>
    [Theory]
    [InlineData(0, false, 1, false)] // a threshold of at least 1 is never met by 0
    [InlineData(0, true, 50, true)] // the first show takes any rate
    [InlineData(40, false, 40, true)]
    [InlineData(40, false, 41, false)]
    [InlineData(99, false, 99, true)]
    public void TheRateDecidesWhetherTheArtIsUsed(int rate, bool firstShow, int draw, bool used)
    {
        GameManager.Instance.isFirstShowMoreGame = firstShow;
        Rng.Source = new ScriptedRandom().QueueInts(draw);
        web.ReplyText(ConfigUrl, Config(rate));
        ServeAllImages();

        var manager = Run();

        // Losing the draw still counts as a completed download; only the textures and addresses
        // stay empty.
        Assert.True(manager.isDownloadComplete);
        Assert.Equal(used, manager.mainBGTexture is not null);
        Assert.Equal(used ? "https://art.test/img/close" : string.Empty, manager.closeBG_URL);
    }

    [Fact]
    public void ImagesComeFromTheCacheOnceStored()
    {
        GameManager.Instance.isFirstShowMoreGame = true;
        web.ReplyText(ConfigUrl, Config(50));
        ServeAllImages();
        Run();
        // Counted between the two runs. Only image requests count, so asking for the configuration
        // again does not matter.
        var downloads = web.Requests.Count(r => r.Url.AbsolutePath.EndsWith(".png", StringComparison.Ordinal));

        var second = Run();

        Assert.Equal(7, downloads); // six pieces of art and the one game with a plain package id
        Assert.Equal(downloads, web.Requests.Count(r => r.Url.AbsolutePath.EndsWith(".png", StringComparison.Ordinal)));
        Assert.NotNull(second.startBGTexture);
        // Assert.Single also shows that the list holds the game once after two runs.
        Assert.Equal("com.maker.alpha", Assert.Single(second.moreGamePackages).aosPackage);
        Assert.NotNull(second.moreGamePackages[0].itemBGTexture);
    }

    [Fact]
    public void ACorruptCachedImageIsDownloadedAgain()
    {
        GameManager.Instance.isFirstShowMoreGame = true;
        web.ReplyText(ConfigUrl, Config(50));
        ServeAllImages();
        var cacheFolder = Common.PatchFileFullPathFromDisk;
        Directory.CreateDirectory(cacheFolder);
        // The cache name is made from the address without its extension. Three bytes cannot be a
        // picture, so finding a file under the right name must not be enough.
        File.WriteAllBytes(Path.Combine(cacheFolder, MoreGameImageCache.FileNameFor("https://art.test/img/bg")), [1, 2, 3]);

        var manager = Run();

        Assert.NotNull(manager.mainBGTexture);
        Assert.Contains(web.Requests, r => r.Url.AbsoluteUri == "https://art.test/img/bg.png");
        Assert.Equal(Png, File.ReadAllBytes(Path.Combine(cacheFolder, MoreGameImageCache.FileNameFor("https://art.test/img/bg"))));
    }

    /// <summary>
    /// The rows try parent folders, the same with encoded slashes, and a plain subfolder. Each must
    /// end as a file name directly inside the cache folder.
    /// </summary>
    [Theory]
    [InlineData("https://art.test/../../../../tmp/evil/")]
    [InlineData("https://art.test/img/..%2F..%2F..%2Fescape/")]
    [InlineData("https://art.test/img/sub/")]
    public void AHostileAddressNeverWritesOutsideTheCacheFolder(string images)
    {
        GameManager.Instance.isFirstShowMoreGame = true;
        web.Reply(ConfigUrl, _ => WebResponse.Ok(System.Text.Encoding.UTF8.GetBytes(Config(50, images)), "text/plain"));
        // Uri resolves the "../" parts, so the replies are registered under the address in the
        // form in which it is requested.
        foreach (var name in new[] { "bg", "gotit", "back", "more", "start", "close" })
            web.ReplyBytes(new Uri(images + name + ".png").AbsoluteUri, Png, "image/png");
        web.ReplyBytes("https://art.test/img/alpha.png", Png, "image/png");

        Run();

        var cacheFolder = Path.GetFullPath(Common.PatchFileFullPathFromDisk);
        var written = Directory.GetFiles(data.Path, "*", SearchOption.AllDirectories)
            .Where(f => f.EndsWith(".png", StringComparison.Ordinal)).ToList();
        // Six pieces of art and one game image. The search covers only the data folder, so a file
        // written outside it would show as a count below seven.
        Assert.Equal(7, written.Count);
        Assert.All(written, f => Assert.Equal(cacheFolder, Path.GetDirectoryName(Path.GetFullPath(f))));
    }

    /// <summary>
    /// The rows are an array in place of an object, two objects that lack most of the keys, and
    /// text that does not parse.
    /// </summary>
    [Theory]
    [InlineData("[1, 2]")]
    [InlineData("{\"RATE\": 50}")]
    [InlineData("{\"DENY_APPID\": \"\"}")]
    [InlineData("not json")]
    public void AConfigurationOfTheWrongShapeLeavesTheDownloadUnfinished(string reply)
    {
        web.ReplyText(ConfigUrl, reply);

        var manager = Run();

        Assert.False(manager.isDownloadComplete);
    }

    /// <summary>
    /// No reply is registered for the address here. A missing configuration ends the download as
    /// complete with nothing to show, unlike a malformed one, which leaves it incomplete.
    /// </summary>
    [Fact]
    public void NoConfigurationStillEndsTheDownload()
    {
        var manager = Run();

        Assert.True(manager.isDownloadComplete);
        Assert.Null(manager.mainBGTexture);
        Assert.Empty(manager.moreGamePackages);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(20)]
    public void TheWindowPicksUpToTwelveDifferentGames(int count)
    {
        var picked = MoreGameContainer.PickTiles(count);

        // Three games give three tiles, while twenty are cut to twelve. The picks are indexes into
        // the game list, so they must be distinct and below the count.
        Assert.Equal(Math.Min(count, 12), picked.Count);
        Assert.Equal(picked.Count, picked.Distinct().Count());
        Assert.All(picked, i => Assert.InRange(i, 0, count - 1));
    }

    /// <summary>
    /// Coroutines need a component to run on, and this one exists only to carry the routine and
    /// report its end.
    /// </summary>
    private sealed class Runner : Behaviour
    {
        public bool Done;

        public void Go(IEnumerator routine) => StartCoroutine(Wrap(routine));

        private IEnumerator Wrap(IEnumerator routine)
        {
            // Yielding the inner routine waits for all of it, so Done is set only after Initialize
            // has finished. If it never finishes, Done stays false and the step limit in Run fails
            // the test.
            yield return routine;
            Done = true;
        }
    }
}
