/*
 * Plays a finished match's outcome as timed coroutines. SetSides fills in the players; ShowResult
 * or ShowResultOfflineBattle then yields to Trophies, ShootOff and Winner in turn, so each step
 * starts only when the one before has ended. The set results come in as an argument, but ShootOff
 * reads its flag and distances from NetworkManager when its turn comes, so the battle state must
 * not be reset before then. ShowResult also needs paidPrize set before it starts.
 */
using System.Collections;

namespace Longshot.Game.Versus;

/// <summary>
/// The result panel of a versus match or an offline battle: the set trophies one by one, the shoot-off distances
/// when there was one, the winner's highlight and confetti, and in a versus match the prize moving to the winner.
/// Side 1 is the local player, side 2 the rival. The match pays before the panel plays and tells it the amount.
/// </summary>
public class MultiResultController : Behaviour
{
    public const float SetStepSeconds = 1f;
    public const float BeforeWinnerSeconds = 0.5f;
    public const float WinnerSeconds = 0.3f;
    public const float ConfettiSeconds = 1f;
    public const float OfflineConfettiSeconds = 0.5f;
    public const float CoinSeconds = 1.5f;

    public UILabel? prizeLabel;
    public GameObject? p1_winnerEffect;
    public GameObject? p2_winnerEffect;
    public GameObject? p1_coin;
    public GameObject? p2_coin;
    public UILabel? p1_name;
    public UILabel? p2_name;
    public UITexture? p1_icon;
    public UITexture? p2_icon;
    public UISprite? p1_flag;
    public UISprite? p2_flag;
    /// <summary>
    /// Slots 0 to 2 match the sets by index; slot 3 is the shoot-off entry, whose UILabel takes the
    /// distance.
    /// </summary>
    public GameObject?[] p1_trophys = new GameObject?[4];
    public GameObject?[] p2_trophys = new GameObject?[4];
    public GameObject? winConfetti;
    public GameObject? CloseButton;
    public GameObject? prizeGroup;

    /// <summary>What the prize line counts down: the gold the match paid (set by the match before the panel plays).</summary>
    [NonSerialized] public int paidPrize;

    /// <summary>
    /// Neither result routine shows the button again, so it stays hidden while the panel plays.
    /// </summary>
    protected override void Awake() => Visibility.Set(CloseButton, false);

    /// <summary>The two sides' pictures, names and flags (a flag hidden when the side has none).</summary>
    public void SetSides(string myName, string myFlag, string rivalName, string rivalFlag)
    {
        if (p1_icon is not null) p1_icon.mainTexture = Common.ResourceLoad(LobbyMultiViewContainer.PlayerIconPath) as Texture2D;
        if (p2_icon is not null) p2_icon.mainTexture = Common.ResourceLoad(LobbyMultiViewContainer.RivalIconPath) as Texture2D;
        if (p1_name is not null) p1_name.text = myName;
        if (p2_name is not null) p2_name.text = rivalName;
        SetFlag(p1_flag, myFlag);
        SetFlag(p2_flag, rivalFlag);
    }

    private static void SetFlag(UISprite? flag, string name)
    {
        if (flag is null) return;
        // An empty name keeps the previous sprite and only hides the flag.
        if (name.Length > 0) flag.spriteName = name;
        Visibility.Set(flag, name.Length > 0);
    }

    /// <summary>
    /// Three played sets without a shoot-off take 3 + 0.5 + 0.3 + 1 + 1.5 = 6.3 seconds of waits; a
    /// shoot-off adds one more.
    /// </summary>
    public IEnumerator ShowResult(bool isMainPlayerWin, int[] winSetTrophy, bool isRivalDisconnected)
    {
        var sound = SoundManager.Instance;
        sound.PlaySFX("std_ingame_pvpresult", 0f, false);
        Visibility.Set(prizeGroup, true);
        // A rival who left loses the match whatever the sets say; the trophies still follow
        // winSetTrophy.
        if (isRivalDisconnected) isMainPlayerWin = true;
        // Read once before the first wait, so the label and the later countdown use the same
        // amount even if paidPrize changes in between.
        int prize = paidPrize;
        if (prizeLabel is not null) prizeLabel.text = NumberDisplay.Format(prize, "#,###");

        yield return Trophies(winSetTrophy);
        yield return ShootOff();
        yield return new WaitForSeconds(BeforeWinnerSeconds);
        yield return Winner(isMainPlayerWin);
        Visibility.Set(winConfetti, true);
        yield return new WaitForSeconds(ConfettiSeconds);

        Visibility.Set(p1_coin, isMainPlayerWin);
        Visibility.Set(p2_coin, !isMainPlayerWin);
        // Started without being yielded, so the count runs alongside the coin and its sound; the
        // wait below lasts as long as the duration given to the counter.
        if (prizeLabel?.GetComponent<DecreaseCountLabel>() is { } counter) StartCoroutine(counter.StartCounter(prize, CoinSeconds, null, string.Empty));
        sound.PlaySFX("sys_coin", 0f, false);
        yield return new WaitForSeconds(CoinSeconds);
    }

    /// <summary>
    /// Loads the pictures itself but leaves the names as they are, and hides everything tied to
    /// flags or prize, since a panel used before may still show them.
    /// </summary>
    public IEnumerator ShowResultOfflineBattle(bool isMainPlayerWin, int[] winSetTrophy)
    {
        SoundManager.Instance.PlaySFX("std_ingame_pvpresult", 0f, false);
        if (p1_icon is not null) p1_icon.mainTexture = Common.ResourceLoad(LobbyMultiViewContainer.PlayerIconPath) as Texture2D;
        if (p2_icon is not null) p2_icon.mainTexture = Common.ResourceLoad(LobbyMultiViewContainer.RivalIconPath) as Texture2D;
        Visibility.Set(prizeGroup, false);
        Visibility.Set(p1_flag, false);
        Visibility.Set(p2_flag, false);
        Visibility.Set(prizeLabel, false);
        Visibility.Set(p1_coin, false);
        Visibility.Set(p2_coin, false);

        yield return Trophies(winSetTrophy);
        yield return ShootOff();
        yield return new WaitForSeconds(BeforeWinnerSeconds);
        yield return Winner(isMainPlayerWin);
        Visibility.Set(winConfetti, true);
        yield return new WaitForSeconds(OfflineConfettiSeconds);
    }

    // Set by set, up to the first not played: a drawn set gives both sides a trophy.
    private IEnumerator Trophies(int[] winSetTrophy)
    {
        // The limit of 3 keeps slot 3 for the shoot-off, and a shorter array simply ends the loop
        // early.
        for (int i = 0; i < 3 && i < winSetTrophy.Length; i++)
        {
            int result = winSetTrophy[i];
            if (result == -1) break;
            // The two tests overlap on purpose: 0 passes only the first, 1 only the second, 2
            // both. So { 0, 2, -1 } gives side 1 two trophies and side 2 one, then stops.
            if (result != 1) Show(p1_trophys, i);
            if (result != 0) Show(p2_trophys, i);
            SoundManager.Instance.PlaySFX("std_ingame_ui_impact", 0.2f, false);
            yield return new WaitForSeconds(SetStepSeconds);
        }
    }

    private IEnumerator ShootOff()
    {
        var network = NetworkManager.Instance;
        // Ending here also skips the sound and the pause, so a match without a shoot-off goes
        // straight on to the winner.
        if (!network.isDeathMatch) yield break;
        SetShootOff(p1_trophys, network.mainPlayerDMDist);
        SetShootOff(p2_trophys, network.rivalPlayerDMDist);
        SoundManager.Instance.PlaySFX("std_ingame_ui_impact", 0.2f, false);
        yield return new WaitForSeconds(SetStepSeconds);
    }

    private IEnumerator Winner(bool isMainPlayerWin)
    {
        Visibility.Set(p1_winnerEffect, isMainPlayerWin);
        Visibility.Set(p2_winnerEffect, !isMainPlayerWin);
        UIHelper.ResetForwardTweener(isMainPlayerWin ? p1_winnerEffect : p2_winnerEffect, true);
        SoundManager.Instance.PlaySFX("std_ingame_ui_impact", 0.3f, false);
        yield return new WaitForSeconds(WinnerSeconds);
    }

    private static void Show(GameObject?[] trophies, int i)
    {
        // An unassigned, destroyed or missing slot is skipped, while Trophies still plays its
        // sound and waits.
        if (i >= trophies.Length || !Alive(trophies[i])) return;
        UIHelper.ResetForwardTweener(trophies[i], true);
        Visibility.Set(trophies[i], true);
    }

    private static void SetShootOff(GameObject?[] trophies, float distance)
    {
        // Needs a fourth slot; without a UILabel on it the object is still shown, only without the
        // distance text.
        if (trophies.Length < 4 || !Alive(trophies[3])) return;
        if (trophies[3]!.GetComponent<UILabel>() is { } label) label.text = PlayerInfoContainer.ShootOffText(distance);
        Visibility.Set(trophies[3], true);
    }
}
