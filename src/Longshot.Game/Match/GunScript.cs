/*
 * Awake fills the clip count and hides the flare quads; OnShoot then runs a coroutine that gives
 * them pictures, shows them and hides them again. CasingEject and Reload are separate coroutines
 * that OnShoot does not start, so a caller has to run them. Quads that are unset or destroyed are
 * passed over.
 */
using System.Collections;

namespace Longshot.Game.Match;

/// <summary>
/// The rifle model's muzzle flash (three flare quads, each showing a picture drawn at random for 0.3 s), its
/// spent-casing ejection and its magazine reload.
/// </summary>
public class GunScript : Behaviour
{
    internal const float FlashSeconds = 0.3f;

    public Texture2D?[] randomMuzzleSideSprite = Array.Empty<Texture2D?>();
    public Texture2D?[] randomMuzzleSprite = Array.Empty<Texture2D?>();
    public GameObject? muzzleFlash;
    public GameObject? sideMuzzle;
    public GameObject? topMuzzle;
    public Transform? casing;
    public Transform? casingSpawnPoint;
    public float boltOrPumpDelay;
    public float reloadDuration;
    public float clipSize;
    public float bulletsLeft;
    public bool outOfAmmo;

    protected override void Awake()
    {
        bulletsLeft = clipSize;
        ShowFlash(false);
    }

    public void OnShoot() => StartCoroutine(MuzzleFlash());

    private IEnumerator MuzzleFlash()
    {
        // Pictures are set while the quads are still hidden, so a single shot never shows the
        // previous one's.
        SetPicture(muzzleFlash, randomMuzzleSprite);
        SetPicture(sideMuzzle, randomMuzzleSideSprite);
        SetPicture(topMuzzle, randomMuzzleSideSprite);
        if (Alive(muzzleFlash)) muzzleFlash!.transform.Rotate(new Vector3(0f, 0f, Rng.Range(0f, 360f)));
        ShowFlash(true);
        yield return new WaitForSeconds(FlashSeconds);
        ShowFlash(false);
    }

    public IEnumerator CasingEject()
    {
        yield return new WaitForSeconds(boltOrPumpDelay);
        if (!Alive(casing) || !Alive(casingSpawnPoint)) yield break;
        // The template itself is turned to the spawn point and the copy takes that rotation; the
        // template's position stays unchanged.
        casing!.rotation = casingSpawnPoint!.rotation;
        Instantiate(casing.gameObject, casingSpawnPoint.position, casing.rotation);
    }

    public IEnumerator Reload()
    {
        // Stays true for the whole wait and clears only after the count is refilled.
        outOfAmmo = true;
        yield return new WaitForSeconds(reloadDuration);
        bulletsLeft = clipSize;
        outOfAmmo = false;
    }

    private void ShowFlash(bool on)
    {
        foreach (var part in new[] { muzzleFlash, sideMuzzle, topMuzzle })
            if (Alive(part) && part!.GetComponent<Renderer>() is { } renderer) renderer.enabled = on;
    }

    private static void SetPicture(GameObject? part, Texture2D?[] pictures)
    {
        // With no pictures the quad keeps its present texture, and the draw below never indexes an
        // empty array.
        if (!Alive(part) || pictures.Length == 0 || part!.GetComponent<Renderer>() is not { } renderer) return;
        renderer.material!.mainTexture = pictures[Rng.Range(0, pictures.Length)];
    }
}
