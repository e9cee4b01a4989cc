using SkiaSharp;

namespace Longshot.Tools.AtlasGen;

/// <summary>One sprite to draw: its name, size in pixels, optional slice border (left, bottom, right, top)
/// and the drawing, which paints into a canvas whose origin is the sprite's top-left corner.</summary>
internal sealed record SpriteDef(string Name, int Width, int Height, Action<SKCanvas, SpriteDef> Draw, int[]? Border = null);
