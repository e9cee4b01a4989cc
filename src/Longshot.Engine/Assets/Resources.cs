using Longshot.Engine.Core;

namespace Longshot.Engine.Assets;

/// <summary>
/// Loads assets by resource path, written without extension ("Data/data" is Resources/Data/data.json):
/// text assets, sounds and pictures from the Resources folder copied beside the build (and whatever the
/// host's loaders add), and object templates from registered builders. A template is built once, kept inactive
/// (its behaviours do not wake, casts and look-ups do not see it) and cached: <see cref="Load{T}"/> returns that
/// template, and callers Instantiate copies of it, which come out active. A missing asset is null; a failed
/// load is not remembered, so the next call tries again.
/// </summary>
public static class Resources
{
    private static readonly string[] TextExtensions = { ".json", ".txt", ".bytes", ".csv", "" };
    private static readonly Dictionary<string, Func<GameObject>> Builders = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, GameObject> Templates = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, List<EngineObject>> Loaded = new(StringComparer.Ordinal);
    private static readonly List<IAssetLoader> Loaders = new();
    private static readonly HashSet<string> BuildingPaths = new(StringComparer.Ordinal);
    private static readonly FileAssetLoader Files = new();
    private static GameObject? templateShelf;

    static Resources()
    {
        EngineLoop.WorldReset += ForgetWorldObjects;
    }

    private static string rootDirectory = Path.Combine(AppContext.BaseDirectory, "Resources");

    /// <summary>Where the resource files are; changing it forgets what was loaded from the old place.</summary>
    public static string RootDirectory
    {
        get => rootDirectory;
        set
        {
            if (value == rootDirectory) return;
            rootDirectory = value;
            Loaded.Clear();
        }
    }

    /// <summary>The text asset at a path (for "Data/data": the data file), or null when missing.</summary>
    public static TextAsset? LoadText(string path)
    {
        if (!IsSafeResourcePath(path)) return null;
        foreach (var ext in TextExtensions)
        {
            var file = Path.Combine(RootDirectory, path + ext);
            if (File.Exists(file)) return new TextAsset(Path.GetFileName(path), File.ReadAllBytes(file));
        }
        return null;
    }

    /// <summary>A resource path is relative, uses '/', and never climbs out of the resource folder.</summary>
    public static bool IsSafeResourcePath(string path)
    {
        if (string.IsNullOrWhiteSpace(path) || Path.IsPathRooted(path) || path.Contains('\\')) return false;
        foreach (var part in path.Split('/'))
            if (part is "" or "." or "..") return false;
        return true;
    }

    /// <summary>
    /// Names the builder of a template. It runs on the first load of the path; the objects it creates do not
    /// wake until copies of them are made. Registering a path again replaces the builder and drops a template
    /// already built from the old one.
    /// </summary>
    public static void RegisterTemplate(string path, Func<GameObject> build)
    {
        ArgumentNullException.ThrowIfNull(build);
        if (!IsSafeResourcePath(path)) throw new ArgumentException("Not a resource path: " + path, nameof(path));
        Builders[path] = build;
        if (Templates.Remove(path, out var old)) EngineObject.DestroyImmediate(old);
    }

    /// <summary>Whether a template builder is registered under the path.</summary>
    public static bool HasTemplate(string path) => Builders.ContainsKey(path);

    /// <summary>The paths of every registered template, in no set order.</summary>
    public static IReadOnlyCollection<string> TemplatePaths => Builders.Keys;

    /// <summary>Adds a loader the host or another engine part brings; loaders are asked in the order added,
    /// before the engine's own file loader.</summary>
    public static void AddLoader(IAssetLoader loader)
    {
        ArgumentNullException.ThrowIfNull(loader);
        if (!Loaders.Contains(loader)) Loaders.Add(loader);
    }

    /// <summary>Stops asking a loader for assets.</summary>
    public static void RemoveLoader(IAssetLoader loader) => Loaders.Remove(loader);

    /// <summary>
    /// The asset at <paramref name="path"/> as <typeparamref name="T"/>: a template (<see cref="GameObject"/>,
    /// or a component type for the one on the template's root), a <see cref="TextAsset"/>, a sound, a picture, or
    /// what a loader makes. Null when there is none.
    /// </summary>
    public static T? Load<T>(string path) where T : class => Load(path, typeof(T)) as T;

    /// <summary>Any asset at the path: a template first, then what a loader makes, a sound, a picture, a text asset.</summary>
    public static object? Load(string path) => Load(path, typeof(object));

    /// <summary>
    /// The asset at a path as the given type: a template, a text, a clip, a texture or a sprite; null when missing.
    /// </summary>
    public static object? Load(string path, Type type)
    {
        ArgumentNullException.ThrowIfNull(type);
        if (!IsSafeResourcePath(path)) return null;
        if (typeof(Component).IsAssignableFrom(type))
            return LoadTemplate(path)?.GetComponent(type);
        if (type.IsAssignableFrom(typeof(GameObject)) && LoadTemplate(path) is { } template)
            return template;
        if (type == typeof(GameObject)) return null;
        if (Loaded.TryGetValue(path, out var known))
        {
            known.RemoveAll(a => a.IsDestroyed);
            foreach (var asset in known)
                if (type.IsInstanceOfType(asset)) return asset;
        }
        var loaded = LoadFresh(path, type);
        // Engine objects keep one identity per path (a clip, a texture); plain data such as text is read afresh.
        if (loaded is EngineObject engineObject)
        {
            if (known == null) Loaded[path] = known = new List<EngineObject>(1);
            known.Add(engineObject);
        }
        return loaded;
    }

    /// <summary>Forgets every cached asset and built template (tests; the host after changing its loaders).</summary>
    public static void ClearCache()
    {
        foreach (var template in Templates.Values)
            if (!template.IsDestroyed) EngineObject.DestroyImmediate(template);
        Templates.Clear();
        Loaded.Clear();
    }

    private static object? LoadFresh(string path, Type type)
    {
        foreach (var loader in Loaders)
        {
            var asset = Ask(loader, path, type);
            if (asset != null) return asset;
        }
        var file = Ask(Files, path, type);
        if (file != null) return file;
        if (type.IsAssignableFrom(typeof(TextAsset))) return LoadText(path);
        return null;
    }

    private static object? Ask(IAssetLoader loader, string path, Type type)
    {
        try
        {
            var asset = loader.Load(path, type);
            return asset != null && type.IsInstanceOfType(asset) ? asset : null;
        }
        catch (Exception e)
        {
            EngineLog.Exception(e, "Loading '" + path + "'");
            return null;
        }
    }

    private static GameObject? LoadTemplate(string path)
    {
        if (Templates.TryGetValue(path, out var cached))
        {
            if (!cached.IsDestroyed) return cached;
            Templates.Remove(path);
        }
        if (!Builders.TryGetValue(path, out var build)) return null;
        // A builder may load other templates; only a loop back to one being built is refused.
        if (BuildingPaths.Contains(path))
        {
            EngineLog.Error("Template '" + path + "' loads itself while it is being built.");
            return null;
        }
        var template = Build(path, build);
        if (template != null) Templates[path] = template;
        return template;
    }

    private static GameObject? Build(string path, Func<GameObject> build)
    {
        var shelf = Shelf();
        BuildingPaths.Add(path);
        Activation.Suspend();
        GameObject? root = null;
        try
        {
            root = build();
            if (root == null || root.IsDestroyed)
            {
                EngineLog.Error("Template '" + path + "' was not built.");
                return null;
            }
            // Under the inactive shelf the template is asleep; it keeps its own activity, so copies are active.
            root.transform.SetParent(shelf.transform, worldPositionStays: false);
            return root;
        }
        catch (Exception e)
        {
            EngineLog.Exception(e, "Building template '" + path + "'");
            if (root is { IsDestroyed: false }) EngineObject.DestroyImmediate(root);
            return null;
        }
        finally
        {
            Activation.Resume();
            BuildingPaths.Remove(path);
        }
    }

    private static GameObject Shelf()
    {
        if (templateShelf is { IsDestroyed: false }) return templateShelf;
        templateShelf = new GameObject("[Templates]");
        templateShelf.SetActive(false);
        EngineObject.DontDestroyOnLoad(templateShelf);
        return templateShelf;
    }

    private static void ForgetWorldObjects()
    {
        // A fresh world has none of the old objects: built templates and loaded engine objects go.
        templateShelf = null;
        Templates.Clear();
        Loaded.Clear();
    }
}
