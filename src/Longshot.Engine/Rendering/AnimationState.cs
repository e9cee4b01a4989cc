namespace Longshot.Engine.Rendering;

/// <summary>One clip of an <see cref="Animation"/> player: its own speed, time and wrap mode, and whether it plays.</summary>
[Serializable]
public sealed class AnimationState
{
    internal AnimationState(string name, AnimationClip clip)
    {
        this.name = name;
        this.clip = clip;
    }

    /// <summary>The clip's name.</summary>
    public string name { get; }
    /// <summary>The clip this state plays.</summary>
    public AnimationClip clip { get; }
    /// <summary>How fast the clip plays (1 is normal).</summary>
    public float speed = 1f;
    /// <summary>Seconds into the clip.</summary>
    public float time;
    /// <summary>Default: the player's wrap mode, then the clip's.</summary>
    public WrapMode wrapMode = WrapMode.Default;
    /// <summary>Playing.</summary>
    public bool enabled;

    /// <summary>The clip's length in seconds.</summary>
    public float length => clip.length;
}
