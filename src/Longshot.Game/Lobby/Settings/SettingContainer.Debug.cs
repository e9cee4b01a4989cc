using System.Globalization;

namespace Longshot.Game.Lobby;

/// <summary>
/// The development buttons: they edit the profile directly. They answer only in a development build
/// (<see cref="Debug.isDebugBuild"/>); in a normal run their buttons are hidden and every handler does nothing,
/// whoever calls it.
/// </summary>
public partial class SettingContainer
{
    public const int DebugMoney = 100000;
    public const int DebugHelpItems = 99;
    public const int DebugBullets = 100;

    public static bool DebugToolsOn => Debug.isDebugBuild;

    public void OnInitLevel() => EditProfile(user =>
    {
        user.level = 1;
        user.expValue = 0;
    });

    /// <summary>The top row of the level table, whatever its keys start from.</summary>
    public void OnMaxLevel() => EditProfile(user =>
    {
        var levels = GameDataBase.GetInstance().levelDatase;
        if (levels.Count == 0) return;
        var top = levels.Keys.Max();
        user.level = top;
        user.expValue = levels[top].exp;
    });

    public void OnInitStage() => EditProfile(user =>
    {
        user.currentStageIndex = 0;
        Array.Fill(user.currentMedalTypes, MedalType.Size);
    });

    public void OnAllStageClear() => EditProfile(user =>
    {
        user.currentStageIndex = GameDataBase.GetInstance().stageDatase.Count;
        Array.Fill(user.currentMedalTypes, MedalType.BronzeMedal);
    });

    public void OnAddCash() => EditProfile(user => user.SetUserCash(DebugMoney, "DebugAddDia"), save: false);

    public void OnAddGold() => EditProfile(user => user.SetUserGold(DebugMoney, "DebugAddGold"), save: false);

    public void OnInitItem() => EditProfile(user =>
    {
        user.currentRiffleIndex = user.currentScopeIndex = user.currentBulletIndex = user.currentArmIndex = 0;
        for (var i = 0; i < Common.maxItemCount; i++)
        {
            var first = i == 0;
            SetSlot(user.riffleDurability, i, first ? UserInfo.FullDurability : UserInfo.NotOwned);
            SetSlot(user.scope, i, first);
            SetSlot(user.bulletCount, i, first ? DebugBullets : 0);
            SetSlot(user.arm, i, first);
        }
    });

    /// <summary>Every item the tables hold: a slot is filled when its table has that row, never past the table.</summary>
    public void OnAddAllItem() => EditProfile(user =>
    {
        var data = GameDataBase.GetInstance();
        for (var i = 0; i < Common.maxItemCount; i++)
        {
            if (data.rifleDatase.ContainsKey(i)) SetSlot(user.riffleDurability, i, UserInfo.FullDurability);
            if (data.scopeDatase.ContainsKey(i)) SetSlot(user.scope, i, true);
            if (data.bulletDatase.ContainsKey(i)) SetSlot(user.bulletCount, i, DebugBullets);
            if (data.armDatase.ContainsKey(i)) SetSlot(user.arm, i, true);
        }
    });

    /// <summary>Zoom and no-wind items to 99, saved like every other change of the profile.</summary>
    public void OnAddHelpItem() => EditProfile(user =>
    {
        user.zoomItemCount = DebugHelpItems;
        user.noWindItemCount = DebugHelpItems;
    }, resetLobby: false);

    public void MultiAIWait1Sec() => SetRivalWait(1);

    public void MultiAIWait5Sec() => SetRivalWait(5);

    public void MultiAIWait10Sec() => SetRivalWait(10);

    public void MultiAIWait15Sec() => SetRivalWait(15);

    private static void SetRivalWait(int seconds)
    {
        if (!DebugToolsOn) return;
        MultiAIManager.Instance.multiAIWaitingTime = seconds;
        Message("UI_DialogTitleMessage",
            "Multi AI play wait time \n " + seconds.ToString(CultureInfo.InvariantCulture) + " second changed");
    }

    private static void EditProfile(Action<UserInfo> edit, bool save = true, bool resetLobby = true)
    {
        if (!DebugToolsOn || Common.mainUserInfo is not { } user) return;
        edit(user);
        if (save) user.SaveData();
        if (resetLobby) ResetLobby();
    }

    private static void SetSlot<T>(T[] slots, int i, T value)
    {
        if (i < slots.Length) slots[i] = value;
    }

    /// <summary>The top bar shows the new profile and the stage map is built again.</summary>
    private static void ResetLobby()
    {
        if (MainLobbyController._instance is not { } lobby) return;
        lobby.UpdateUserInfo();
        lobby.stageListReset = true;
        var stage = GameObject.Find(nameof(SelectedLobbyType.Stage));
        var made = stage is null;
        stage ??= new GameObject(nameof(SelectedLobbyType.Stage));
        lobby.SelectedMainLobbyButton(stage);
        if (made) Destroy(stage);
    }
}
