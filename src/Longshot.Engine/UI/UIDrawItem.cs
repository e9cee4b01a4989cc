using System.Numerics;
using Longshot.Engine.Core;
using Longshot.Engine.Rendering;

namespace Longshot.Engine.UI;

/// <summary>What a draw item is.</summary>
public enum UIDrawKind
{
    /// <summary>A plain rectangle in <see cref="UIDrawItem.Color"/> (a sprite without an atlas sprite).</summary>
    Rect,
    Sprite,
    Texture,
    Label,
}

/// <summary>One coloured run of label text. <see cref="Position"/> is its left end on the top of its line, in the widget's local pixels.</summary>
public readonly record struct UIDrawText(string Text, Color Color, Vector2 Position);

/// <summary>
/// One widget, ready to draw. The list from <see cref="UIRoot.CollectDrawList"/> is in drawing order (panel depth,
/// then widget depth; later items on top). Geometry is given in the widget's local interface pixels
/// (<see cref="LocalRect"/>, text positions; y up) plus <see cref="LocalToScreen"/>, which takes a local point to
/// screen pixels with the origin at the bottom left (as input reports them); flip y for a top-left renderer.
/// <see cref="Color"/> already carries the alpha of every panel and widget above. <see cref="Clip"/>, when set, is
/// the screen rectangle the item must be cut to.
/// </summary>
public sealed class UIDrawItem
{
    public UIDrawKind Kind { get; internal set; }
    public UIWidget Widget { get; internal set; } = null!;
    public int PanelDepth { get; internal set; }
    public int WidgetDepth { get; internal set; }
    public Matrix3x2 LocalToScreen { get; internal set; }
    public Rect LocalRect { get; internal set; }
    public Color Color { get; internal set; }
    public Rect? Clip { get; internal set; }

    // Sprites (UIDrawKind.Sprite)
    public string? Atlas { get; internal set; }
    public string? SpriteName { get; internal set; }
    /// <summary>The sprite's place in its atlas image (pixels, y from the top) and its slice border (left, bottom, right, top).</summary>
    public UISpriteData? Sprite { get; internal set; }
    public UISpriteType SpriteType { get; internal set; }
    public UIFillDirection FillDirection { get; internal set; }
    public float FillAmount { get; internal set; } = 1f;
    public bool FillInvert { get; internal set; }

    // Textures (UIDrawKind.Texture)
    public Texture2D? Texture { get; internal set; }
    /// <summary>Part of the texture shown, in 0..1 with y up.</summary>
    public Rect UVRect { get; internal set; }

    // Labels (UIDrawKind.Label)
    public List<UIDrawText> Texts { get; } = new();
    /// <summary>Font size in interface pixels (after shrinking to fit); times <see cref="Scale"/> for screen pixels.</summary>
    public int FontSize { get; internal set; }
    public float LineHeight { get; internal set; }
    public string? Font { get; internal set; }
    public UILabelEffect Effect { get; internal set; }
    /// <summary>Colour of the shadow or outline, alpha already multiplied like <see cref="Color"/>.</summary>
    public Color EffectColor { get; internal set; }
    /// <summary>Shadow offset / outline width in interface pixels (x right, y down for the shadow).</summary>
    public Vector2 EffectDistance { get; internal set; }

    /// <summary>Screen pixels per local pixel (the larger axis).</summary>
    public float Scale => MathF.Max(new Vector2(LocalToScreen.M11, LocalToScreen.M12).Length(), new Vector2(LocalToScreen.M21, LocalToScreen.M22).Length());

    /// <summary>Turn of the widget on screen, degrees counter-clockwise.</summary>
    public float Rotation => MathF.Atan2(LocalToScreen.M12, LocalToScreen.M11) * 180f / MathF.PI;

    /// <summary>The local rectangle's corners on screen: bottom left, top left, top right, bottom right.</summary>
    public Vector2[] ScreenCorners() => UIDrawCollector.Corners(LocalRect, LocalToScreen);

    /// <summary>Axis-aligned screen bounds of <see cref="LocalRect"/>.</summary>
    public Rect ScreenRect => UIGeometry.Bounds(ScreenCorners());
}
