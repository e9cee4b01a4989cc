using Longshot.Engine.Core;

namespace Longshot.Engine.UI;

/// <summary>Changes the colour of the widget on its object.</summary>
public sealed class TweenColor : UITweener
{
    public Color from = Color.white;
    public Color to = Color.white;

    public Color value
    {
        get => gameObject.GetComponent<UIWidget>()?.color ?? Color.white;
        set { if (gameObject.GetComponent<UIWidget>() is { } w) w.color = value; }
    }

    protected override void OnUpdate(float factor, bool isFinished) =>
        value = new Color(from.r + (to.r - from.r) * factor, from.g + (to.g - from.g) * factor,
            from.b + (to.b - from.b) * factor, from.a + (to.a - from.a) * factor);
}
