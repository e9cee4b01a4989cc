/*
 * Fetches a remote promotion list and keeps its games and textures for the more-games window.
 * Initialize runs as a coroutine: it empties the package list, downloads the configuration, lets
 * ReadConfiguration fill the addresses and packages, then loads the images one after another
 * through LoadImage. The results stay in public fields that MoreGameContainer and
 * MoreGameItemContainer read directly. A missing image leaves its texture field unchanged and does
 * not stop the rest.
 */
using System.Collections;
using System.Text.Json;
using Longshot.Engine.Rendering;

namespace Longshot.Game.Services;

/// <summary>
/// Downloads the more-games configuration named in the data file, decides by its "RATE" whether the promotion's
/// art is used, and loads each image from the cache or the network.
/// </summary>
public class MoreGameManager : Behaviour
{
    /// <summary>Configuration key of the promoted games: an array of {"aos", "ios", "img"}.</summary>
    public const string GamesKey = "GAMES";

    private static MoreGameManager? _instance;

    public Texture2D? mainBGTexture;
    public Texture2D? closeBGTexture;
    public Texture2D? moreBGTexture;
    public Texture2D? startBGTexture;
    public Texture2D? itemBackBGTexture;
    public Texture2D? gotItTexture;
    /// <summary>
    /// The six addresses are stored without the ".png" that LoadImage appends. One left empty means
    /// that image is skipped.
    /// </summary>
    public string mainBG_URL = string.Empty;
    public string gotIt_URL = string.Empty;
    public string itemBackBG_URL = string.Empty;
    public string moreBG_URL = string.Empty;
    public string startBG_URL = string.Empty;
    public string closeBG_URL = string.Empty;
    public List<MoreGamePackage> moreGamePackages = new();
    /// <summary>
    /// True once the whole sequence has run, even if no image or game was obtained, so readers must
    /// still expect null textures and an empty list.
    /// </summary>
    public bool isDownloadComplete;

    public static MoreGameManager Instance => PersistentSingleton.Get(ref _instance, nameof(MoreGameManager));

    public IEnumerator Initialize()
    {
        moreGamePackages.Clear();
        moreGamePackages = new List<MoreGamePackage>();

        var request = WebRequest.Get(GameDataBase.GetInstance().moreGameURL);
        yield return request;
        // Only a fetched but rejected configuration stops here. A failed or empty response skips
        // the parsing and goes on with the addresses already held; if those are empty, the run
        // completes with no art and no games.
        if (request.error is null && request.text.Length > 0 && !ReadConfiguration(request.text)) yield break;

        var cache = new MoreGameImageCache(Common.PatchFileFullPathFromDisk);
        yield return LoadImage(cache, mainBG_URL, 720, 1280, t => mainBGTexture = t);
        yield return LoadImage(cache, gotIt_URL, 168, 44, t => gotItTexture = t);
        yield return LoadImage(cache, itemBackBG_URL, 180, 180, t => itemBackBGTexture = t);
        yield return LoadImage(cache, moreBG_URL, 172, 133, t => moreBGTexture = t);
        yield return LoadImage(cache, startBG_URL, 412, 133, t => startBGTexture = t);
        yield return LoadImage(cache, closeBG_URL, 75, 75, t => closeBGTexture = t);
        // The loop spans many frames, and changing the list meanwhile would make the enumeration
        // throw. Each pass has its own package variable, so the callback sets the picture on the
        // right game.
        foreach (var package in moreGamePackages)
            yield return LoadImage(cache, package.imageURL, 128, 128, t => package.itemBGTexture = t);

        isDownloadComplete = true;
    }

    /// <summary>
    /// Reads a fetched configuration; false when it is not an object with "DENY_APPID" and "RATE" (or, with the
    /// art in use, lacks an image address), which ends the download unfinished.
    /// </summary>
    internal bool ReadConfiguration(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object
                || !root.TryGetProperty("DENY_APPID", out var deny) || deny.ValueKind != JsonValueKind.String
                || !root.TryGetProperty("RATE", out var rateValue) || !rateValue.TryGetInt32(out var rate))
            {
                Debug.LogError("The more-games configuration lacks DENY_APPID or RATE.");
                return false;
            }
            // The denied ids are separated by "|" and must match exactly. A denied game returns
            // true before any address or package is read, so the download still counts as
            // complete, with nothing to promote.
            if (deny.GetString()!.Split('|').Contains(GameInfo.PackageId, StringComparer.Ordinal)) return true;

            // The upper bound is exclusive, so the draw is 1 to 99. A RATE of 30 passes for draws
            // 1 to 30, and 99 passes for any draw; 0 passes only with threshold 0, and a negative
            // RATE never does.
            var threshold = GameManager.Instance.isFirstShowMoreGame ? 0 : Rng.Range(1, 100);
            if (rate >= threshold)
            {
                // The order must match the tuple assignment below, which pairs keys and fields by
                // position.
                string[] keys = ["BG_IMG_URL_COL", "GOTIT_IMG_URL", "ICONBACK_IMG_URL", "MORE_IMG_URL", "START_IMG_URL", "X_IMG_URL"];
                // Values are collected here first, so a missing key returns false without leaving
                // the address fields half updated.
                var values = new string[keys.Length];
                for (var i = 0; i < keys.Length; i++)
                {
                    if (!root.TryGetProperty(keys[i], out var value) || value.ValueKind != JsonValueKind.String)
                    {
                        Debug.LogError("The more-games configuration lacks " + keys[i] + ".");
                        return false;
                    }
                    values[i] = value.GetString()!;
                }
                (mainBG_URL, gotIt_URL, itemBackBG_URL, moreBG_URL, startBG_URL, closeBG_URL) =
                    (values[0], values[1], values[2], values[3], values[4], values[5]);
            }
            // The games are read even when RATE lost the draw; only the window art depends on it.
            ReadGames(root);
            return true;
        }
        catch (JsonException e)
        {
            Debug.LogError("The more-games configuration is not JSON: " + e.Message);
            return false;
        }
    }

    /// <summary>The promoted games; an entry without a plain package id or an image address is skipped.</summary>
    private void ReadGames(JsonElement root)
    {
        // A missing or malformed list is not an error: the configuration is still accepted and the
        // package list stays empty.
        if (!root.TryGetProperty(GamesKey, out var games) || games.ValueKind != JsonValueKind.Array) return;
        foreach (var game in games.EnumerateArray())
        {
            if (game.ValueKind != JsonValueKind.Object) continue;
            var package = new MoreGamePackage
            {
                aosPackage = FMUtil.checkJsonString(game, "aos", string.Empty),
                iosAppID = FMUtil.checkJsonString(game, "ios", string.Empty),
                imageURL = FMUtil.checkJsonString(game, "img", string.Empty),
            };
            if (!IntroLoading.IsPackageName(package.aosPackage) || package.imageURL.Length == 0) continue;
            moreGamePackages.Add(package);
        }
    }

    /// <summary>The cached image when it decodes, else the download of the address + ".png", cached on success.</summary>
    private static IEnumerator LoadImage(MoreGameImageCache cache, string address, int width, int height, Action<Texture2D> done)
    {
        if (string.IsNullOrEmpty(address)) yield break;
        // A cache hit skips the network entirely, so a new picture under an unchanged address is
        // not noticed. The width and height serve only this path; a download brings its own
        // texture.
        if (cache.Load(address, width, height) is { } cached)
        {
            done(cached);
            yield break;
        }
        var download = WebRequest.GetImage(address + ".png");
        yield return download;
        // A failed download ends quietly without calling done and stores nothing, so the next run
        // tries the address again.
        if (download.error is not null || download.texture is not { } texture) yield break;
        done(texture);
        // The key is the address without ".png", the same one Load was given above; a different
        // key would never be found again.
        cache.Store(address, download.bytes);
    }
}
