/*
 * Takes the player from a table button to a started versus match. OnStartMultiPlay runs the gates,
 * clears what an earlier search left, opens the wait room and connects. From there FixedUpdate
 * counts WaitingAITimer up to AIPlay, which sets up the rival and leads through OnPrizeCounted and
 * StartAIPlay to the lobby's OnStartMultiGame. A rival's gear packet, handled in OnRecvPlayerInfo,
 * starts the match without those steps. OnLeaveRoom undoes the search, and isMatched keeps the
 * timer from meeting a second AI rival.
 */
using System.Collections;
using System.Globalization;

namespace Longshot.Game.Versus;

/// <summary>
/// The versus view of the lobby: five tables with their prize, entry fee, rental fee and level lock; the gates
/// before a match (level, gold ceiling, connection, stake); the wait room where the player's card faces the
/// rival's while a rival is searched for; after <see cref="MultiAIManager.multiAIWaitingTime"/> seconds the AI
/// rival is met, the prize counts up and the lobby starts the match. The offline battle starts from here too.
/// </summary>
public class LobbyMultiViewContainer : Behaviour
{
    public const string PlayerIconPath = "Graphics/Texture/man_icon_blue";
    public const string RivalIconPath = "Graphics/Texture/man_icon_red";
    public const string FindRivalSound = "sys_find_rival";
    public const float StartAIPlayWait = 2f;
    public const float PrizeCountSeconds = 1f;

    /// <summary>
    /// The slot decides which prize and fees a button shows, but a press reads the table from the
    /// object's name. The button in slot 0 must therefore be named "0", and so on.
    /// </summary>
    public GameObject?[] multiTypeButtons = new GameObject?[5];
    /// <summary>
    /// The table button pressed last. AIPlay reads the table back from its name to find the prize
    /// to count up.
    /// </summary>
    public GameObject? selectedMultiModeObject;
    public GameObject? waitRoomContainer;
    public UILabel? roomStatusLabel;
    public GameObject? leaveRoomButton;
    public UITexture? player1_Icon;
    public UILabel? player1_NameLabel;
    public UISprite? player1_flag;
    public UITexture? player2_Icon;
    public UILabel? player2_NameLabel;
    public UISprite? player2_flag;
    public GameObject? player2_waitObjects;
    public GameObject? player2_RollingSprite;
    public UILabel? prizeLabel;
    public GameObject? coinEffect;
    public UILabel? multi_1_LimitedLabel;
    public UILabel? multi_2_LimitedLabel;
    public UILabel? multi_3_LimitedLabel;
    public UILabel? multi_4_LimitedLabel;
    public UILabel? multi_5_LimitedLabel;
    public bool isReadyStart;
    public float multiInGameEnterWaitTimer;
    public int multiInGameEnterWaitingTime = 16;
    /// <summary>
    /// Seconds searched so far. It advances only while the wait room shows, a match is being sought
    /// and no rival is met.
    /// </summary>
    public float WaitingAITimer;
    public bool isMatched;
    /// <summary>
    /// Whether the looped search sound was started, so that a second start does not lay another
    /// loop over it.
    /// </summary>
    public bool isFindRivalSound;
    public bool isSendReqStart;

    private static GameManager Game => GameManager.Instance;

    /// <summary>
    /// Everything is filled again on each opening, so a level gained while the view was closed
    /// shows in the locks. A wait room left open before is hidden, and the player starts at the
    /// tables.
    /// </summary>
    protected override void OnEnable()
    {
        FillTables();
        Visibility.Set(waitRoomContainer, false);
        Visibility.Set(roomStatusLabel, false);
        Visibility.Set(coinEffect, false);
        SetLockLabels();
        isMatched = false;
        multiInGameEnterWaitTimer = 0f;
    }

    /// <summary>
    /// The search sound loops, so it would play on after the view is gone if it were not stopped
    /// here.
    /// </summary>
    protected override void OnDisable() => SetFindRivalSound(false);

    // The wait room meets the AI rival once the search has run its time; the player can leave until then.
    protected override void FixedUpdate()
    {
        // The isMatched test comes first because AIPlay leaves the wait room visible during the
        // prize count-up. Without it the timer would run again behind the count-up.
        if (isMatched || !Visibility.Is(waitRoomContainer) || !NetworkManager.Instance.isFindingMatch) return;
        WaitingAITimer += Time.fixedDeltaTime;
        if (WaitingAITimer >= MultiAIManager.Instance.multiAIWaitingTime) AIPlay();
    }

    private void FillTables()
    {
        // Buttons without a prize entry are skipped. The rental fee is read with the same index
        // and no check of its own, so that array must be at least as long as multiPrize.
        for (int i = 0; i < multiTypeButtons.Length; i++)
        {
            var button = multiTypeButtons[i];
            if (!Alive(button) || i >= Common.multiPrize.Length) continue;
            var t = button!.transform;
            SetText(t.Find("PrizeLabel"), NumberDisplay.Format(Common.multiPrize[i], "#,###"));
            // The fee shown is half the prize in whole numbers: a prize of 1000 shows 500. The
            // gate in OnStartMultiPlay takes its stake from GetMultiPlayBettingPrice instead, so a
            // change to one has to be matched in the other.
            SetText(t.Find("OverseasGroup/EntryFeeLabel"), NumberDisplay.Format(Common.multiPrize[i] / 2, "#,###"));
            SetText(t.Find("OverseasGroup/RentalFeeLabel"), NumberDisplay.Format(Common.multiPrizeRentalFee[i], "#0%") + " OF PRIZE");
            Visibility.Set(t.Find("OverseasGroup")?.gameObject, true);
        }
    }

    private static void SetText(Transform? t, string text)
    {
        // A missing child or a child without a label is passed over, so a button may lack some of
        // these texts.
        if (t?.GetComponent<UILabel>() is { } label) label.text = text;
    }

    private void SetLockLabels()
    {
        // Without a profile the locks are drawn as for level 1.
        int level = Common.mainUserInfo?.level ?? 1;
        var menus = MoveOpenMenuManager.Instance;
        Lock(level, menus.multi_1_LimitedData, multi_1_LimitedLabel);
        Lock(level, menus.multi_2_LimitedData, multi_2_LimitedLabel);
        // The third limit covers the last three tables. LockLevel holds the same mapping for the
        // press, and the two must change together.
        Lock(level, menus.multi_3_LimitedData, multi_3_LimitedLabel, multi_4_LimitedLabel, multi_5_LimitedLabel);
    }

    private static void Lock(int level, MenuLimitedData? limit, params UILabel?[] labels)
    {
        // The limit's own level is already open: with a limit of 10, level 9 sees "LV.10" and
        // level 10 sees no label. A missing limit means no lock.
        bool locked = limit is not null && level < limit.level;
        foreach (var label in labels)
        {
            if (label is null) continue;
            if (locked) label.text = "LV." + limit!.level.ToString(CultureInfo.InvariantCulture);
            Visibility.Set(label, locked);
        }
    }

    /// <summary>The level a table opens at (tables 3 and 4 share the lock of table 2); 0 when it has no lock.</summary>
    public static int LockLevel(int table)
    {
        // Any table other than 0 and 1 falls to the third limit, even a number out of range, so
        // the caller checks the range first. The 0 for a missing limit lets every level from 0 up
        // through the gate.
        var menus = MoveOpenMenuManager.Instance;
        var limit = table switch { 0 => menus.multi_1_LimitedData, 1 => menus.multi_2_LimitedData, _ => menus.multi_3_LimitedData };
        return limit?.level ?? 0;
    }

    /// <summary>The gold at which a table refuses the player (tables 0 and 1); none for the others.</summary>
    public static int? GoldCeiling(int table) => table switch
    {
        0 => Common.multiEasyLimitCoin,
        1 => Common.multiNomalLimitCoin,
        _ => null,
    };

    /// <summary>A table button: the gates in order, then the wait room and the search.</summary>
    public void OnStartMultiPlay(GameObject button)
    {
        // The object's name is the table index. A name that is no number or lies outside the prize
        // list ends the press without a message, as do a missing profile and a level that is too
        // low.
        if (!int.TryParse(button.name, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) || n < 0 || n >= Common.multiPrize.Length)
            return;
        var user = Common.mainUserInfo;
        if (user is null) return;
        if (user.level < LockLevel(n)) return;

        // Reaching the ceiling is enough to be refused: with a ceiling of 5000, 5000 gold is
        // turned away and 4999 passes. Tables without a ceiling give null, which fails the pattern
        // and skips this gate.
        if (GoldCeiling(n) is int ceiling && user.gold >= ceiling)
        {
            PopupDialogController.Create(StringDatabase.GetString("UI_DialogTitleMessage"),
                string.Format(CultureInfo.InvariantCulture, StringDatabase.GetString("UI_MultiPlayLimitCoin"), FMUtil.FormatComma(ceiling)),
                PopupType.MB_OK, null, string.Empty, string.Empty);
            return;
        }
        if (Reachability.internetReachability == NetworkReachability.NotReachable)
        {
            // The dialog gets this object and method names as text. "OnCancel" is a plain literal
            // here, so renaming that method means changing this text by hand.
            PopupDialogController.Create(StringDatabase.GetString("UI_DialogTitleMessage"), StringDatabase.GetString("SYSTEM_MSG_UnableConnectNetwork"),
                PopupType.MB_OK, gameObject, nameof(OnUnConnectInternetConfirm), "OnCancel");
            return;
        }

        selectedMultiModeObject = button;
        int stake = Game.GetMultiPlayBettingPrice(n);
        // Gold equal to the stake is enough. Confirming the message leads to OnChargeButton; no
        // method is named for cancelling.
        if (user.gold < stake)
        {
            PopupDialogController.Create(StringDatabase.GetString("UI_DialogTitleMessage"),
                string.Format(CultureInfo.InvariantCulture, StringDatabase.GetString("UI_MultiStartNeedPrice"), FMUtil.FormatComma(stake)),
                PopupType.MB_OKCancle, gameObject, nameof(OnChargeButton), string.Empty);
            return;
        }
        Game.MultiWinPrice(n);

        var network = NetworkManager.Instance;
        isReadyStart = false;
        Visibility.Set(coinEffect, false);
        network.myPlayerNo_GK = 0;
        network.rivalPlayerNo_GK = 0;
        // OnEnable does not touch this timer, so clearing it here gives each search its full wait,
        // even if the view was closed during the last one.
        WaitingAITimer = 0f;
        MultiAIManager.Instance.isMultiAIStart = false;
        network.ResetBattleInfo();
        isMatched = false;
        multiInGameEnterWaitTimer = 0f;

        // The handlers are in place before ConnectRoom, so an event raised while connecting
        // already finds them. They are assigned and not added, so repeated searches do not stack
        // them.
        network.OnDisconnected = OnDisconnected;
        network.OnConnectedRival = OnConnectedRival;
        network.OnDisconnectedRival = OnDisconnectedRival;
        network.SetEventRecvFunction(PacketHeader.SendPlayerInfo, OnRecvPlayerInfo);

        OpenWaitRoom(n, user);
        // The table index is added to Multi_1, so the versus modes must stay consecutive and in
        // table order.
        network.ConnectRoom((GamePlayMode)(n + (int)GamePlayMode.Multi_1));
        SetFindRivalSound(true);
    }

    /// <summary>
    /// Fills both cards before the room is shown. The rival's side starts with an empty name, a
    /// hidden flag and the rolling sprite, which also clears what the last rival left there; AIPlay
    /// fills in the name and flag.
    /// </summary>
    private void OpenWaitRoom(int table, UserInfo user)
    {
        // The player can leave while the search runs (the lobby's back key leaves too while the button shows).
        Visibility.Set(leaveRoomButton, true);
        if (player1_Icon is not null) player1_Icon.mainTexture = Common.ResourceLoad(PlayerIconPath) as Texture2D;
        if (player1_NameLabel is not null) player1_NameLabel.text = StringDatabase.GetString("UI_MultiPlayerYou");
        SetFlag(player1_flag, user.countryCode);
        if (player2_Icon is not null) player2_Icon.mainTexture = Common.ResourceLoad(RivalIconPath) as Texture2D;
        if (player2_NameLabel is not null) player2_NameLabel.text = string.Empty;
        Visibility.Set(player2_flag, false);
        if (prizeLabel is not null) prizeLabel.text = NumberDisplay.Format(Common.multiPrize[table], "#,###");
        Visibility.Set(player2_RollingSprite, true);
        Visibility.Set(player2_waitObjects, true);
        Visibility.Set(waitRoomContainer, true);
        UIHelper.ResetForwardTweener(waitRoomContainer, false);
    }

    private static void SetFlag(UISprite? flag, string? countryCode)
    {
        if (flag is null) return;
        // An empty code and a code without a flag both end as NoFlag, and the sprite is then
        // hidden instead of showing the flag of an earlier rival.
        var name = string.IsNullOrEmpty(countryCode) ? CountryCodeDatabase.NoFlag : CountryCodeDatabase.GetNationalFlagName(countryCode);
        bool has = name != CountryCodeDatabase.NoFlag;
        if (has) flag.spriteName = name;
        Visibility.Set(flag, has);
    }

    /// <summary>The leave-room button (and the lobby's back key while it shows): back to the tables.</summary>
    public void OnLeaveRoom()
    {
        // Also runs when either disconnect message is confirmed, so it must work without a press
        // of the leave button. It clears the timer and the flags so that nothing of this search
        // reaches the next one.
        NetworkManager.Instance.LeaveRoom();
        Visibility.Set(waitRoomContainer, false);
        Visibility.Set(leaveRoomButton, false);
        SetFindRivalSound(false);
        isReadyStart = false;
        // Takes the mode off the table that was searched, since the player is back at the choice
        // of tables.
        Game.gamePlayMode = GamePlayMode.Size;
        isMatched = false;
        WaitingAITimer = 0f;
        multiInGameEnterWaitTimer = 0f;
        MultiAIManager.Instance.isMultiAIStart = false;
    }

    /// <summary>The AI rival is met: its profile, name and country, the battle set for the player to shoot first, the prize counted up.</summary>
    public void AIPlay()
    {
        var network = NetworkManager.Instance;
        var ai = MultiAIManager.Instance;
        // The search ends before the AI battle is set up, because this rival is played locally and
        // needs no room.
        network.LeaveRoom();
        isReadyStart = false;
        // Stops FixedUpdate from calling this method again while the prize counts up.
        isMatched = true;
        WaitingAITimer = 0f;
        Visibility.Set(leaveRoomButton, false);
        Visibility.Set(player2_waitObjects, false);
        Visibility.Set(player2_RollingSprite, false);
        SetFindRivalSound(false);

        // A new profile is filled instead of the previous rival's, because OnOfflineBattle makes
        // that one the player's own object, and writing to it would change the player's gear.
        var rival = new UserInfo();
        rival.Init();
        if (Game.gamePlayMode == GamePlayMode.Multi_1)
        {
            // The upper bound is exclusive. The first table draws bullets 0 to 2 and keeps the
            // rest of the gear at 0; the other tables draw bullet, rifle and scope from 0 to 4.
            rival.currentBulletIndex = Rng.Range(0, 3);
            rival.currentRiffleIndex = 0;
            rival.currentArmIndex = 0;
            rival.currentScopeIndex = 0;
        }
        else
        {
            rival.currentBulletIndex = Rng.Range(0, 5);
            rival.currentRiffleIndex = Rng.Range(0, 5);
            rival.currentScopeIndex = Rng.Range(0, 5);
            rival.currentArmIndex = 0;
        }
        // Drawn once and then reused, so the profile, the network state and the flag agree on the
        // same country.
        rival.countryCode = ai.GetAIPlaterCountryCode();
        Common.rivalUserInfo = rival;
        network.rivalCountryCode = rival.countryCode;
        ai.aiPlayerName = ai.GetAIPlaterName();
        if (player2_NameLabel is not null) player2_NameLabel.text = ai.aiPlayerName;

        network.turnCount = 0f;
        network.setTurn = 0;
        ai.mybeforScore = 0;
        network.isConnected = false;
        // No remote player will report that loading is done, so it is marked complete at once.
        network.isRivalLoadingComplete = true;
        network.isMyTurn = true;
        network.isFirstPlayer = true;
        network.turnWinInfo = new[] { -1, -1, -1 };
        ai.isMultiAIStart = true;

        SetFlag(player2_flag, rival.countryCode);
        SoundManager.Instance.PlaySFX("sys_coin", 0f, false);
        Visibility.Set(coinEffect, true);
        UIHelper.ResetForwardTweener(coinEffect, true);

        // A button that is gone or has no numeric name gives table -1 and a prize of 0, and the
        // match still starts.
        int table = TableOf(selectedMultiModeObject);
        int prize = table >= 0 && table < Common.multiPrize.Length ? Common.multiPrize[table] : 0;
        // The counter calls OnPrizeCounted by name when it ends. Without a counter it is called
        // directly, since it is the only step that leads on to the match.
        if (prizeLabel?.GetComponent<IncreaseCountLabel>() is { } counter)
            StartCoroutine(counter.StartCounter(prize, PrizeCountSeconds, gameObject, nameof(OnPrizeCounted)));
        else
            OnPrizeCounted();
    }

    /// <summary>The prize's count-up ended (told by name): the match starts two seconds later.</summary>
    public void OnPrizeCounted() => StartCoroutine(StartAIPlay());

    /// <summary>
    /// Gives -1 for a missing button or a name that is no number; the caller checks the range.
    /// </summary>
    private static int TableOf(GameObject? button) =>
        button is not null && int.TryParse(button.name, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) ? n : -1;

    /// <summary>Two seconds after the prize has counted up, the lobby starts the match.</summary>
    public IEnumerator StartAIPlay()
    {
        yield return new WaitForSeconds(StartAIPlayWait);
        // The lobby is checked after the wait because it may have gone in those two seconds. The
        // mode is also read only now, so it must still be the table's.
        if (Alive(MainLobbyController._instance)) MainLobbyController._instance!.OnStartMultiGame((int)Game.gamePlayMode);
    }

    /// <summary>Two players on this device: no fee, no prize, the second side playing with the player's own profile.</summary>
    public void OnOfflineBattle()
    {
        var network = NetworkManager.Instance;
        // A battle left from before (scores, shoot-off distances, a rival) never carries into this one.
        network.ResetBattleInfo();
        MultiAIManager.Instance.isMultiAIStart = false;
        // A table chosen earlier may have left its amounts here, and this battle has neither stake
        // nor winnings.
        Game.multiWinPrice = 0;
        Game.multiStartNeedPrice = 0;
        Game.gamePlayMode = GamePlayMode.OfflineBattle;
        // Both sides share one profile object, not a copy, so a change made through either name
        // shows in both.
        Common.rivalUserInfo = Common.mainUserInfo;
        network.turnCount = 0f;
        network.setTurn = 0;
        network.isConnected = false;
        network.isRivalLoadingComplete = true;
        network.isMyTurn = true;
        network.isFirstPlayer = true;
        network.turnWinInfo = new[] { -1, -1, -1 };
        if (Alive(MainLobbyController._instance)) MainLobbyController._instance!.StartOfflineBattle();
    }

    /// <summary>The stake message's confirmation: the lobby's gold shop.</summary>
    public void OnChargeButton()
    {
        var lobby = MainLobbyController._instance;
        if (!Alive(lobby)) return;
        // The shop receives the lobby object and the name of UpdateUserInfo as its callback. A
        // lobby without a shop container does nothing.
        lobby!.chargeShopContainer?.SetShopData(ShopData.ChargeType._Gold, lobby.gameObject, nameof(MainLobbyController.UpdateUserInfo), false);
    }

    public void OnUnConnectInternetConfirm() => Visibility.Set(waitRoomContainer, false);

    /// <summary>
    /// Empty, but the dialogs name it as their cancel method, so it has to stay. Cancelling a
    /// disconnect message leaves the wait room as it is.
    /// </summary>
    public void OnCancel()
    {
    }

    public void OnSendPlayerInfo()
    {
        var user = Common.mainUserInfo;
        if (user is null) return;
        // Only the four gear indexes travel. The header text must match the PacketHeader value
        // that OnStartMultiPlay registers, so both come from the same enum member.
        NetworkManager.Instance.SendPacket(new Packet_PlayerInfo
        {
            header = nameof(PacketHeader.SendPlayerInfo),
            rifleIndex = user.currentRiffleIndex,
            scopeIndex = user.currentScopeIndex,
            bulletIndex = user.currentBulletIndex,
            armIndex = user.currentArmIndex,
        });
    }

    public void OnRecvPlayerInfo(string recvPacketStr)
    {
        // Only the side that is not first answers with its own gear; if both did, each answer
        // would call for another. The reply goes out before the packet is read, so it is sent even
        // when the packet cannot be parsed.
        if (!NetworkManager.Instance.isFirstPlayer) OnSendPlayerInfo();
        // An unreadable packet changes no gear and starts no match.
        if (PacketJson.FromJson<Packet_PlayerInfo>(recvPacketStr) is not { } p) return;
        Common.rivalUserInfo ??= new UserInfo();
        Common.rivalUserInfo.currentRiffleIndex = p.rifleIndex;
        Common.rivalUserInfo.currentScopeIndex = p.scopeIndex;
        Common.rivalUserInfo.currentBulletIndex = p.bulletIndex;
        Common.rivalUserInfo.currentArmIndex = p.armIndex;
        if (Alive(MainLobbyController._instance)) MainLobbyController._instance!.OnStartMultiGame((int)Game.gamePlayMode);
    }

    /// <summary>
    /// The wait room stays open behind the message until it is confirmed, and OnLeaveRoom then does
    /// the clean-up.
    /// </summary>
    public void OnDisconnected() =>
        PopupDialogController.Create(StringDatabase.GetString("SYSTEM_MSG_Error"), StringDatabase.GetString("SYSTEM_MSG_DisconnectedServer"),
            PopupType.MB_OK, gameObject, nameof(OnLeaveRoom), nameof(OnCancel));

    public void OnDisconnectedRival() =>
        PopupDialogController.Create(StringDatabase.GetString("SYSTEM_MSG_Error"), StringDatabase.GetString("SYSTEM_MSG_DisconnectedRivalBattleAgain"),
            PopupType.MB_OK, gameObject, nameof(OnLeaveRoom), nameof(OnCancel));

    /// <summary>
    /// Nothing happens on connection alone: the match starts when the rival's gear arrives in
    /// OnRecvPlayerInfo.
    /// </summary>
    public void OnConnectedRival()
    {
    }

    /// <summary>The searching sound, looped while a rival is searched for.</summary>
    public void SetFindRivalSound(bool isOn)
    {
        var sound = SoundManager.Instance;
        if (isOn)
        {
            if (!isFindRivalSound) sound.PlaySFX(FindRivalSound, 0f, true);
        }
        else
        {
            // The stop is sent whatever the flag says, so switching off twice is allowed, as when
            // the player leaves the room and the view then closes.
            sound.StopSFX(FindRivalSound);
        }
        isFindRivalSound = isOn;
    }
}
