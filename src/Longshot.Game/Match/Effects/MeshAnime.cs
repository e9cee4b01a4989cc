using Longshot.Engine.Rendering;

namespace Longshot.Game.Match;

/// <summary>
/// Animates its material's main texture: either scrolls it upwards, or, while its particle system plays, steps
/// through a sheet of <see cref="uvX"/> × <see cref="uvY"/> cells read left to right, top row first.
/// </summary>
public class MeshAnime : Behaviour
{
    public bool onceFlg;
    public bool offsetAnimeYFlg;
    public Material? thisMaterial;
    public float offsetSpd = 1f;
    public float animeSpeed = 30f;
    public int uvX;
    public int uvY;
    public Vector2 initOffset;
    public float delay;
    public float delayBck;
    public float timer;
    public ParticleSystem? thisPS;

    private bool refused;

    protected override void Start()
    {
        thisMaterial = GetComponent<Renderer>()?.material;
        delayBck = delay;
        thisPS = GetComponent<ParticleSystem>();
        if (!offsetAnimeYFlg && (uvX <= 0 || uvY <= 0))
        {
            // A sheet without cells cannot be stepped through; refuse it once instead of dividing by zero.
            refused = true;
            Foundation.Debug.LogError("MeshAnime on '" + name + "' has no cells: " + uvX + " x " + uvY);
        }
    }

    protected override void Update()
    {
        if (delay <= 0f) timer += Time.deltaTime;
        else delay -= Time.deltaTime;
        if (thisMaterial is null) return;

        if (offsetAnimeYFlg)
        {
            var offset = thisMaterial.mainTextureOffset;
            offset.Y += Time.deltaTime * offsetSpd;
            if (offset.Y > 1f) offset.Y = 0f;
            thisMaterial.mainTextureOffset = offset;
            return;
        }
        if (refused) return;

        if (thisPS is not null && thisPS.isPlaying)
        {
            var cells = uvX * uvY;
            var cell = (int)(timer * animeSpeed) % cells;
            var computed = CellOffset(cell, uvX, uvY);
            if (onceFlg)
            {
                if (initOffset == Vector2.Zero && cell == cells - 1) initOffset = computed;
                if (initOffset != Vector2.Zero) computed = initOffset;
            }
            thisMaterial.SetTextureOffset(Material.MainTexProperty, computed);
            thisMaterial.SetTextureScale(Material.MainTexProperty, new Vector2(1f / uvX, 1f / uvY));
        }
        else
        {
            thisMaterial.SetTextureOffset(Material.MainTexProperty, Vector2.Zero);
            thisMaterial.SetTextureScale(Material.MainTexProperty, Vector2.Zero);
            timer = 0f;
            initOffset = Vector2.Zero;
            delay = delayBck;
        }
    }

    /// <summary>The texture offset of a sheet cell, counted left to right from the top row.</summary>
    public static Vector2 CellOffset(int cell, int columns, int rows) =>
        new((float)(cell % columns) / columns, 1f - 1f / rows - (float)(cell / columns) / rows);
}
