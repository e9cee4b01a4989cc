namespace Longshot.Game.Match;

// Who faces whom on the versus top bar.
public partial class InGameManager
{
    public const string PlayerIconPath = "Graphics/Texture/man_icon_blue";
    public const string RivalIconPath = "Graphics/Texture/man_icon_red";

    /// <summary>
    /// The two cards at the start of a versus match: the player with the player's flag, the rival with the AI
    /// rival's name and country (the offline battle's second player has no flag of its own).
    /// </summary>
    private void InitializeVersusCards()
    {
        var cards = multiTunbaseInfoTop?.playerInfos;
        var network = NetworkManager.Instance;
        bool offline = Mode == GamePlayMode.OfflineBattle;
        string you = StringDatabase.GetString("UI_MultiPlayerYou");
        string rival = StringDatabase.GetString("UI_MultiPlayerRival");
        string aiName = MultiAIManager.Instance.aiPlayerName;
        string myFlag = FlagOf(Common.mainUserInfo?.countryCode);

        Card(cards, 0)?.Initialize(you, Common.ResourceLoad(PlayerIconPath) as Texture2D, myFlag);
        Card(cards, 1)?.Initialize(!offline && aiName.Length > 0 ? aiName : rival, Common.ResourceLoad(RivalIconPath) as Texture2D,
            offline ? string.Empty : FlagOf(network.rivalCountryCode));
    }

    /// <summary>The flag sprite of a country code, or none when the list has no flag for it.</summary>
    internal static string FlagOf(string? countryCode)
    {
        if (string.IsNullOrEmpty(countryCode)) return string.Empty;
        var flag = CountryCodeDatabase.GetNationalFlagName(countryCode);
        return flag == CountryCodeDatabase.NoFlag ? string.Empty : flag;
    }
}
