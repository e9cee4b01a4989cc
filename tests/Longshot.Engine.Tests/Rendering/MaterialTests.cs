/*
 * Checks what a Material derives from its shader name, how its named properties read back, and
 * when a renderer copies its materials. An explicit queue overrides the one from the shader until
 * it is set to -1. Reading a renderer's materials gives it copies of its own, which then also show
 * through sharedMaterials, so the templates stay unchanged.
 */
using Longshot.Engine.Rendering;
using Longshot.Engine.Tests.Support;

namespace Longshot.Engine.Tests.Rendering;

public class MaterialTests : HostTest
{
    [Theory]
    [InlineData("Standard", RenderQueue.Geometry, false)]
    [InlineData("Unlit/Texture", RenderQueue.Geometry, false)]
    [InlineData("Unlit/Transparent", RenderQueue.Transparent, true)]
    [InlineData("Particles/Additive", RenderQueue.Transparent, true)]
    [InlineData("Particles/Alpha Blended", RenderQueue.Transparent, true)]
    public void TheShaderNameGivesTheDefaultQueueAndBlending(string shader, int queue, bool transparent)
    {
        var m = new Material(shader);
        Assert.Equal(queue, m.renderQueue);
        Assert.Equal(transparent, m.IsTransparent);
    }

    [Fact]
    public void ASetQueueWinsAndMinusOneGoesBackToTheShaders()
    {
        var m = new Material("Standard") { renderQueue = RenderQueue.Overlay };
        Assert.Equal(4000, m.renderQueue);
        // Transparency follows the queue as well as the shader: Standard is opaque by default but
        // counts as transparent here.
        Assert.True(m.IsTransparent);
        m.renderQueue = -1;
        Assert.Equal(RenderQueue.Geometry, m.renderQueue);
    }

    [Fact]
    public void NamedColoursAndTheMainTexturePlacementAreKept()
    {
        var m = new Material("Standard");
        Assert.Equal(Color.white, m.color);
        m.SetColor("_EmissionColor", new Color32(36, 0, 0, 255));
        // The offset and scale of _MainTex are one value with two ways in: each is set through one
        // and read back through the other.
        m.SetTextureOffset("_MainTex", new Vector2(0.25f, 0.5f));
        m.mainTextureScale = new Vector2(0.5f, 0.5f);

        Assert.Equal(36 / 255f, m.GetColor("_EmissionColor").r, 4);
        Assert.Equal(new Vector2(0.25f, 0.5f), m.mainTextureOffset);
        Assert.Equal(new Vector2(0.5f, 0.5f), m.GetTextureScale("_MainTex"));
        // A colour never set reads as transparent black, not as an error.
        Assert.Equal(new Color(0, 0, 0, 0), m.GetColor("_TintColor"));
        Assert.True(new Material(m).HasProperty("_EmissionColor"));
    }

    [Fact]
    public void ARenderersOwnMaterialsAreCopiesAndTheSharedOnesStayAsTheyWere()
    {
        var template = new Material("Standard");
        var second = new Material("Particles/Additive");
        var go = MeshPrimitivesObject();
        var renderer = go.GetComponent<MeshRenderer>()!;
        renderer.sharedMaterials = new Material?[] { template, second };

        var own = renderer.materials;
        // The array is fetched once and changed in place, so the later checks prove that the
        // renderer holds these same instances and does not copy again on each read.
        own[1]!.SetColor("_TintColor", Color.red);

        Assert.NotSame(second, own[1]);
        Assert.Same(own[1], renderer.materials[1]);
        Assert.Equal(new Color(0, 0, 0, 0), second.GetColor("_TintColor"));
        Assert.Equal(Color.red, renderer.sharedMaterials[1]!.GetColor("_TintColor"));
        Assert.Same(own[0], renderer.material);
    }

    private static GameObject MeshPrimitivesObject() => MeshPrimitives.CreateObject(PrimitiveType.Quad);
}
