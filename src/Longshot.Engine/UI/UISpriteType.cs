namespace Longshot.Engine.UI;

/// <summary>How a sprite fills its widget.</summary>
public enum UISpriteType
{
    /// <summary>Stretched over the whole rectangle.</summary>
    Simple,
    /// <summary>Nine slices: corners keep their size, edges and centre stretch (the sprite's border).</summary>
    Sliced,
    /// <summary>Repeated at its own size.</summary>
    Tiled,
    /// <summary>Only a part shows, <see cref="UISprite.fillAmount"/> of it, in <see cref="UISprite.fillDirection"/>.</summary>
    Filled,
}
