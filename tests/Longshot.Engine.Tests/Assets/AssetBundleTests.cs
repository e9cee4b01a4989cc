/*
 * Builds a bundle in memory and opens it again, whole and damaged. LoadFromMemory answers damage
 * with null rather than an exception.
 */
using Longshot.Engine.Assets;

namespace Longshot.Engine.Tests.Assets;

public class AssetBundleTests
{
    [Fact]
    public void BuiltBundleOpensWithItsAsset()
    {
        var bundle = AssetBundle.LoadFromMemory(AssetBundle.Build("banner", "payload"u8));

        var asset = Assert.IsType<TextAsset>(bundle!.mainAsset);
        Assert.Equal("banner", asset.name);
        Assert.Equal("payload", asset.text);
        bundle.Unload(false);
        // Unload(false) leaves the loaded asset in place, still reachable through the bundle.
        Assert.Same(asset, bundle.mainAsset);
    }

    [Theory]
    [InlineData(0)]   // nothing
    [InlineData(5)]   // only part of the signature
    [InlineData(-1)]  // one byte short of the payload
    [InlineData(-2)]  // a stray byte after the payload
    public void DamagedBundlesDoNotOpen(int cut)
    {
        var whole = AssetBundle.Build("banner", "payload"u8);
        // Zero and above keep that many leading bytes; the two negative values are codes for their
        // own kinds of damage.
        byte[] bytes = cut switch
        {
            -1 => whole[..^1],
            -2 => [.. whole, 0],
            _ => whole[..cut],
        };
        Assert.Null(AssetBundle.LoadFromMemory(bytes));
    }
}
