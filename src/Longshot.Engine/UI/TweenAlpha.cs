using Longshot.Engine.Core;

namespace Longshot.Engine.UI;

/// <summary>Fades the widget or panel on its object.</summary>
public sealed class TweenAlpha : UITweener
{
    public float from = 1f;
    public float to = 1f;

    // A panel on the object is faded before a widget on it: the panel carries the widget along.
    private UIRect? Target => gameObject.GetComponent<UIPanel>() as UIRect ?? gameObject.GetComponent<UIWidget>();

    public float value
    {
        get => Target?.alpha ?? 1f;
        set { if (Target is { } t) t.alpha = value; }
    }

    protected override void OnUpdate(float factor, bool isFinished) => value = from + (to - from) * factor;
}
