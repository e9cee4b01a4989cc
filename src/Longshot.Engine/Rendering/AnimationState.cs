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

    public string name { get; }
    public AnimationClip clip { get; }
    public float speed = 1f;
    public float time;
    /// <summary>Default: the player's wrap mode, then the clip's.</summary>
    public WrapMode wrapMode = WrapMode.Default;
    /// <summary>Playing.</summary>
    public bool enabled;

    public float length => clip.length;
}
