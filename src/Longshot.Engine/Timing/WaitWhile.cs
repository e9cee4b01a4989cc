namespace Longshot.Engine.Timing;

/// <summary>Waits while the condition is true (asked at once, then every frame).</summary>
public sealed class WaitWhile : CustomYieldInstruction
{
    private readonly Func<bool> predicate;

    /// <summary>Waits while <paramref name="predicate"/> is true (checked once a frame).</summary>
    public WaitWhile(Func<bool> predicate) => this.predicate = predicate ?? throw new ArgumentNullException(nameof(predicate));

    /// <inheritdoc/>
    public override bool keepWaiting => predicate();
}
