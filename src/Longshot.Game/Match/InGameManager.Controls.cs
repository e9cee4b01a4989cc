namespace Longshot.Game.Match;

// The fire button's input and the two looping warning sounds (breath and clock).
public partial class InGameManager
{
    public const string HeartBeatSound = "ingame_heartbeat";
    public const string TimeTickSound = "std_ingame_timecount";

    /// <summary>The fire button's press (true) and release (false), for the shooter's continuous fire.</summary>
    public void OnContiShoot(GameObject sender, bool state) => mainPlayer?.OnContiShoot(state);

    public void OnShoot() => mainPlayer?.OnShoot();

    public void OnZoomScope()
    {
    }

    /// <summary>Starts (once) or stops the heartbeat loop of a running-out breath.</summary>
    public void SetHeartHeatSound(bool isOn)
    {
        if (isOn && isHeartBeatSound) return;
        SetLoop(HeartBeatSound, isOn);
        isHeartBeatSound = isOn;
    }

    /// <summary>Starts (once) or stops the tick loop of a running-out clock.</summary>
    public void SetTimeTickSound(bool isOn)
    {
        if (isOn && isTimeTickSound) return;
        SetLoop(TimeTickSound, isOn);
        isTimeTickSound = isOn;
    }

    private static void SetLoop(string sound, bool isOn)
    {
        if (isOn) SoundManager.Instance.PlaySFX(sound, 0f, true);
        else SoundManager.Instance.StopSFX(sound);
    }
}
