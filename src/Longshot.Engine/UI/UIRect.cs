using Longshot.Engine.Core;

namespace Longshot.Engine.UI;

/// <summary>
/// Base of widgets and panels: something with an alpha that multiplies down the hierarchy, so fading a panel or a
/// container widget fades everything under it.
/// </summary>
public abstract class UIRect : Behaviour
{
    public abstract float alpha { get; set; }

    /// <summary>The interface root above (or on) this object.</summary>
    public UIRoot? root => gameObject.GetComponentInParent<UIRoot>(true);
}
