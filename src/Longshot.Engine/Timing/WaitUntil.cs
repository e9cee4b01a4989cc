namespace Longshot.Engine.Timing;

/// <summary>Waits until the condition is true (asked at once, then every frame).</summary>
public sealed class WaitUntil : CustomYieldInstruction
{
    private readonly Func<bool> predicate;

    public WaitUntil(Func<bool> predicate) => this.predicate = predicate ?? throw new ArgumentNullException(nameof(predicate));

    public override bool keepWaiting => !predicate();
}
