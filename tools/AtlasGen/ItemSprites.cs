using Longshot.Game.Content;
using SkiaSharp;
using static Longshot.Tools.AtlasGen.Shapes;

namespace Longshot.Tools.AtlasGen;

/// <summary>
/// The item icons of the equipment screen, one per item template name (the data file's prefName), drawn in the
/// colours of the item's 3D model from the same look tables the models are built from: rifles and scopes from
/// the side, bullets standing on a slant, gear as a gloved hand with its sleeve, and the two help items.
/// </summary>
internal static class ItemSprites
{
    private const int Size = 128;

    public static IReadOnlyList<SpriteDef> All()
    {
        var list = new List<SpriteDef>();
        foreach (var look in RifleLook.All) list.Add(new SpriteDef(look.Name, Size, Size, (c, _) => DrawRifle(c, look)));
        foreach (var look in ScopeLook.All) list.Add(new SpriteDef(look.Name, Size, Size, (c, _) => DrawScope(c, look)));
        foreach (var look in BulletLook.All) list.Add(new SpriteDef(look.Name, Size, Size, (c, _) => DrawBullet(c, look)));
        foreach (var look in ArmLook.All) list.Add(new SpriteDef(look.Name, Size, Size, (c, _) => DrawGear(c, look)));
        list.Add(new SpriteDef("DiableWind", Size, Size, (c, _) => DrawCalmAir(c)));
        list.Add(new SpriteDef("Zoom", Size, Size, (c, _) => DrawCloseSight(c)));
        return list;
    }

    private static SKColor Hex(string rgb) => SKColor.Parse("#" + rgb);

    // A light rim around the dark parts so a black rifle still reads on the navy panel.
    private static SKPaint Rim => Stroke(Palette.Muted.WithAlpha(150), 3);

    /// <summary>The rifle from its right side on a slight slant, muzzle up and to the right.</summary>
    private static void DrawRifle(SKCanvas c, RifleLook look)
    {
        var stock = Hex(look.StockColor);
        var metal = Hex(look.MetalColor);
        var accent = Hex(look.AccentColor);
        c.Save();
        c.RotateDegrees(-18f, 64, 64);
        float barrelEnd = 72 + look.BarrelLength * 70f;
        float barrelHalf = 2f + look.BarrelRadius * 130f;
        using var barrel = new SKPath();
        barrel.AddRect(new SKRect(60, 58 - barrelHalf, Math.Min(barrelEnd, 126), 58 + barrelHalf));
        c.DrawPath(barrel, Rim);
        c.DrawPath(barrel, Fill(metal));
        if (look.MuzzleBrake) RoundRect(c, Math.Min(barrelEnd, 126) - 8, 58 - barrelHalf * 1.8f, 8, barrelHalf * 3.6f, 2, Fill(accent));

        using var body = new SKPath();
        switch (look.Stock)
        {
            case StockStyle.Wood:
                body.AddPath(Polygon((4, 62), (12, 54), (40, 56), (52, 60), (92, 60), (92, 68), (52, 68), (44, 76), (34, 76), (28, 68), (12, 80), (4, 80)));
                break;
            case StockStyle.Polymer:
                body.AddPath(Polygon((6, 56), (40, 56), (96, 56), (96, 68), (52, 68), (50, 84), (42, 84), (40, 68), (14, 72), (6, 78)));
                break;
            default:
                body.AddPath(Polygon((6, 54), (14, 54), (14, 60), (40, 60), (40, 54), (94, 54), (94, 66), (50, 66), (48, 82), (40, 82), (38, 66), (14, 66), (14, 80), (6, 80)));
                break;
        }
        c.DrawPath(body, Rim);
        c.DrawPath(body, Fill(stock));
        RoundRect(c, 40, 50, 34, 12, 3, Fill(metal));
        RoundRect(c, 44, 44, 24, 6, 2, Fill(Palette.Darker(metal, 0.3f)));
        RoundRect(c, 40, 60, 4, 8, 1, Fill(accent));
        if (look.MagazineDepth > 0f) RoundRect(c, 56, 66, 10, 6 + look.MagazineDepth * 120f, 2, Fill(Palette.Darker(metal, 0.2f)));
        if (look.Bipod)
        {
            c.DrawLine(84, 64, 78, 86, Stroke(metal, 3));
            c.DrawLine(86, 64, 92, 86, Stroke(metal, 3));
        }
        c.Restore();
    }

    /// <summary>The scope from the side: eye bell, tube with turrets, objective bell, and a trim ring.</summary>
    private static void DrawScope(SKCanvas c, ScopeLook look)
    {
        var body = Hex(look.BodyColor);
        var trim = Hex(look.TrimColor);
        float length = 58 + look.Length * 90f;
        float left = 64 - length / 2f, right = 64 + length / 2f;
        float tube = 6 + look.TubeRadius * 300f;
        float bell = 10 + look.BellRadius * 380f;
        using var outline = new SKPath();
        outline.AddPath(Polygon((left, 64 - tube - 2), (left + 16, 64 - tube), (right - 26, 64 - tube), (right - 10, 64 - bell),
            (right, 64 - bell), (right, 64 + bell), (right - 10, 64 + bell), (right - 26, 64 + tube), (left + 16, 64 + tube), (left, 64 + tube + 2)));
        c.DrawPath(outline, Rim);
        c.DrawPath(outline, Fill(body));
        RoundRect(c, 56, 64 - tube - 8 - look.TurretHeight * 200f, 14, 8 + look.TurretHeight * 200f, 2, Fill(Palette.Darker(body, 0.25f)));
        RoundRect(c, right - 24, 64 - tube - 1, 4, tube * 2 + 2, 1, Fill(trim));
        if (look.Sunshade) RoundRect(c, right - 4, 64 - bell, 6, bell * 2, 2, Fill(Palette.Darker(body, 0.3f)));
        c.DrawCircle(right - 1, 64, bell * 0.55f, Fill(new SKColor(0x5A, 0xA9, 0xE6, 200)));
    }

    /// <summary>A cartridge standing on a slant: brass case, the bullet in its colour, and a glint.</summary>
    private static void DrawBullet(SKCanvas c, BulletLook look)
    {
        var tip = Hex(look.TipColor);
        var caseColour = Hex(look.BodyColor);
        float length = 80 + look.Length * 150f;
        c.Save();
        c.RotateDegrees(35f, 64, 64);
        float top = 64 - length / 2f, bottom = 64 + length / 2f;
        float bulletTop = top, neck = top + length * 0.38f;
        using var round = new SKPath();
        round.MoveTo(52, neck);
        round.CubicTo(52, bulletTop + 16, 60, bulletTop + 2, 64, bulletTop);
        round.CubicTo(68, bulletTop + 2, 76, bulletTop + 16, 76, neck);
        round.Close();
        c.DrawPath(round, Rim);
        c.DrawPath(round, Fill(tip));
        RoundRect(c, 50, neck, 28, bottom - neck, 3, Fill(caseColour));
        RoundRect(c, 48, bottom - 8, 32, 8, 2, Fill(Palette.Darker(caseColour, 0.25f)));
        c.DrawRect(new SKRect(55, neck + 6, 59, bottom - 12), Fill(Palette.Lighter(caseColour, 0.45f)));
        c.Restore();
    }

    /// <summary>A gloved hand and its sleeve with the cuff band; ghillie gear wears strips.</summary>
    private static void DrawGear(SKCanvas c, ArmLook look)
    {
        var sleeve = Hex(look.SleeveColor);
        var glove = Hex(look.GloveColor);
        var cuff = Hex(look.CuffColor);
        c.Save();
        c.RotateDegrees(-30f, 64, 64);
        using var arm = new SKPath();
        arm.AddRoundRect(new SKRect(6, 46, 74, 82), 12, 12);
        c.DrawPath(arm, Rim);
        c.DrawPath(arm, Fill(sleeve));
        RoundRect(c, 66, 44, 12, 40, 4, Fill(cuff));
        using var hand = new SKPath();
        hand.AddRoundRect(new SKRect(76, 42, 110, 84), 12, 12);
        c.DrawPath(hand, Rim);
        c.DrawPath(hand, Fill(glove));
        for (int i = 0; i < 3; i++) RoundRect(c, 104, 46 + i * 12, 16, 9, 4, Fill(glove));
        RoundRect(c, 84, 30, 10, 18, 5, Fill(glove));
        if (look.Ghillie)
            for (int i = 0; i < 5; i++)
                c.DrawLine(14 + i * 12, 80, 10 + i * 12, 96, Stroke(Hex(i % 2 == 0 ? "6B705C" : "3B4A2F"), 5));
        c.Restore();
    }

    /// <summary>Calm air: three wind lines, crossed out.</summary>
    private static void DrawCalmAir(SKCanvas c)
    {
        c.DrawCircle(64, 64, 58, Fill(Palette.Panel));
        c.DrawCircle(64, 64, 58, Stroke(Palette.Cyan, 6));
        using var gust = new SKPath();
        gust.MoveTo(28, 48); gust.LineTo(84, 48); gust.CubicTo(104, 48, 100, 24, 84, 30);
        gust.MoveTo(22, 66); gust.LineTo(96, 66);
        gust.MoveTo(30, 84); gust.LineTo(76, 84); gust.CubicTo(94, 84, 92, 104, 78, 100);
        c.DrawPath(gust, Stroke(SKColors.White, 8));
        c.DrawLine(30, 30, 98, 98, Stroke(Palette.Red, 10));
    }

    /// <summary>Close sight: a magnifier over a target.</summary>
    private static void DrawCloseSight(SKCanvas c)
    {
        c.DrawCircle(64, 64, 58, Fill(Palette.Panel));
        c.DrawCircle(64, 64, 58, Stroke(Palette.Amber, 6));
        c.DrawCircle(56, 56, 30, Fill(SKColors.White));
        c.DrawCircle(56, 56, 20, Fill(Palette.Red));
        c.DrawCircle(56, 56, 9, Fill(SKColors.White));
        c.DrawCircle(56, 56, 30, Stroke(Palette.Amber, 7));
        c.DrawLine(78, 78, 102, 102, Stroke(Palette.Amber, 12));
        c.DrawLine(50, 56, 62, 56, Stroke(Palette.Navy, 3));
        c.DrawLine(56, 50, 56, 62, Stroke(Palette.Navy, 3));
    }
}
