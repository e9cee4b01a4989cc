/*
 * Exercises Resources, which finds assets by a path without extension in three places: loaders
 * added by the host, registered template factories, and files under RootDirectory. Its state is
 * static, so each test points it at a temporary folder with an empty cache, and disposal puts the
 * old root back. Templates are built on first load and kept inactive until Instantiate copies
 * them. The tests also pin what is remembered: successes are cached and failures are not.
 */
using System.Text;
using Longshot.Engine.Assets;
using Longshot.Engine.Collisions;
using Longshot.Engine.Rendering;
using Longshot.Engine.Tests.Support;

namespace Longshot.Engine.Tests.Assets;

public sealed class ResourcesTests : HostTest, IDisposable
{
    private readonly TempFolder folder = new();
    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the root as it was before
    /// the test replaced it.
    /// </summary>
    private readonly string savedRoot = Resources.RootDirectory;

    public ResourcesTests()
    {
        Resources.RootDirectory = folder.Path;
        Resources.ClearCache();
    }

    /// <summary>
    /// Implementing the interface again makes a call through IDisposable land here instead of in
    /// the base class, so base.Dispose has to be called by hand. The cache is emptied before the
    /// root and folder go away.
    /// </summary>
    void IDisposable.Dispose()
    {
        Resources.ClearCache();
        Resources.RootDirectory = savedRoot;
        folder.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// Counts factory runs, which shows whether a Load built something or used the cache.
    /// </summary>
    private int builds;

    private void RegisterBullet(string path = "Prefabs/Bullet/Bullet_0")
    {
        // Registering only stores the factory; it runs at the first Load.
        Resources.RegisterTemplate(path, () =>
        {
            builds++;
            var root = new GameObject("Bullet_0");
            root.AddComponent<Recorder>();
            root.AddComponent<SphereCollider>();
            var tip = new GameObject("tip");
            tip.transform.SetParent(root.transform);
            tip.transform.localPosition = new Vector3(0, 0, 0.5f);
            return root;
        });
    }

    [Fact]
    public void ATemplateIsBuiltOnceKeptAsleepAndCopiedAwake()
    {
        RegisterBullet();

        var template = Resources.Load<GameObject>("Prefabs/Bullet/Bullet_0");
        // Three frames give the template's components every chance to wake; the empty Events list
        // below shows that none did.
        Host.Step(3);

        Assert.NotNull(template);
        Assert.Same(template, Resources.Load<GameObject>("Prefabs/Bullet/Bullet_0"));
        Assert.Equal(1, builds);
        Assert.False(template.activeInHierarchy);
        Assert.Empty(Events);
        Assert.Null(GameObject.Find("Bullet_0"));
        Assert.Null(EngineObject.FindObjectOfType<Recorder>());
        // The ray passes through the origin, where the template stands, so its collider must not
        // be in the physics world.
        Assert.False(Physics.Raycast(new Vector3(0, 0, -5), Vector3.UnitZ, 100f));

        var copy = EngineObject.Instantiate(template, new Vector3(0, 0, 10), Quaternion.Identity);
        Host.Step(1);

        Assert.True(copy.activeInHierarchy);
        // Only the first three events are compared, since later frame events may follow. Start
        // needs the step above; the copy's name carries the (Clone) suffix.
        Assert.Equal(["Bullet_0(Clone):Awake", "Bullet_0(Clone):OnEnable", "Bullet_0(Clone):Start"], Events.Take(3));
        // The child keeps its local offset: 10 + 0.5 = 10.5.
        Assert.Equal(new Vector3(0, 0, 10.5f), copy.transform.Find("tip")!.position);
        Assert.True(Physics.Raycast(new Vector3(0, 0, -5), Vector3.UnitZ, 100f));
        Assert.False(template.activeInHierarchy);
    }

    [Fact]
    public void ATemplateOutlivesSceneChanges()
    {
        RegisterBullet();
        SceneManager.Register("1_Lobby", () => new GameObject("lobby"));
        var template = Resources.Load<GameObject>("Prefabs/Bullet/Bullet_0")!;

        SceneManager.LoadScene("1_Lobby");
        // The frames after the request let the scene change finish, which would have destroyed a
        // template belonging to the old scene.
        Host.Step(2);

        Assert.False(template.IsDestroyed);
        Assert.Same(template, Resources.Load<GameObject>("Prefabs/Bullet/Bullet_0"));
        Assert.Equal(1, builds);
    }

    [Fact]
    public void AComponentTypeGivesTheComponentOnTheTemplatesRoot()
    {
        RegisterBullet();
        var recorder = Resources.Load<Recorder>("Prefabs/Bullet/Bullet_0");
        Assert.NotNull(recorder);
        Assert.Same(Resources.Load<GameObject>("Prefabs/Bullet/Bullet_0"), recorder.gameObject);
        // The root carries a SphereCollider but no BoxCollider, so a type that is absent gives
        // null.
        Assert.Null(Resources.Load<BoxCollider>("Prefabs/Bullet/Bullet_0"));
    }

    [Theory]
    [InlineData("Prefabs/UI/Nothing")]
    [InlineData("../Prefabs/Bullet/Bullet_0")]
    [InlineData("/Prefabs/Bullet/Bullet_0")]
    [InlineData("")]
    public void MissingOrUnsafePathsGiveNull(string path)
    {
        // With the bullet registered, the variants with ".." and a leading slash would find it if
        // the path were tidied up instead of refused.
        RegisterBullet();
        Assert.Null(Resources.Load<GameObject>(path));
        Assert.Null(Resources.Load(path));
        Assert.Null(Resources.Load<AudioClip>(path));
    }

    [Fact]
    public void AFailedBuildIsLoggedAndTriedAgainNextTime()
    {
        // The factory captures this variable, not its value, so setting it to false later changes
        // the next build.
        var fail = true;
        Resources.RegisterTemplate("Prefabs/UI/PopupDialogController", () =>
        {
            builds++;
            if (fail) throw new InvalidOperationException("atlas missing");
            return new GameObject("PopupDialogController");
        });

        Assert.Null(Resources.Load<GameObject>("Prefabs/UI/PopupDialogController"));
        Assert.Contains(Errors, e => e.Contains("atlas missing"));
        fail = false;
        Assert.NotNull(Resources.Load<GameObject>("Prefabs/UI/PopupDialogController"));
        // One failed build and one good one: the null from the first was not cached.
        Assert.Equal(2, builds);
    }

    [Fact]
    public void RegisteringAgainReplacesTheTemplate()
    {
        RegisterBullet();
        var first = Resources.Load<GameObject>("Prefabs/Bullet/Bullet_0")!;
        Resources.RegisterTemplate("Prefabs/Bullet/Bullet_0", () => new GameObject("Bullet_0 v2"));

        // Registering destroys the old template at once, before the new one has been loaded.
        Assert.True(first.IsDestroyed);
        Assert.Equal("Bullet_0 v2", Resources.Load<GameObject>("Prefabs/Bullet/Bullet_0")!.name);
    }

    [Fact]
    public void SoundsArePlainFilesReadOnceAndKept()
    {
        WriteWav("Sound/SFX/gun_shot_1", seconds: 0.5f, rate: 22050);

        var clip = Resources.Load<AudioClip>("Sound/SFX/gun_shot_1");

        Assert.NotNull(clip);
        Assert.Equal("gun_shot_1", clip.name);
        Assert.Equal(0.5f, clip.length, 3);
        Assert.Equal(22050, clip.frequency);
        // For a plain file the handle is its full path, extension included.
        Assert.Equal(folder.File("Sound/SFX/gun_shot_1.wav"), clip.handle);
        Assert.Same(clip, Resources.Load<AudioClip>("Sound/SFX/gun_shot_1"));
        // The untyped Load reaches the same cached clip.
        Assert.Same(clip, Resources.Load("Sound/SFX/gun_shot_1"));
    }

    [Fact]
    public void ADamagedSoundIsNullAndNotRemembered()
    {
        Directory.CreateDirectory(folder.File("Sound/SFX"));
        File.WriteAllText(folder.File("Sound/SFX/hit.wav"), "not a sound");

        Assert.Null(Resources.Load<AudioClip>("Sound/SFX/hit"));
        Assert.Contains(Errors, e => e.Contains("Sound/SFX/hit"));

        // The good file goes to the same path without clearing the cache, so a remembered failure
        // would still give null.
        WriteWav("Sound/SFX/hit", seconds: 1f, rate: 8000);
        Assert.Equal(1f, Resources.Load<AudioClip>("Sound/SFX/hit")!.length, 3);
    }

    [Fact]
    public void PicturesAreSizedFromTheirHeader()
    {
        Directory.CreateDirectory(folder.File("Graphics/Texture"));
        File.WriteAllBytes(folder.File("Graphics/Texture/man_icon_blue.png"), Platform.WebRequestTests.Png);

        var texture = Resources.Load<Texture2D>("Graphics/Texture/man_icon_blue");

        Assert.Equal((180, 44), (texture!.width, texture.height));
        // Asking for the base type finds the texture already cached, while the unrelated AudioClip
        // type below gives null.
        Assert.Same(texture, Resources.Load<Texture>("Graphics/Texture/man_icon_blue"));
        Assert.Null(Resources.Load<AudioClip>("Graphics/Texture/man_icon_blue"));
    }

    [Fact]
    public void TheHostsLoadersAreAskedFirstAndABrokenOneIsSkipped()
    {
        // This two-second file could also answer the path, so getting the 95-second clip proves
        // that loaders come before files.
        WriteWav("Sound/BGM/bgm_lobby", seconds: 2f, rate: 8000);
        var streamed = new AudioClip("bgm_lobby", 95f, "stream");
        var broken = new Loader(_ => throw new IOException("device gone"));
        var host = new Loader(path => path == "Sound/BGM/bgm_lobby" ? streamed : null);
        // The broken loader goes first, so its exception must be logged and passed over for the
        // second to be asked.
        Resources.AddLoader(broken);
        Resources.AddLoader(host);
        try
        {
            Assert.Same(streamed, Resources.Load<AudioClip>("Sound/BGM/bgm_lobby"));
            Assert.Contains(Errors, e => e.Contains("device gone"));
            // The loader returns its clip whatever type is asked for, so Resources has to reject a
            // result of the wrong type.
            Assert.Null(Resources.Load<Texture2D>("Sound/BGM/bgm_lobby"));
        }
        finally
        {
            // Loaders are static state and would otherwise answer in later tests.
            Resources.RemoveLoader(broken);
            Resources.RemoveLoader(host);
        }
    }

    [Fact]
    public void TextAssetsLoadByPathWithoutExtension()
    {
        Directory.CreateDirectory(folder.File("Data"));
        File.WriteAllText(folder.File("Data/data.json"), "{\"init\":{}}");
        Assert.Equal("{\"init\":{}}", Resources.Load<TextAsset>("Data/data")!.text);
        Assert.IsType<TextAsset>(Resources.Load("Data/data"));
    }

    /// <summary>
    /// Only a mark at the very start is dropped. The last case keeps U+FEFF after the letter, and a
    /// text of nothing but the mark becomes empty.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 0xEF, 0xBB, 0xBF, (byte)'{', (byte)'}' }, "{}")]
    [InlineData(new byte[] { (byte)'{', (byte)'}' }, "{}")]
    [InlineData(new byte[] { 0xEF, 0xBB, 0xBF }, "")]
    [InlineData(new byte[] { (byte)'a', 0xEF, 0xBB, 0xBF }, "a\uFEFF")]
    public void ATextsByteOrderMarkIsNotPartOfItsText(byte[] bytes, string text) =>
        Assert.Equal(text, new TextAsset("t", bytes).text);

    /// <summary>
    /// Writes a silent mono 16-bit PCM file with the usual 44-byte header. Half a second at 22050
    /// Hz is 11025 samples, so 22050 bytes of data and a RIFF size of 36 + 22050 = 22086.
    /// </summary>
    private void WriteWav(string path, float seconds, int rate)
    {
        var samples = (int)(seconds * rate);
        var file = folder.File(path + ".wav");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        using var w = new BinaryWriter(File.Create(file), Encoding.ASCII);
        // The tags are written as byte arrays because BinaryWriter puts a length prefix before a
        // string, which would break the header.
        w.Write("RIFF"u8.ToArray());
        w.Write(36 + samples * 2);
        w.Write("WAVE"u8.ToArray());
        w.Write("fmt "u8.ToArray());
        w.Write(16);
        w.Write((short)1);
        w.Write((short)1);
        w.Write(rate);
        // Bytes per second: one channel of two bytes per sample.
        w.Write(rate * 2);
        w.Write((short)2);
        w.Write((short)16);
        w.Write("data"u8.ToArray());
        w.Write(samples * 2);
        w.Write(new byte[samples * 2]);
    }

    private sealed class Loader(Func<string, object?> load) : IAssetLoader
    {
        public object? Load(string path, Type type) => load(path);
    }
}
