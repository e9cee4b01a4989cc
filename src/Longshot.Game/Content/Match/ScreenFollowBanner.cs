namespace Longshot.Game.Content;

/// <summary>
/// Keeps an interface banner over a point of the 3D world: when it starts, the <see cref="banner"/> moves into the
/// match's popup centre (or the first interface root), and every frame it is placed where the front-most camera
/// that sees this object shows its position, hidden while the point is behind that camera. The banner goes with
/// this object when it is destroyed.
/// </summary>
public class ScreenFollowBanner : Behaviour
{
    public GameObject? banner;

    /// <summary>Interface pixels added to the projected point (a banner above the hit).</summary>
    public Vector2 screenOffset;

    protected override void Start()
    {
        if (!Alive(banner)) return;
        var host = Common.InGmaeManager?.uiPopupCenterPanel?.transform
                   ?? FindObjectOfType<UIRoot>()?.transform;
        if (host is null) return;
        banner!.transform.SetParent(host, false);
        Place();
    }

    protected override void LateUpdate() => Place();

    protected override void OnDestroy()
    {
        if (Alive(banner)) Destroy(banner);
    }

    private void Place()
    {
        if (!Alive(banner) || banner!.transform.parent is not { } parent) return;
        var root = parent.GetComponentInParent<UIRoot>();
        var camera = FrontCamera();
        if (root is null || camera is null) return;
        var screen = camera.WorldToScreenPoint(transform.position);
        bool inFront = screen.Z > 0f;
        if (banner.activeSelf != inFront) banner.SetActive(inFront);
        if (!inFront) return;
        var inRoot = root.ScreenToRoot(new Vector2(screen.X, screen.Y)) + screenOffset;
        var world = root.transform.TransformPoint(new Vector3(inRoot, 0f));
        var local = parent.InverseTransformPoint(world);
        banner.transform.localPosition = new Vector3(local.X, local.Y, 0f);
    }

    // The camera drawn last (highest depth) among those that draw this object's layer.
    private Camera? FrontCamera()
    {
        Camera? best = null;
        foreach (var camera in Camera.allCameras)
        {
            if (!camera.isActiveAndEnabled || !camera.Sees(gameObject.layer)) continue;
            if (best is null || camera.depth >= best.depth) best = camera;
        }
        return best;
    }
}
