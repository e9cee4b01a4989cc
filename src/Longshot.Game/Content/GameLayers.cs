namespace Longshot.Game.Content;

/// <summary>The layers the game names, registered with the engine once at start-up.</summary>
internal static class GameLayers
{
    public const int BonusGold = 8;
    public const int BonusCash = 9;

    public const string BonusGoldName = "BonusGold";
    public const string BonusCashName = "BonusCash";

    public static void Register()
    {
        LayerMask.Register(BonusGold, BonusGoldName);
        LayerMask.Register(BonusCash, BonusCashName);
        LayerMask.Register(ItemPreviewStage.Layer, ItemPreviewStage.LayerName);
    }
}
