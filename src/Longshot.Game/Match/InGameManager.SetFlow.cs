using System.Collections;
using System.Globalization;

namespace Longshot.Game.Match;

// The versus match between shots (the state Network_Wait, entered before every shot): a set of two turns closes
// once both sides have shot twice, the better total wins it, two set wins (or more wins after three sets) win the
// match, a tie after three sets goes to a shoot-off in which the shot nearer the centre wins. Then the next turn is
// announced and the side whose turn it is gets the rifle.
public partial class InGameManager
{
    public const string MyBoardGuardPath = "NormalCircleTarget_My/BlockGuard";
    public const string RivalBoardGuardPath = "NormalCircleTarget_Rival/BlockGuard";
    public const string ShootOffNoticePopupPath = ResourcePath.UIPrefabsPath + "/ShootOffNoticePopup";
    public const string SetWinnerTurnLabelName = "TurnLabel";
    public const string SetWinnerMyScoreName = "Player1ScoreLabel";
    public const string SetWinnerRivalScoreName = "Player2ScoreLabel";
    public const string TurnBannerLabelName = "TurnLabel";
    public const string ShootOffTurnKey = "UI_MultiBattleShootOffTurn";

    /// <summary>Index of a set's result in <see cref="NetworkManager.turnWinInfo"/> and of its winner marker.</summary>
    public const int SetWonByMe = 0, SetWonByRival = 1, SetDrawn = 2;

    public const float SetResultWait = 1f;
    public const float TrophyWait = 1.5f;
    public const float TrophySoundDelay = 0.5f;
    public const float ShootOffNoticeWait = 4f;
    public const float TurnBannerWait = 2.5f;

    /// <summary>The turn banner's colour on the player's turn and on the rival's.</summary>
    public static readonly Color MyTurnColour = new Color32(0, 223, 255, 210);
    public static readonly Color RivalTurnColour = new Color32(255, 0, 80, 210);

    private IEnumerator NetworkWaitStateEntry(int epoch)
    {
        var network = NetworkManager.Instance;
        var mode = Mode;
        bool offline = mode == GamePlayMode.OfflineBattle;
        bool aiRival = MultiAIManager.Instance.isMultiAIStart;

        SetShown(rivalTurnAlertUI, false);
        if (offline) SetShown(exitButton, true);
        StageObjectResetPosition();
        // Only the side about to shoot has its own board open.
        SetShown(StagePart(MyBoardGuardPath), !network.isMyTurn);
        SetShown(StagePart(RivalBoardGuardPath), network.isMyTurn);

        if (network.isMyTurn)
        {
            netRivalWind = TurnWind();
            SendStartWait(netRivalWind);
        }
        else if (aiRival)
        {
            netRivalWind = TurnWind();
        }
        // A remote rival's turn keeps the wind of its start-wait packet; the second player of an offline battle
        // keeps the wind of the first player's shot of the same turn.

        SetShown(windContainer, false);
        rivalPlayer?.SetWaitPosition();
        mainPlayer?.SetWaitPosition();
        SetShown(mainPlayer, network.isMyTurn);
        SetShown(rivalPlayer, !network.isMyTurn);

        if (network.turnCount != 0f)
        {
            if (mainPlayer is not null)
            {
                mainPlayer.transform.localRotation = Quaternion.Identity;
                mainPlayer.transform.Rotate(new Vector3(Rng.Range(-2f, 2f), Rng.Range(-2f, 2f), 0f));
                mainPlayer.SetWaitPosition();
            }
            if (IsSetComplete(network))
            {
                yield return StartCoroutine(CloseSet(network, epoch));
                if (!IsCurrentPlay(epoch) || IsStageEnded) yield break;
            }
        }

        if (network.setTurn >= 3 && IsWhole(network.turnCount))
        {
            if (!network.isDeathMatch)
            {
                BeginShootOff(network);
                yield return new WaitForSeconds(ShootOffNoticeWait);
                if (!IsCurrentPlay(epoch)) yield break;
            }
            else if (network.mainPlayerDMDist != network.rivalPlayerDMDist)
            {
                network.isMyWin = network.mainPlayerDMDist < network.rivalPlayerDMDist;
                EnterState(InGameFlowState.Network_End);
                yield break;
            }
            // Equal distances (two misses among them): both shoot again.
        }

        ShowTurnBanner(network, offline);
        yield return new WaitForSeconds(TurnBannerWait);
        if (!IsCurrentPlay(epoch)) yield break;

        StartTurn(network, mode, aiRival);
    }

    /// <summary>Both sides have shot twice in the running set (the fourth shot of a set, outside the shoot-off).</summary>
    public static bool IsSetComplete(NetworkManager network) =>
        network.turnCount != 0f && !network.isDeathMatch && network.turnCount % 2f == 0f;

    private static bool IsWhole(float value) => value == MathF.Floor(value);

    /// <summary>The winner of a set by its two totals: me, the rival, or a draw.</summary>
    public static int SetWinner(int myScore, int rivalScore) =>
        myScore < rivalScore ? SetWonByRival : myScore == rivalScore ? SetDrawn : SetWonByMe;

    /// <summary>
    /// Whether the booked sets decide the match: two wins for a side, or after the third set more wins for one
    /// side. <paramref name="isMyWin"/> then says who won.
    /// </summary>
    public static bool IsMatchDecided(int[] turnWinInfo, int setsPlayed, out bool isMyWin)
    {
        int mine = turnWinInfo.Count(r => r == SetWonByMe);
        int rival = turnWinInfo.Count(r => r == SetWonByRival);
        isMyWin = mine > rival;
        return mine >= 2 || rival >= 2 || (setsPlayed > 2 && mine != rival);
    }

    private Vector3 TurnWind()
    {
        var wind = CreateWindVector(windMinValue, windMaxValue);
        return new Vector3(wind.X, wind.Y, 0f);
    }

    private GameObject? StagePart(string path) => Alive(stageController) ? stageController!.transform.Find(path)?.gameObject : null;

    // The set's result banner, the trophies on both cards, then the set booked; the match may be decided by it.
    private IEnumerator CloseSet(NetworkManager network, int epoch)
    {
        int winner = SetWinner(network.myScore, network.rivalScore);
        for (int i = 0; i < player_WinEffectObject.Length; i++) SetShown(player_WinEffectObject[i], i == winner);
        var banner = setWinnerGroup;
        string setText = SetText(network.setTurn);
        SetLabel(banner, SetWinnerTurnLabelName, setText);
        SetLabel(banner, SetWinnerMyScoreName, network.myScore.ToString(CultureInfo.InvariantCulture));
        SetLabel(banner, SetWinnerRivalScoreName, network.rivalScore.ToString(CultureInfo.InvariantCulture));
        UIHelper.ResetForwardTweener(banner, true);
        SetShown(banner, true);
        SoundManager.Instance.PlaySFX("std_clearstage", 0f, false);
        if (winner == SetWonByMe)
        {
            // Shown afresh, so that a second won set plays it from the start.
            SetShown(confettiEffect, false);
            SetShown(confettiEffect, true);
            UIHelper.ResetForwardTweener(confettiEffect, true);
        }
        yield return new WaitForSeconds(SetResultWait);
        if (!IsCurrentPlay(epoch)) yield break;

        var cards = multiTunbaseInfoTop?.playerInfos;
        if (winner == SetDrawn)
        {
            Card(cards, 0)?.SetWinTrophy(true);
            Card(cards, 1)?.SetWinTrophy(true);
        }
        else
        {
            Card(cards, winner)?.SetWinTrophy(true);
            Card(cards, (winner + 1) % 2)?.SetWinTrophy(false);
        }
        SoundManager.Instance.PlaySFX("std_ingame_ui_impact", TrophySoundDelay, false);
        yield return new WaitForSeconds(TrophyWait);
        if (!IsCurrentPlay(epoch)) yield break;

        SetShown(banner, false);
        network.ResetScore();
        multiTunbaseInfoTop?.ResetScore(true, 0);
        multiTunbaseInfoTop?.ResetScore(false, 0);
        if (network.setTurn >= 0 && network.setTurn < network.turnWinInfo.Length) network.turnWinInfo[network.setTurn] = winner;
        network.setTurn++;
        if (IsMatchDecided(network.turnWinInfo, network.setTurn, out bool isMyWin))
        {
            network.isMyWin = isMyWin;
            EnterState(InGameFlowState.Network_End);
        }
    }

    private static PlayerInfoContainer? Card(PlayerInfoContainer?[]? cards, int index) =>
        cards is not null && index >= 0 && index < cards.Length && Alive(cards[index]) ? cards[index] : null;

    private void BeginShootOff(NetworkManager network)
    {
        network.isDeathMatch = true;
        // A distance left from before never decides the shoot-off: both sides start without one.
        network.mainPlayerDMDist = -1f;
        network.rivalPlayerDMDist = -1f;
        multiTunbaseInfoTop?.ResetShootOfValue(true);
        multiTunbaseInfoTop?.ResetShootOfValue(false);
        if (Common.ResourceLoad(ShootOffNoticePopupPath) is GameObject template && Alive(uiPopupCenterPanel))
            Instantiate(template, Vector3.Zero, Quaternion.Identity, uiPopupCenterPanel!.transform);
    }

    private static string SetText(int setTurn) =>
        string.Format(CultureInfo.InvariantCulture, StringDatabase.GetString("UI_MultiBattleSet"), setTurn + 1);

    /// <summary>What the turn banner reads: the set and the turn within it (1 or 2), or the shoot-off.</summary>
    public static string TurnBannerText(NetworkManager network)
    {
        if (network.isDeathMatch) return StringDatabase.GetString(ShootOffTurnKey);
        int turn = (int)MathF.Floor(network.turnCount - 2 * network.setTurn + 1);
        return string.Format(CultureInfo.InvariantCulture, StringDatabase.GetString("UI_MultiBattleNowSet"), network.setTurn + 1, turn);
    }

    private void ShowTurnBanner(NetworkManager network, bool offline)
    {
        multiTunbaseInfoTop?.ResetTimmer(network.isMyTurn);
        var banner = playerTurnGroup;
        if (Alive(banner) && (banner!.GetComponent<UISprite>() ?? banner.GetComponentInChildren<UISprite>(true)) is { } sprite)
            sprite.color = network.isMyTurn ? MyTurnColour : RivalTurnColour;
        var setLabel = offline ? multiTunbaseInfoTop?.offlineBattleSetLabel : multiTunbaseInfoTop?.setLabel;
        // There are three sets: the shoot-off after them is named, not counted as a fourth.
        if (setLabel is not null) setLabel.text = network.isDeathMatch ? StringDatabase.GetString(ShootOffTurnKey) : SetText(network.setTurn);
        SetLabel(banner, TurnBannerLabelName, TurnBannerText(network));
        SetShown(banner, true);
        UIHelper.ResetForwardTweener(banner, true);
    }

    private void StartTurn(NetworkManager network, GamePlayMode mode, bool aiRival)
    {
        SetShown(playerTurnGroup, false);
        OnChangeWind(netRivalWind);
        SetShown(windContainer, true);
        stageController?.AllStopMoveTarget(false);
        if (Alive(bulletController)) Destroy(bulletController);
        bulletController = null;

        bool offline = mode == GamePlayMode.OfflineBattle;
        if (aiRival || offline)
        {
            bool firstSide = IsWhole(network.turnCount);
            SetControl(mainPlayer, firstSide);
            SetControl(rivalPlayer, !firstSide);
        }
        else
        {
            SetControl(mainPlayer, network.isMyTurn);
            SetControl(rivalPlayer, false);
            SetEnabled(contButton, false);
        }
        if (offline) return;
        multiTunbaseInfoTop?.StartTimmer();
        SetShown(rivalTurnAlertUI, !network.isMyTurn);
    }

    private static void SetLabel(GameObject? root, string child, string text)
    {
        if (Alive(root) && root!.transform.Find(child)?.GetComponent<UILabel>() is { } label) label.text = text;
    }
}
