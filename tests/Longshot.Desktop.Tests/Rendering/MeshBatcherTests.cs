/*
 * Compares the look that MeshBatcher derives from hand-built draw calls, where equal looks mean
 * the parts may be merged. Each case changes one property of a plain green lit part and states
 * whether the look must change with it. No window or graphics device is needed, since nothing is
 * drawn.
 */
using System.Numerics;
using Longshot.Desktop.Rendering;
using Longshot.Engine.Rendering;
using EngineColor = Longshot.Engine.Core.Color;
using RlTexture = Raylib_cs.Texture2D;

namespace Longshot.Desktop.Tests.Rendering;

/// <summary>
/// Which solid parts the renderer merges into one draw: only parts that would draw exactly alike, whatever their
/// materials are called, so a merged draw shows each part as its own draw would.
/// </summary>
public class MeshBatcherTests
{
    /// <summary>
    /// The colour is copied from the material when the call is built, so a material must be given
    /// its colour first. Fields not passed in are the same in each call and cannot cause a
    /// difference.
    /// </summary>
    private static SceneRenderer.DrawCall Call(Material m, RlTexture? texture = null, int queue = 2000) => new()
    {
        Part = default, Material = m, Model = Matrix4x4.Identity, Queue = queue, Distance = 1f, Order = 0,
        Colour = m.color, Texture = texture, Opaque = true, Source = new Mesh(), SubMesh = 0,
    };

    private static Material Lit(EngineColor colour, string name = "a")
    {
        var m = new Material("Standard") { name = name };
        m.color = colour;
        return m;
    }

    /// <summary>
    /// Filled in by hand with no image loaded; the tests only need an identity and a size.
    /// </summary>
    private static readonly RlTexture Grass = new() { Id = 7, Width = 64, Height = 64 };

    private static readonly EngineColor Green = new(0.2f, 0.5f, 0.2f, 1f);

    private static SceneRenderer.DrawCall Other(string what)
    {
        switch (what)
        {
            case "another material of the same colour": return Call(Lit(Green, "b"));
            case "another colour": return Call(Lit(new EngineColor(0.2f, 0.5f, 0.3f, 1f)));
            case "unlit": return Call(new Material("Unlit/Color") { color = Green });
            case "textured": return Call(Lit(Green), Grass);
            case "a later queue": return Call(Lit(Green), queue: 2450);
            case "emissive":
                var glowing = Lit(Green);
                glowing.SetColor(Material.EmissionProperty, new EngineColor(0.1f, 0f, 0f, 1f));
                return Call(glowing);
            // Also catches any name without a case of its own, so a misspelt row would silently
            // test the texture offset.
            default: // texture placement matters only when there is a texture to place
                var moved = Lit(Green);
                moved.mainTextureOffset = new Vector2(0.5f, 0f);
                return Call(moved);
        }
    }

    [Theory]
    [InlineData("another material of the same colour", true)]
    [InlineData("another colour", false)]
    [InlineData("unlit", false)]
    [InlineData("textured", false)]
    [InlineData("a later queue", false)]
    [InlineData("emissive", false)]
    [InlineData("untextured, with a texture offset", true)]
    public void PartsMergeOnlyWhenTheyDrawAlike(string what, bool alike)
    {
        // Built like the counterpart from a separate Material object, so an equal result shows
        // that looks are compared by value, not by material instance.
        var reference = Call(Lit(Green));
        Assert.True(alike == (MeshBatcher.LookOf(reference) == MeshBatcher.LookOf(Other(what))), what);
    }

    [Fact]
    public void TexturedPartsMergeOnlyWithTheSameTexturePlacement()
    {
        var a = Lit(EngineColor.white);
        var b = Lit(EngineColor.white);
        Assert.Equal(MeshBatcher.LookOf(Call(a, Grass)), MeshBatcher.LookOf(Call(b, Grass)));
        // Only b is rescaled, so the same two materials that matched above must now differ.
        b.mainTextureScale = new Vector2(140f, 140f);
        Assert.NotEqual(MeshBatcher.LookOf(Call(a, Grass)), MeshBatcher.LookOf(Call(b, Grass)));
        // Same material and size, only the Id is 8 instead of 7: the texture's identity alone must
        // keep parts apart.
        Assert.NotEqual(MeshBatcher.LookOf(Call(a, Grass)), MeshBatcher.LookOf(Call(a, new RlTexture { Id = 8, Width = 64, Height = 64 })));
    }
}
