using Longshot.Engine.Core;

namespace Longshot.Engine.UI;

/// <summary>
/// Base of widgets and panels: something with an alpha that multiplies down the hierarchy, so fading a panel or a
/// container widget fades everything under it.
/// </summary>
public abstract class UIRect : Behaviour
{
    /// <summary>The opacity of this rectangle, multiplying what is drawn under it.</summary>
    public abstract float alpha { get; set; }

    /// <summary>This alpha times the alpha of every rect above it.</summary>
    public float finalAlpha
    {
        get
        {
            float a = alpha;
            for (var p = parentRect; p != null; p = p.parentRect) a *= p.alpha;
            return a;
        }
    }

    /// <summary>
    /// The rect whose alpha this one inherits: for a widget, a panel on the same object; otherwise the nearest
    /// widget (or panel) on an object above.
    /// </summary>
    public UIRect? parentRect
    {
        get
        {
            if (this is UIWidget && gameObject.GetComponent<UIPanel>() is { } samePanel) return samePanel;
            for (var t = transform.parent; t != null; t = t.parent)
            {
                if (t.gameObject.GetComponent<UIWidget>() is { } w) return w;
                if (t.gameObject.GetComponent<UIPanel>() is { } p) return p;
            }
            return null;
        }
    }

    /// <summary>The interface root above (or on) this object.</summary>
    public UIRoot? root => gameObject.GetComponentInParent<UIRoot>(true);
}
