namespace Longshot.Engine.Rendering;

/// <summary>
/// A call at a time of a clip: the method <see cref="functionName"/> runs on the behaviours of the animated object,
/// with the parameter its signature asks for (text, float, int or this event), or none.
/// </summary>
public sealed class AnimationEvent
{
    public float time;
    public string functionName = "";
    public string stringParameter = "";
    public float floatParameter;
    public int intParameter;

    public AnimationEvent()
    {
    }

    public AnimationEvent(float time, string functionName, string stringParameter = "")
    {
        this.time = time;
        this.functionName = functionName;
        this.stringParameter = stringParameter;
    }
}
