using Longshot.Engine.Core;
using Longshot.Engine.UI;
using Longshot.Game.Foundation;
using Longshot.Game.Lobby;

namespace Longshot.Game.Tests.Lobby.Equipment;

/// <summary>The lobby with its equipment view open on the shipped tables, and a player with money to spend.</summary>
public abstract class EquipmentTest : LobbyTest
{
    protected EquipmentTest()
    {
        RunToLobby();
        Player.gold = 100000;
        Player.cash = 500;
        Player.level = 20;
        Player.SaveData();
        Click(nameof(SelectedLobbyType.Equipment));
        Host.Step(2);
        Assert.True(Shown(Screen));
    }

    protected EquipmentViewContainer Screen => Lobby.equipmentViewContainer!;

    protected static GameDataBase Data => GameDataBase.GetInstance();

    /// <summary>The listed cells in display order.</summary>
    protected List<GameObject> Cells() =>
        Screen.itemIconGrid!.GetChildList().Select(t => t.gameObject).ToList();

    protected List<int> ListedIndices() => Cells().Select(ItemIconContainer.IndexOf).ToList();

    protected GameObject Cell(int index) => Cells().Single(c => ItemIconContainer.IndexOf(c) == index);

    protected void MainTab(MainMenuTab tab)
    {
        Click(Screen.mainButtons[(int)tab]);
        Host.Step(2);
    }

    protected void SubTab(SubMenuTab tab)
    {
        Click(Screen.subButtons[(int)tab]);
        Host.Step(2);
    }

    /// <summary>Selects a cell unless it is already the selected one (a tap on it would be a second tap).</summary>
    protected void Select(GameObject cell)
    {
        if (!ReferenceEquals(Screen.nowSelectedItem, cell)) Tap(cell);
    }

    /// <summary>A tap on a cell, as the list's click does.</summary>
    protected void Tap(GameObject cell)
    {
        Screen.OnSelectedItem(cell);
        Host.Step(1);
    }

    protected void Confirm()
    {
        var dialog = Dialogs().Last();
        dialog.OnConfirm();
        Host.Step(2);
    }

    protected static string? TextOf(Component? owner, string path) => owner?.transform.Find(path)?.GetComponent<UILabel>()?.text;

    protected static string? SpriteOf(Component? owner, string path) => owner?.transform.Find(path)?.GetComponent<UISprite>()?.spriteName;
}
