/*
 * Drives the supporter-reward check through the settings panel's buttons, with a fake web client
 * that answers, fails or holds the request. A panel test opens the settings, may write an address
 * and a bound into the GameDataBase instance, prepares a reply, then runs Ask or Check and looks
 * at the cash, the dialog and the requests. Address and reply have to be in place before the
 * confirm press, which is what sets the check going. One theory skips the panel and feeds
 * SupportRewardReply.TryRead directly.
 */
using System.Text;
using Longshot.Engine.Platform;
using Longshot.Game.Foundation;
using Longshot.Game.Lobby;
using Longshot.TestSupport;

namespace Longshot.Game.Tests.Lobby.Settings;

/// <summary>The supporter-reward check: asks the endpoint of the data file and credits what it answers, safely.</summary>
public class SupportRewardTests : SettingsTest
{
    private const string Endpoint = "https://rewards.example/check";
    /// <summary>
    /// Written to the data by Configure, so a reply of "10000" is the largest that may be credited
    /// and "10001" is refused.
    /// </summary>
    private const int Bound = 10000;

    /// <summary>
    /// The cast holds only while the test set-up has a FakeWebClient installed as the client; with
    /// another one it throws at first use.
    /// </summary>
    private FakeWebClient Web => (FakeWebClient)WebRequest.Client;

    [Fact]
    public void AnAnswerOf250Credits250CashAndSaysSo()
    {
        OpenSettings();
        Configure(Endpoint);
        Web.ReplyText(Endpoint, "250");
        var before = Player.cash;

        Check();

        Assert.Equal(before + 250, Player.cash);
        // The credit has to show in Reloaded() as well, so one that lives only in the Player
        // object does not pass.
        Assert.Equal(before + 250, Reloaded().cash);
        Assert.Equal(FMUtil.FormatComma(before + 250), Lobby.cashLabel!.text);
        Assert.Equal(250, Settings.supportRewardRequest);
        var message = OnlyDialog();
        Assert.Equal(Text("UI_gameRewardSuccessTitle"), message.titleLabel!.text);
        Assert.Contains("250", message.contextLabel!.text);
        Assert.False(Shown(Lobby.loadingTopPanel));

        // Assert.Single fails on none and on two, so this also proves that one confirmed question
        // posts one form.
        var request = Assert.Single(RewardRequests());
        Assert.Equal(WebRequestKind.PostForm, request.Kind);
        // ToDictionary throws on a repeated key, so a field sent twice would fail here.
        var form = request.Form.ToDictionary(f => f.Key, f => f.Value);
        Assert.Equal("longshot", form[SettingContainer.RewardFieldGame]);
        Assert.False(string.IsNullOrEmpty(form[SettingContainer.RewardFieldId]));
        Assert.Equal(Player.userUUID, form[SettingContainer.RewardFieldId]);
    }

    [Theory]
    [InlineData("0")]
    [InlineData("-5")]
    [InlineData("abc")]
    [InlineData("10001")]                  // over the data file's bound
    [InlineData("99999999999999999999")]   // would wrap an int
    [InlineData("2147483647")]
    [InlineData("1e3")]
    [InlineData("+5")]
    [InlineData("")]
    public void AnAnswerThatIsNoAmountWithinTheBoundGrantsNothing(string reply)
    {
        OpenSettings();
        Configure(Endpoint);
        Web.ReplyText(Endpoint, reply);

        AssertFailsWithoutCash();
    }

    [Fact]
    public void ATransportErrorGrantsNothing()
    {
        OpenSettings();
        Configure(Endpoint);
        // The cause goes to the error log, while the dialog checked in AssertFailsWithoutCash
        // carries the same general text as for a bad reply.
        Web.Reply(Endpoint, WebResponse.Failure("connection refused"));

        AssertFailsWithoutCash();
        Assert.Contains(Log.Errors, e => e.Contains("connection refused"));
    }

    [Fact]
    public void AnHttpAddressIsNeverAsked()
    {
        OpenSettings();
        Configure("http://rewards.example/check");

        AssertFailsWithoutCash();
        // Without this, a request that was sent and then failed would look the same as an address
        // refused beforehand.
        Assert.Empty(RewardRequests());
    }

    [Fact]
    public void WithTheShippedEmptyAddressTheCheckFailsAtOnce()
    {
        OpenSettings();
        // Guards the premise: with an address in the data, the failure below would say nothing
        // about the empty one.
        Assert.Equal("", GameDataBase.GetInstance().mirethGameID_URL);

        AssertFailsWithoutCash();
        Assert.Empty(RewardRequests());
    }

    [Fact]
    public void TheCoverStaysUpWhileTheEndpointIsAsked()
    {
        OpenSettings();
        Configure(Endpoint);
        // Held requests get no answer until Release, which leaves time to look at the screen in
        // between.
        Web.Hold(Endpoint);

        Ask();
        Assert.True(Shown(Lobby.loadingTopPanel));
        BackKey();   // ignored under the cover
        Assert.True(Shown(Settings));

        // The line break after the digit is allowed: "7\n" has to read as 7 through the whole
        // path, not just in TryRead.
        Web.Release(Endpoint, WebResponse.Ok(Encoding.UTF8.GetBytes("7\n")));
        Host.Step(3);
        Assert.False(Shown(Lobby.loadingTopPanel));
        Assert.Equal(7, Settings.supportRewardRequest);
    }

    /// <summary>
    /// Length and value are limited separately. With a bound of 1000, "0250" has four digits like
    /// the bound and reads as 250, while "00001" has five and is refused although its value is 1.
    /// </summary>
    [Theory]
    [InlineData("250", 1000, 250)]
    [InlineData(" 250\r\n", 1000, 250)]
    [InlineData("1000", 1000, 1000)]
    [InlineData("1", 1, 1)]
    [InlineData("0250", 1000, 250)]
    [InlineData("1001", 1000, 0)]
    [InlineData("00001", 1000, 0)]   // longer than the bound's digits
    [InlineData("2 5", 1000, 0)]
    [InlineData("٣", 1000, 0)]      // a digit of another script
    [InlineData("5", 0, 0)]
    public void TheReplyIsReadAsDigitsOnlyAndWithinTheBound(string reply, int bound, int amount)
    {
        // An amount of 0 in the data stands for a refusal, so a refused reply must also leave the
        // out value at 0.
        Assert.Equal(amount > 0, SupportRewardReply.TryRead(reply, bound, out var read));
        Assert.Equal(amount, read);
    }

    // Only the reward check posts a form; other requests of the start-up (a promotion list) are not its business.
    private IEnumerable<WebRequestMessage> RewardRequests() => Web.Requests.Where(r => r.Kind == WebRequestKind.PostForm);

    private void Configure(string address)
    {
        var data = GameDataBase.GetInstance();
        data.mirethGameID_URL = address;
        data.mirethGameRewardMax = Bound;
    }

    /// <summary>
    /// Returns right after the confirm press, without stepping further frames itself, so a caller
    /// can still look at the state while the request is open.
    /// </summary>
    private void Ask()
    {
        Press("SupportButton");
        var ask = OnlyDialog();
        Assert.Equal(Text("UI_gameReward"), ask.titleLabel!.text);
        Assert.Equal(Text("UI_gameRewardCheck"),
            ask.dialogButtons!.transform.Find(PopupDialogController.ConfirmButtonName)!.GetComponentInChildren<Longshot.Engine.UI.UILabel>()!.text);
        Confirm(ask);
    }

    /// <summary>
    /// The three frames let the reply be handled and the result dialog appear before the caller
    /// asserts.
    /// </summary>
    private void Check()
    {
        Ask();
        Host.Step(3);
    }

    /// <summary>
    /// Runs the check itself, so the address and any reply must be set before the call.
    /// </summary>
    private void AssertFailsWithoutCash()
    {
        var before = Player.cash;
        Check();

        Assert.Equal(before, Player.cash);
        Assert.Equal(before, Reloaded().cash);
        var message = OnlyDialog();
        Assert.Equal(Text("UI_gameRewardFailTitle"), message.titleLabel!.text);
        Assert.Equal(Text("UI_gameRewardFailDesc"), message.contextLabel!.text);
        Assert.False(Shown(Lobby.loadingTopPanel));
    }

    /// <summary>
    /// The instance is reached through a static accessor, so an address left in it could reach a
    /// later test.
    /// </summary>
    public override void Dispose()
    {
        GameDataBase.GetInstance().mirethGameID_URL = "";
        base.Dispose();
    }
}
