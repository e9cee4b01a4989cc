using System.Collections;

namespace Longshot.Game.Match;

/// <summary>
/// A board that can be hit: a short scale pop on every hit and the hit's score flashed on its face (the second
/// material of its renderer shows the texture of that score and blinks red for 2 s).
/// </summary>
public class TargetBoardBase : Behaviour
{
    /// <summary>The visible board that pops and flashes; the board's own object when unset.</summary>
    public GameObject? targetResourceBase;

    public float damagedTargetRescale = 1.1f;

    /// <summary>Scale the bullet gives the holes it leaves on this board.</summary>
    public float bulletHoleScale = 1f;

    /// <summary>Face texture per score value, indexed by the score of the hit.</summary>
    public Texture2D?[]? alertTextures;

    public Vector3 oriLocalScale;

    internal const int AlertBlinks = 5;
    internal const float AlertBlinkSeconds = 0.2f;
    internal const float PopSeconds = 0.1f;

    internal static readonly Color AlertOn = new Color32(255, 0, 0, 255);
    internal static readonly Color AlertOff = new(0f, 0f, 0f, 0f);

    protected override void Awake()
    {
        if (!Alive(targetResourceBase)) targetResourceBase = gameObject;
        oriLocalScale = targetResourceBase!.transform.localScale;
    }

    public virtual IEnumerator AppearTargetBoard()
    {
        yield return null;
    }

    public virtual IEnumerator DisapearTargetBoard()
    {
        yield return null;
    }

    public virtual void OnDamagedTarget()
    {
    }

    /// <summary>Waits one frame; the flag is not used.</summary>
    public IEnumerator SpwanTarget(bool isViewHPCont)
    {
        yield return null;
    }

    /// <summary>The bullet struck a scoring part of this board worth <paramref name="point"/>.</summary>
    public void DamagedTarget(int point)
    {
        if (Alive(targetResourceBase))
        {
            targetResourceBase!.transform.localScale *= damagedTargetRescale;
            Invoke(ResetScale, PopSeconds);
        }
        OnDamagedTarget();
        var container = ClientUtil.FindParentsByType<TargetBoardContatiner>(transform);
        if (container is null) return;
        container.DamagedPostProcess();
        if (!container.isWeakTarget && isActiveAndEnabled) StartCoroutine(AlertPointTarget(point));
    }

    public void ResetScale()
    {
        if (Alive(targetResourceBase)) targetResourceBase!.transform.localScale = oriLocalScale;
    }

    /// <summary>Flashes the texture of <paramref name="point"/> on the board's overlay: five red blinks over 2 s.</summary>
    public IEnumerator AlertPointTarget(int point)
    {
        var overlay = AlertMaterial(point);
        if (overlay is null) yield break;
        overlay.SetTexture(Material.MainTexProperty, alertTextures![point]);
        for (int i = 0; i < AlertBlinks; i++)
        {
            overlay.SetColor(Material.TintProperty, AlertOn);
            yield return new WaitForSeconds(AlertBlinkSeconds);
            overlay.SetColor(Material.TintProperty, AlertOff);
            yield return new WaitForSeconds(AlertBlinkSeconds);
        }
        overlay.SetColor(Material.TintProperty, AlertOff);
    }

    // The overlay is the renderer's second material; a negative score, or one beyond the textures, has none to show.
    private Material? AlertMaterial(int point)
    {
        if (point < 0 || alertTextures is null || point >= alertTextures.Length) return null;
        var renderer = Alive(targetResourceBase) ? targetResourceBase!.GetComponent<MeshRenderer>() : null;
        if (renderer is null) return null;
        var materials = renderer.materials;
        return materials.Length >= 2 ? materials[1] : null;
    }
}
