using System.Numerics;
using Longshot.Engine.Core;

namespace Longshot.Engine.UI;

/// <summary>
/// A gauge: <see cref="value"/> 0..1 (clamped, so a value above 1 shows full) shown by its foreground widget — a
/// filled sprite's fill amount, or the part of the foreground drawn — and by an optional thumb along the bar.
/// </summary>
public class UIProgressBar : Behaviour
{
    /// <summary>The way the bar fills as its value grows.</summary>
    public enum FillDirection
    {
        /// <summary>From the left.</summary>
        LeftToRight,
        /// <summary>From the right.</summary>
        RightToLeft,
        /// <summary>From the bottom.</summary>
        BottomToTop,
        /// <summary>From the top.</summary>
        TopToBottom,
    }

    private float rawValue = 1f;

    /// <summary>The bar whose change list is running.</summary>
    public static UIProgressBar? current { get; private set; }

    /// <summary>The widget that shows the filled part.</summary>
    public UIWidget? foregroundWidget;
    /// <summary>The widget behind the bar.</summary>
    public UIWidget? backgroundWidget;
    /// <summary>A transform placed at the end of the filled part (a slider's knob).</summary>
    public Transform? thumb;
    /// <summary>The way the bar fills as its value grows.</summary>
    public FillDirection fillDirection = FillDirection.LeftToRight;
    /// <summary>More than 1: the value snaps to that many evenly spaced steps.</summary>
    public int numberOfSteps;
    /// <summary>The handlers called when the value changes.</summary>
    public List<EventDelegate> onChange = new();

    /// <summary>How full the bar is, 0..1; a change calls <see cref="onChange"/>.</summary>
    public float value
    {
        get => numberOfSteps > 1 ? MathF.Round(rawValue * (numberOfSteps - 1)) / (numberOfSteps - 1) : rawValue;
        set
        {
            float v = Math.Clamp(value, 0f, 1f);
            if (float.IsNaN(v)) v = 0f;
            float before = this.value;
            rawValue = v;
            if (before == this.value) { ForceUpdate(); return; }
            ForceUpdate();
            var previous = current;
            current = this;
            try { EventDelegate.Execute(onChange); }
            finally { current = previous; }
        }
    }

    /// <summary>Whether the bar fills across rather than up or down.</summary>
    protected bool isHorizontal => fillDirection is FillDirection.LeftToRight or FillDirection.RightToLeft;
    /// <summary>Whether the bar fills from the right or the top.</summary>
    protected bool isInverted => fillDirection is FillDirection.RightToLeft or FillDirection.TopToBottom;

    /// <summary>Shows the starting value before the first frame.</summary>
    protected override void Start() => ForceUpdate();

    /// <summary>Shows the current value on the foreground and the thumb.</summary>
    public void ForceUpdate()
    {
        float v = value;
        if (foregroundWidget is UISprite { type: UISpriteType.Filled } sprite)
        {
            if (sprite.fillDirection is UIFillDirection.Horizontal or UIFillDirection.Vertical)
            {
                sprite.fillDirection = isHorizontal ? UIFillDirection.Horizontal : UIFillDirection.Vertical;
                sprite.invert = isInverted;
            }
            sprite.fillAmount = v;
        }
        else if (foregroundWidget != null)
        {
            foregroundWidget.drawRegion = fillDirection switch
            {
                FillDirection.LeftToRight => new Vector4(0, 0, v, 1),
                FillDirection.RightToLeft => new Vector4(1 - v, 0, 1, 1),
                FillDirection.BottomToTop => new Vector4(0, 0, 1, v),
                _ => new Vector4(0, 1 - v, 1, 1),
            };
        }
        if (thumb != null && (backgroundWidget ?? foregroundWidget) is { } bar)
        {
            var r = bar.localRect;
            float f = isInverted ? 1 - v : v;
            var local = isHorizontal
                ? new Vector3(r.xMin + r.width * f, r.center.Y, 0)
                : new Vector3(r.center.X, r.yMin + r.height * f, 0);
            thumb.position = bar.transform.TransformPoint(local);
        }
    }
}
