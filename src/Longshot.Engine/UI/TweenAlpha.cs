using Longshot.Engine.Core;

namespace Longshot.Engine.UI;

/// <summary>Fades the widget or panel on its object.</summary>
public sealed class TweenAlpha : UITweener
{
    /// <summary>The opacity at the start.</summary>
    public float from = 1f;
    /// <summary>The opacity at the end.</summary>
    public float to = 1f;

    // A panel on the object is faded before a widget on it: the panel carries the widget along.
    private UIRect? Target => gameObject.GetComponent<UIPanel>() as UIRect ?? gameObject.GetComponent<UIWidget>();

    /// <summary>The opacity of the widget (or panel) now.</summary>
    public float value
    {
        get => Target?.alpha ?? 1f;
        set { if (Target is { } t) t.alpha = value; }
    }

    /// <inheritdoc/>
    protected override void OnUpdate(float factor, bool isFinished) => value = from + (to - from) * factor;
}
