namespace Longshot.Engine.Core;

/// <summary>Whether a message by name must find a receiver (a missing one is an error line) or not.</summary>
public enum SendMessageOptions
{
    /// <summary>An object with no receiver of the message is logged as an error.</summary>
    RequireReceiver,
    /// <summary>An object with no receiver of the message is fine.</summary>
    DontRequireReceiver,
}
