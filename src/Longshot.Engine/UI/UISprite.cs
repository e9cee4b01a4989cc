namespace Longshot.Engine.UI;

/// <summary>
/// A sprite from an atlas, drawn simple, sliced, tiled or filled. A sprite without an atlas sprite draws as a
/// plain rectangle in its colour (dimming covers, bars).
/// </summary>
public class UISprite : UIWidget
{
    private float fillAmountValue = 1f;

    /// <summary>The name of the atlas the sprite comes from.</summary>
    public string? atlas;
    /// <summary>The sprite's name in its atlas.</summary>
    public string? spriteName;
    /// <summary>How the sprite fills the widget: simple, sliced, tiled or filled.</summary>
    public UISpriteType type = UISpriteType.Simple;
    /// <summary>Which way a filled sprite fills.</summary>
    public UIFillDirection fillDirection = UIFillDirection.Radial360;
    /// <summary>Whether a filled sprite fills from the other end.</summary>
    public bool invert;

    /// <summary>Part shown of a filled sprite, 0..1.</summary>
    public float fillAmount
    {
        get => fillAmountValue;
        set => fillAmountValue = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>The atlas entry drawn, or null when the atlas or sprite does not exist.</summary>
    public UISpriteData? GetAtlasSprite() => UIAtlas.Find(atlas)?.GetSprite(spriteName);

    /// <summary>Sizes the widget to the sprite's pixels (sliced and tiled sprites keep their size).</summary>
    public override void MakePixelPerfect()
    {
        if (type is UISpriteType.Sliced or UISpriteType.Tiled) return;
        if (GetAtlasSprite() is { } s) SetDimensions(s.width, s.height);
    }

    internal override bool Fill(UIDrawItem item)
    {
        var sprite = GetAtlasSprite();
        if (type == UISpriteType.Filled && fillAmountValue <= 0.001f) return false;
        item.Kind = sprite is null ? UIDrawKind.Rect : UIDrawKind.Sprite;
        item.Atlas = atlas;
        item.SpriteName = spriteName;
        item.Sprite = sprite;
        item.SpriteType = type;
        item.FillDirection = fillDirection;
        item.FillAmount = type == UISpriteType.Filled ? fillAmountValue : 1f;
        item.FillInvert = invert;
        return true;
    }
}
