namespace Longshot.Game.Match;

/// <summary>
/// Hides its object <see cref="lifeTime"/> seconds after it first runs and after every <see cref="Reset"/>; each
/// call schedules one more hiding, earlier ones stay scheduled.
/// </summary>
public class AudoDelayDeactive : Behaviour
{
    public float lifeTime = 1f;

    protected override void Start() => Reset();

    public void Reset() => Invoke(nameof(OnDeactive), lifeTime);

    public void OnDeactive() => gameObject.SetActive(false);
}
