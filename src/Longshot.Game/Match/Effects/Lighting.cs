/*
 * Drives the Light that Start finds on the same object; without one, Update does nothing.
 * flashingFlg chooses a pulse; otherwise the intensity fades to 0 once lightKeepFlg is clear.
 */
using Longshot.Engine.Rendering;

namespace Longshot.Game.Match;

/// <summary>A light that pulses between two intensities, or flashes and fades after an optional hold.</summary>
public class Lighting : Behaviour
{
    /// <summary>
    /// Intensity change per second, for pulse and fade alike.
    /// </summary>
    public float lighting = 1f;
    public Light? lightPower;
    public bool flashFlg;
    public float flashTimer = 0.3f;
    public bool lightKeepFlg;
    public float revOnTime;
    public float keepOnTime;
    public float keepTime;
    public bool flashingFlg;
    public float minLight;
    public float maxLight = 1f;
    public bool lightOffFlg;
    public bool flashingOff;
    public float flashingOffPower;
    public float flashingOffIntensity = 1f;

    protected override void Start() => lightPower = GetComponent<Light>();

    protected override void Update()
    {
        if (lightPower is null) return;
        var step = lighting * Time.deltaTime;
        if (flashingFlg)
        {
            // lightOffFlg is the direction, true while dimming. The bound is tested after the
            // step, so the intensity can pass it by up to one step.
            if (lightOffFlg)
            {
                lightPower.intensity -= step;
                if (lightPower.intensity <= minLight) lightOffFlg = false;
            }
            else
            {
                lightPower.intensity += step;
                if (lightPower.intensity > maxLight) lightOffFlg = true;
            }
        }
        else if (lightPower.intensity > 0f && lightPower.enabled && !lightKeepFlg)
        {
            lightPower.intensity = MathF.Max(0f, lightPower.intensity - step);
        }

        // Counted after the fade, so fading starts the frame after the hold ends.
        if (lightKeepFlg && keepTime > 0f)
        {
            keepTime -= Time.deltaTime;
            if (keepTime <= 0f) lightKeepFlg = false;
        }
    }
}
