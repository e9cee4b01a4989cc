/*
 * Checks how a cross-promotion list becomes the banner state held by GameManager. Two tests run
 * the whole start-up, with and without a list address, and a theory passes malformed replies
 * straight to IntroLoading.ReadCrossPromotionList. In the full run the address and the fake
 * replies must be set before RunToLobby, which steps the frames that use them.
 */
using Longshot.Engine.Core;
using Longshot.Game.Foundation;

namespace Longshot.Game.Tests.Content;

public class CrossPromotionTests : IntroTest
{
    private const string ListUrl = "https://promo.example.com/list";

    /// <summary>
    /// A PNG signature and the start of its IHDR chunk, with no pixel data. The sizes are
    /// big-endian, so 0, 0, 1, 0 is a width of 256 and 0, 0, 0, 128 a height of 128.
    /// </summary>
    private static readonly byte[] Png =
    {
        0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A, 0, 0, 0, 13,
        (byte)'I', (byte)'H', (byte)'D', (byte)'R', 0, 0, 1, 0, 0, 0, 0, 128,
    };

    private static GameManager Manager => GameManager.Instance;

    [Fact]
    public void TheLastElementOfTheListGivesTheImageAndTheStoreLink()
    {
        GameDataBase.GetInstance().crossPromotionURL = ListUrl;
        Web.ReplyText(ListUrl, """
            {"notilistcnt": 2, "notilist": [
              {"url": "https://promo.example.com/a", "id": "com.example.first"},
              {"url": "https://promo.example.com/b", "id": "com.example.second"}]}
            """);
        // The list entry ends in /b; the image is requested with .png added to it.
        Web.ReplyBytes("https://promo.example.com/b.png", Png, "image/png");

        Assert.True(RunToLobby());
        Host.Step(5);

        Assert.Equal("https://promo.example.com/b.png", Manager.crossPromotionBannerImage_url);
        Assert.Equal("market://details?id=com.example.second", Manager.crossPromotionBannerLink_url);
        Assert.False(Manager.crossPromotionBannerShowed);
        Assert.Equal(256, Manager.crossPromotionBannerImage!.width);
    }

    [Fact]
    public void WithNoAddressTheBannerCountsAsShown()
    {
        Assert.True(RunToLobby());

        Assert.Equal(string.Empty, Manager.crossPromotionBannerImage_url);
        Assert.True(Manager.crossPromotionBannerShowed);
        Assert.Null(Manager.crossPromotionBannerImage);
    }

    /// <summary>
    /// In the row with &amp; in the id the url alone is good, yet the kept image address stays:
    /// both values are taken or neither is.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("""{"notilist": [{"url": "https://x.example.com/a", "id": "a.b"}]}""")]
    [InlineData("""{"notilistcnt": 0, "notilist": [{"url": "https://x.example.com/a", "id": "a.b"}]}""")]
    [InlineData("""{"notilistcnt": "2", "notilist": [{"url": "https://x.example.com/a", "id": "a.b"}]}""")]
    [InlineData("""{"notilistcnt": 1, "notilist": {"url": "https://x.example.com/a"}}""")]
    [InlineData("""{"notilistcnt": 1, "notilist": [{"url": "https://x.example.com/a", "id": "a.b&c=d"}]}""")]
    [InlineData("[1, 2]")]
    public void AReplyOfTheWrongShapeLeavesTheBannerAsItWas(string reply)
    {
        var manager = new GameObject("M").AddComponent<GameManager>();
        manager.crossPromotionBannerImage_url = "https://promo.example.com/kept.png";

        IntroLoading.ReadCrossPromotionList(reply, manager);

        Assert.Equal("https://promo.example.com/kept.png", manager.crossPromotionBannerImage_url);
        Assert.Equal(string.Empty, manager.crossPromotionBannerLink_url);
    }
}
