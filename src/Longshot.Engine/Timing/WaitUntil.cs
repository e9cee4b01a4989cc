namespace Longshot.Engine.Timing;

/// <summary>Waits until the condition is true (asked at once, then every frame).</summary>
public sealed class WaitUntil : CustomYieldInstruction
{
    private readonly Func<bool> predicate;

    /// <summary>Waits until <paramref name="predicate"/> is true (checked once a frame).</summary>
    public WaitUntil(Func<bool> predicate) => this.predicate = predicate ?? throw new ArgumentNullException(nameof(predicate));

    /// <inheritdoc/>
    public override bool keepWaiting => !predicate();
}
