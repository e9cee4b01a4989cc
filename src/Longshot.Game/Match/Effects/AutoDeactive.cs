namespace Longshot.Game.Match;

/// <summary>Each time it is shown, hides its object again <see cref="delayTime"/> seconds later (never for 0).</summary>
public class AutoDeactive : Behaviour
{
    public float delayTime;

    protected override void OnEnable()
    {
        if (delayTime != 0f) Invoke(nameof(OnDeactive), delayTime);
    }

    public void OnDeactive() => gameObject.SetActive(false);
}
