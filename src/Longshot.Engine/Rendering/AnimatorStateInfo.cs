namespace Longshot.Engine.Rendering;

/// <summary>What an animator is playing: the state's name, its time in lengths (1 = one play), its length.</summary>
public readonly struct AnimatorStateInfo
{
    internal AnimatorStateInfo(string name, float normalizedTime, float length, float speed, bool loop)
    {
        this.name = name;
        this.normalizedTime = normalizedTime;
        this.length = length;
        this.speed = speed;
        this.loop = loop;
    }

    /// <summary>The state's name.</summary>
    public string name { get; }
    /// <summary>How far the state has played: 1 per pass through its length.</summary>
    public float normalizedTime { get; }
    /// <summary>The state's length in seconds.</summary>
    public float length { get; }
    /// <summary>How fast the state plays.</summary>
    public float speed { get; }
    /// <summary>Whether the state starts again at its end.</summary>
    public bool loop { get; }

    /// <summary>Whether the state is the one named.</summary>
    public bool IsName(string stateName) => name == stateName;
}
