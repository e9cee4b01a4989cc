using System.Globalization;
using Longshot.Game.Foundation;

namespace Longshot.Game.Match;

/// <summary>Animation-event hooks of the match: ending the stage and spawning an effect at a pose.</summary>
public class AnimationEventCaller : Behaviour
{
    public const string EffectFolder = "Prefabs/Effect/";

    public void OnEndAnimation() => Common.InGmaeManager?.OnForceEndProcess();

    /// <summary>
    /// <paramref name="param"/> is "name,px,py,pz,rx,ry,rz": the effect "Prefabs/Effect/name" is created under this
    /// object at that local position and Euler rotation. A text that is not of that form is refused with an error
    /// line, never thrown.
    /// </summary>
    public void OnRunParticle(string param)
    {
        if (!TryParse(param, out var name, out var position, out var euler))
        {
            Debug.LogError("Bad particle event argument. : " + param);
            return;
        }
        if (Common.ResourceLoad(EffectFolder + name) is not GameObject template)
        {
            Debug.LogError("Not found resource. : " + EffectFolder + name);
            return;
        }
        var effect = Instantiate(template, transform);
        effect.transform.localPosition = position;
        effect.transform.localEulerAngles = euler;
    }

    internal static bool TryParse(string? param, out string name, out Vector3 position, out Vector3 euler)
    {
        name = string.Empty;
        position = euler = Vector3.Zero;
        var fields = param?.Split(',');
        if (fields is not { Length: 7 } || fields[0].Trim().Length == 0) return false;
        Span<float> v = stackalloc float[6];
        for (var i = 0; i < 6; i++)
        {
            if (!float.TryParse(fields[i + 1].Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out v[i])
                || !float.IsFinite(v[i]))
                return false;
        }
        name = fields[0].Trim();
        position = new Vector3(v[0], v[1], v[2]);
        euler = new Vector3(v[3], v[4], v[5]);
        return true;
    }
}
