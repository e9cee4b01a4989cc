namespace Longshot.Engine.Timing;

/// <summary>Waits while the condition is true (asked at once, then every frame).</summary>
public sealed class WaitWhile : CustomYieldInstruction
{
    private readonly Func<bool> predicate;

    public WaitWhile(Func<bool> predicate) => this.predicate = predicate ?? throw new ArgumentNullException(nameof(predicate));

    public override bool keepWaiting => predicate();
}
