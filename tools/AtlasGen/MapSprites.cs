/*
 * Provides the stage map's and top bars' entries for the "UI" atlas, which Program joins with
 * those of other sprite books into one list. All ties names and sizes to drawing callbacks;
 * lambdas adapt the shared ones that need a colour or a direction. Some callbacks derive their
 * geometry from the sprite's size, while others use literal coordinates that hold only for the
 * size in the table. Shapes meant for tinting are white, and the rest take their colours from
 * Palette or from literals.
 */
using SkiaSharp;
using static Longshot.Tools.AtlasGen.Shapes;

namespace Longshot.Tools.AtlasGen;

/// <summary>
/// Sprites of the stage map, the time-race list and the match's top bars, added to the "UI" atlas.
/// White shapes are tinted by the widget.
/// </summary>
internal static class MapSprites
{
    public static IReadOnlyList<SpriteDef> All() => new List<SpriteDef>
    {
        // A stage point: the ground it stands on and the frame around its number.
        new("2kuangzi", 128, 128, DrawPointGround),
        new("2kuangzi2", 128, 128, DrawPointFrame),
        // The path between points: lit up to the current stage, dark beyond it. Sliced along its length.
        new("lantiao", 40, 14, (c, s) => DrawPath(c, s, Palette.Amber), new[] { 9, 0, 9, 0 }),
        new("lantiaodi", 40, 14, (c, s) => DrawPath(c, s, Palette.Locked), new[] { 9, 0, 9, 0 }),
        new("now_ray", 192, 192, DrawRays),
        new("glow", 128, 128, DrawGlow),
        new("sparkle", 64, 64, DrawSparkle),
        new("bullet_icon", 32, 96, DrawBullet),
        new("arrow_left", 96, 96, (c, _) => DrawChevron(c, left: true)),
        new("arrow_right", 96, 96, (c, _) => DrawChevron(c, left: false)),
        new("shade_right", 64, 8, DrawShade),
        new("target_icon", 96, 96, DrawTarget),
    };

    private static void DrawPointGround(SKCanvas c, SpriteDef s)
    {
        // A soft shadow under a navy disc with a lighter rim: reads on bright and dark map pages alike.
        using var shadow = Fill(new SKColor(0, 0, 0, 90));
        shadow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 5);
        // Centred 8 pixels lower than the disc and painted first, so that it shows mostly beneath
        // it.
        c.DrawOval(64, 70, 56, 52, shadow);
        c.DrawCircle(64, 62, 54, Fill(Palette.Darker(Palette.Navy, 0.1f)));
        using var face = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new SKPoint(64, 10), new SKPoint(64, 116),
                new[] { Palette.Lighter(Palette.Panel, 0.12f), Palette.Navy }, SKShaderTileMode.Clamp),
        };
        // The face has radius 50 on a disc of 54, which leaves a 4 pixel rim of the darkened navy.
        c.DrawCircle(64, 62, 50, face);
    }

    private static void DrawPointFrame(SKCanvas c, SpriteDef s)
    {
        // Shares its centre and radius with the face in DrawPointGround, so the two sprites line
        // up when stacked. The stroke covers 46.5 to 53.5 and stays inside the 54 pixel disc.
        c.DrawCircle(64, 62, 50, Stroke(SKColors.White, 7));
        c.DrawCircle(64, 62, 41, Stroke(SKColors.White.WithAlpha(90), 2));
    }

    private static void DrawPath(SKCanvas c, SpriteDef s, SKColor color)
    {
        RoundRect(c, 0, 0, s.Width, s.Height, 7, Fill(Palette.Darker(color, 0.35f)));
        // The inset is 1 pixel at the top and sides but 2 at the bottom (1 + 11 = 12 of 14), so
        // the dark layer beneath shows as a heavier lower edge.
        RoundRect(c, 1, 1, s.Width - 2, s.Height - 3, 6, Fill(color));
        RoundRect(c, 5, 4, s.Width - 10, 3, 1.5f, Fill(Palette.Lighter(color, 0.45f)));
    }

    /// <summary>Twelve soft rays around a bright centre, white to be tinted.</summary>
    private static void DrawRays(SKCanvas c, SpriteDef s)
    {
        float cx = s.Width / 2f, cy = s.Height / 2f, r = s.Width / 2f;
        using var rays = new SKPath();
        for (int i = 0; i < 12; i++)
        {
            // Rays are 30 degrees apart and about 12.9 wide (twice 180 / 28), leaving gaps of
            // about 17.1. They are separate triangles in one path, so a single radial gradient
            // fades them from alpha 230 at the centre to nothing at the rim.
            double a = i * Math.PI / 6, half = Math.PI / 28;
            rays.MoveTo(cx, cy);
            rays.LineTo(cx + (float)(r * Math.Cos(a - half)), cy + (float)(r * Math.Sin(a - half)));
            rays.LineTo(cx + (float)(r * Math.Cos(a + half)), cy + (float)(r * Math.Sin(a + half)));
            rays.Close();
        }
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(new SKPoint(cx, cy), r,
                new[] { SKColors.White.WithAlpha(230), SKColors.White.WithAlpha(0) }, SKShaderTileMode.Clamp),
        };
        c.DrawPath(rays, paint);
    }

    private static void DrawGlow(SKCanvas c, SpriteDef s)
    {
        // Half the width serves as radius and as both centre coordinates, so the sprite must be
        // square.
        float r = s.Width / 2f;
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(new SKPoint(r, r), r,
                new[] { SKColors.White.WithAlpha(255), SKColors.White.WithAlpha(120), SKColors.White.WithAlpha(0) },
                new[] { 0f, 0.35f, 1f }, SKShaderTileMode.Clamp),
        };
        c.DrawCircle(r, r, r, paint);
    }

    /// <summary>A four-pointed twinkle.</summary>
    private static void DrawSparkle(SKCanvas c, SpriteDef s)
    {
        // Outer points 32 from the centre alternate with notches offset by 6 on both axes, which
        // makes the thin arms.
        using var star = Polygon((32, 0), (38, 26), (64, 32), (38, 38), (32, 64), (26, 38), (0, 32), (26, 26));
        c.DrawPath(star, Fill(SKColors.White));
        c.DrawCircle(32, 32, 7, Fill(SKColors.White));
    }

    private static void DrawBullet(SKCanvas c, SpriteDef s)
    {
        var brass = SKColor.Parse("#D9A441");
        var copper = SKColor.Parse("#C7844B");
        using var tip = new SKPath();
        tip.MoveTo(8, 40);
        tip.CubicTo(8, 16, 14, 4, 16, 2);
        tip.CubicTo(18, 4, 24, 16, 24, 40);
        tip.Close();
        c.DrawPath(tip, Fill(copper));
        // Overlaps the tip's base by 2 pixels to hide the joint. The rim, drawn last from y 86,
        // likewise covers the lower ends of the case and its highlight.
        RoundRect(c, 6, 38, 20, 52, 3, Fill(brass));
        RoundRect(c, 12, 40, 5, 48, 2, Fill(Palette.Lighter(brass, 0.4f)));
        RoundRect(c, 4, 86, 24, 8, 2, Fill(Palette.Darker(brass, 0.2f)));
    }

    private static void DrawChevron(SKCanvas c, bool left)
    {
        using var path = new SKPath();
        if (left)
        {
            path.MoveTo(58, 18);
            path.LineTo(30, 48);
            path.LineTo(58, 78);
        }
        else
        {
            // Mirror image of the left arrow about x 48 (96 - 58 = 38, 96 - 30 = 66), so edit both
            // branches together. The path stays open because it is stroked, not filled.
            path.MoveTo(38, 18);
            path.LineTo(66, 48);
            path.LineTo(38, 78);
        }
        c.DrawPath(path, Stroke(SKColors.White, 12));
    }

    /// <summary>Opaque on the left, clear on the right: lays text over a picture.</summary>
    private static void DrawShade(SKCanvas c, SpriteDef s)
    {
        using var paint = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(s.Width, 0),
                new[] { SKColors.White, SKColors.White.WithAlpha(0) }, SKShaderTileMode.Clamp),
        };
        c.DrawRect(0, 0, s.Width, s.Height, paint);
    }

    private static void DrawTarget(SKCanvas c, SpriteDef s)
    {
        // Discs are stacked from largest to smallest, and the parts left uncovered form rings 10,
        // 10 and 11 wide around the red centre.
        c.DrawCircle(48, 48, 44, Fill(SKColors.White));
        c.DrawCircle(48, 48, 34, Fill(Palette.Navy));
        c.DrawCircle(48, 48, 24, Fill(SKColors.White));
        c.DrawCircle(48, 48, 13, Fill(Palette.Red));
    }
}
