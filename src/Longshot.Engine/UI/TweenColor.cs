using Longshot.Engine.Core;

namespace Longshot.Engine.UI;

/// <summary>Changes the colour of the widget on its object.</summary>
public sealed class TweenColor : UITweener
{
    /// <summary>The colour at the start.</summary>
    public Color from = Color.white;
    /// <summary>The colour at the end.</summary>
    public Color to = Color.white;

    /// <summary>The colour of the widget now.</summary>
    public Color value
    {
        get => gameObject.GetComponent<UIWidget>()?.color ?? Color.white;
        set { if (gameObject.GetComponent<UIWidget>() is { } w) w.color = value; }
    }

    /// <inheritdoc/>
    protected override void OnUpdate(float factor, bool isFinished) =>
        value = new Color(from.r + (to.r - from.r) * factor, from.g + (to.g - from.g) * factor,
            from.b + (to.b - from.b) * factor, from.a + (to.a - from.a) * factor);
}
