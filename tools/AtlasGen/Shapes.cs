/*
 * Makes the paints and outlines that the sprite drawings build on. Fill, Stroke and the path
 * methods return a new object on each call, which the caller owns, and the paths come back closed
 * and without a colour; RoundRect instead draws at once with the caller's paint.
 */
using SkiaSharp;

namespace Longshot.Tools.AtlasGen;

/// <summary>Small drawing helpers shared by the sprite books.</summary>
internal static class Shapes
{
    public static SKPaint Fill(SKColor color) => new() { Color = color, IsAntialias = true, Style = SKPaintStyle.Fill };

    /// <summary>
    /// The width straddles the line, so a shape drawn to the edge needs an inset of half the width.
    /// </summary>
    public static SKPaint Stroke(SKColor color, float width) => new()
    {
        Color = color, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round,
    };

    public static void RoundRect(SKCanvas c, float x, float y, float w, float h, float radius, SKPaint paint) =>
        c.DrawRoundRect(new SKRect(x, y, x + w, y + h), radius, radius, paint);

    /// <summary>A five-pointed star centred at (cx, cy), first point up.</summary>
    public static SKPath Star(float cx, float cy, float outer, float inner)
    {
        var path = new SKPath();
        for (int i = 0; i < 10; i++)
        {
            float r = i % 2 == 0 ? outer : inner;
            // Steps of 36 degrees from straight up, as y grows downwards: point 0 at -90 (outer),
            // point 1 at -54 (inner).
            double a = -Math.PI / 2 + i * Math.PI / 5;
            var p = new SKPoint(cx + (float)(r * Math.Cos(a)), cy + (float)(r * Math.Sin(a)));
            if (i == 0) path.MoveTo(p); else path.LineTo(p);
        }
        path.Close();
        return path;
    }

    /// <summary>A toothed wheel: <paramref name="teeth"/> square-ish teeth around a ring.</summary>
    public static SKPath Gear(float cx, float cy, float outer, float root, int teeth)
    {
        var path = new SKPath();
        double step = 2 * Math.PI / teeth;
        for (int i = 0; i < teeth; i++)
        {
            double a = i * step - Math.PI / 2;
            // With 8 teeth the step is 45 degrees: a tooth spans 27 at the root and 16.2 at the
            // tip, leaving 18 for the gap.
            double[] angles = { a - step * 0.30, a - step * 0.18, a + step * 0.18, a + step * 0.30 };
            float[] radii = { root, outer, outer, root };
            for (int k = 0; k < 4; k++)
            {
                var p = new SKPoint(cx + (float)(radii[k] * Math.Cos(angles[k])), cy + (float)(radii[k] * Math.Sin(angles[k])));
                if (i == 0 && k == 0) path.MoveTo(p); else path.LineTo(p);
            }
        }
        path.Close();
        return path;
    }

    /// <summary>
    /// Needs at least one point, since an empty list fails on points[0], and three to enclose an
    /// area.
    /// </summary>
    public static SKPath Polygon(params (float X, float Y)[] points)
    {
        var path = new SKPath();
        path.MoveTo(points[0].X, points[0].Y);
        for (int i = 1; i < points.Length; i++) path.LineTo(points[i].X, points[i].Y);
        path.Close();
        return path;
    }
}
