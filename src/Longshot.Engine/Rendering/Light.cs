using Longshot.Engine.Core;

namespace Longshot.Engine.Rendering;

/// <summary>A light. The renderer uses the brightest enabled directional light (shining along its object's
/// forward); point and spot lights add a little of their colour around them.</summary>
public sealed class Light : Behaviour
{
    private static readonly List<Light> EnabledList = new();

    public LightType type = LightType.Directional;
    public Color color = Color.white;
    public float intensity = 1f;
    public float range = 10f;
    public float spotAngle = 30f;
    public int cullingMask = -1;

    internal static List<Light> Enabled
    {
        get
        {
            EnabledList.RemoveAll(l => l.IsDestroyed);
            return EnabledList;
        }
    }

    /// <summary>The light the scene is lit by: the most intense enabled directional light, or null.</summary>
    public static Light? Sun => Enabled.Where(l => l.type == LightType.Directional).OrderByDescending(l => l.intensity).FirstOrDefault();

    protected override void OnEnable()
    {
        if (!EnabledList.Contains(this)) EnabledList.Add(this);
    }

    protected override void OnDisable() => EnabledList.Remove(this);

    protected override void OnDestroy() => EnabledList.Remove(this);
}
