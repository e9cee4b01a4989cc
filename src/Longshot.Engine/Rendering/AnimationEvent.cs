namespace Longshot.Engine.Rendering;

/// <summary>
/// A call at a time of a clip: the method <see cref="functionName"/> runs on the behaviours of the animated object,
/// with the parameter its signature asks for (text, float, int or this event), or none.
/// </summary>
public sealed class AnimationEvent
{
    /// <summary>Seconds into the clip at which the event fires.</summary>
    public float time;
    /// <summary>The method called on the object's scripts.</summary>
    public string functionName = "";
    /// <summary>The text passed to the method, when it takes one.</summary>
    public string stringParameter = "";
    /// <summary>The number passed to a method that takes a float.</summary>
    public float floatParameter;
    /// <summary>The number passed to a method that takes an int.</summary>
    public int intParameter;

    /// <summary>An event at time 0 naming no method.</summary>
    public AnimationEvent()
    {
    }

    /// <summary>An event at <paramref name="time"/> calling <paramref name="functionName"/>.</summary>
    public AnimationEvent(float time, string functionName, string stringParameter = "")
    {
        this.time = time;
        this.functionName = functionName;
        this.stringParameter = stringParameter;
    }
}
