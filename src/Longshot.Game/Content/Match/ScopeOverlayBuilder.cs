namespace Longshot.Game.Content;

/// <summary>
/// The scope picture's interface root "ScopeOverlay": a round mask with black bands to the screen's edges and
/// the reticle (fine cross hairs, heavy posts towards the rim, mil marks built by <see cref="ScopeView"/>). It
/// draws below every other interface panel and takes no presses.
/// </summary>
internal static class ScopeOverlayBuilder
{
    public const string RootName = "ScopeOverlay";
    public const int PanelDepth = -50;

    private const int MaskDepth = 0;
    private const int LineDepth = ScopeView.ReticleDepth;
    private const int TextureSize = 512;

    private static Texture2D? maskTexture;
    private static Texture2D? solid;

    private static Texture2D SolidTexture => solid ??= ScopeView.SolidTexture();

    public static ScopeView Build(PlayerManager shooter)
    {
        var panel = Ui.Root(RootName, PanelDepth);
        var view = panel.transform.parent!.gameObject.AddComponent<ScopeView>();
        view.shooter = shooter;
        view.panel = panel;
        view.solidTexture = SolidTexture;

        var mask = Ui.Picture(panel, "Mask", 100, 100).Depth(MaskDepth);
        mask.mainTexture = MaskTexture;
        view.mask = mask;
        view.bands = new UIWidget?[]
        {
            Band(panel, "BandLeft"), Band(panel, "BandRight"), Band(panel, "BandBottom"), Band(panel, "BandTop"),
        };

        var reticle = Ui.Node(panel, "Reticle");
        const int span = 1280;
        view.lines = new UIWidget?[]
        {
            Line(reticle, "Horizontal", Vector2.Zero, span, ScopeView.FineLine),
            Line(reticle, "Vertical", Vector2.Zero, ScopeView.FineLine, span),
        };
        view.posts = new UIWidget?[]
        {
            Line(reticle, "PostLeft", Vector2.Zero, 8, ScopeView.HeavyPost),
            Line(reticle, "PostRight", Vector2.Zero, 8, ScopeView.HeavyPost),
            Line(reticle, "PostBottom", Vector2.Zero, ScopeView.HeavyPost, 8),
        };
        view.halos = view.lines.Concat(view.posts).Select(line => (UIWidget?)Halo(reticle, line!.name + "Halo")).ToArray();
        view.reticle = reticle;
        view.marks = Ui.Node(reticle, "Marks");
        reticle.SetActive(false);
        panel.alpha = 0f;
        return view;
    }

    private static UIWidget Band(UIPanel panel, string name) => Solid(panel.transform, name, Color.black, MaskDepth);

    private static UITexture Halo(GameObject parent, string name) => Solid(parent.transform, name, ScopeView.HaloColor, ScopeView.HaloDepth);

    private static UITexture Line(GameObject parent, string name, Vector2 at, int width, int height) =>
        Solid(parent.transform, name, Color.black, LineDepth).Size(width, height).At(at);

    /// <summary>A rectangle of one colour drawn from the solid texture, which the scope view sizes as the view changes.</summary>
    private static UITexture Solid(Transform parent, string name, Color colour, int depth)
    {
        var solid = Ui.Picture(parent, name, 100, 100).Tint(colour).Depth(depth);
        solid.mainTexture = SolidTexture;
        return solid;
    }

    /// <summary>Black outside the inscribed circle, clear inside, with a soft dark rim like the inside of the tube.</summary>
    internal static Texture2D MaskTexture
    {
        get
        {
            if (maskTexture is not null) return maskTexture;
            var texture = Texture2D.Painted(TextureSize, TextureSize, (pixels, _, _) =>
            {
                var c = (TextureSize - 1) / 2f;
                // The mask is the same in its four quarters: each pixel of one is mirrored into the other three.
                const int last = TextureSize - 1;
                for (var y = 0; y < (TextureSize + 1) / 2; y++)
                for (var x = 0; x < (TextureSize + 1) / 2; x++)
                {
                    var r = MathF.Sqrt((x - c) * (x - c) + (y - c) * (y - c)) / c;
                    var alpha = r >= 1f ? 1f : Math.Clamp((r - 0.93f) / 0.07f, 0f, 1f) * 0.85f;
                    if (r >= 1f - 1f / c) alpha = MathF.Max(alpha, Math.Clamp((r - (1f - 1f / c)) * c, 0f, 1f));
                    var colour = new Color32(0, 0, 0, (byte)(255 * alpha));
                    pixels[y * TextureSize + x] = colour;
                    pixels[y * TextureSize + last - x] = colour;
                    pixels[(last - y) * TextureSize + x] = colour;
                    pixels[(last - y) * TextureSize + last - x] = colour;
                }
            }, "ScopeMask");
            texture.wrapMode = TextureWrapMode.Clamp;
            return maskTexture = texture;
        }
    }
}
