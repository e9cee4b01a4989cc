using Longshot.Engine.Core;
using Longshot.Engine.Rendering;

namespace Longshot.Engine.UI;

/// <summary>A texture stretched over the widget (pictures, downloaded images), optionally only a part of it.</summary>
public class UITexture : UIWidget
{
    /// <summary>The texture shown.</summary>
    public Texture2D? mainTexture;
    /// <summary>Part of the texture shown, in 0..1 with y up.</summary>
    public Rect uvRect = new(0, 0, 1, 1);

    /// <summary>Sizes the widget to the texture's pixels.</summary>
    public override void MakePixelPerfect()
    {
        if (mainTexture is { } t) SetDimensions((int)MathF.Round(t.width * uvRect.width), (int)MathF.Round(t.height * uvRect.height));
    }

    internal override bool Fill(UIDrawItem item)
    {
        if (mainTexture is null) return false;
        item.Kind = UIDrawKind.Texture;
        item.Texture = mainTexture;
        item.UVRect = uvRect;
        return true;
    }
}
