namespace Longshot.Engine.Core;

/// <summary>Whether a message by name must find a receiver (a missing one is an error line) or not.</summary>
public enum SendMessageOptions
{
    RequireReceiver,
    DontRequireReceiver,
}
