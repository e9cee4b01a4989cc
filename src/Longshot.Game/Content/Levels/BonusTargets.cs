using System.Globalization;

namespace Longshot.Game.Content;

/// <summary>
/// The bonus boxes that drift down under a parachute between shots: "Prefabs/Target/ParachuteBoxCoinTarget" pays
/// gold and "…/ParachuteBoxCashTarget" cash. The box's collider lies on the layer "BonusGold" or "BonusCash" and is
/// named by the amount it pays.
/// </summary>
internal static class BonusTargets
{
    public const int CoinAmount = 50;
    public const int CashAmount = 1;

    /// <summary>Height the box starts at and ends at (it is gone when it lands).</summary>
    public const float StartHeight = 1.8f;
    public const float EndHeight = 0.25f;
    public const float FallSpeed = 0.1f;

    public static string CoinPath => ResourcePath.TargetPrefab + InGameManager.BonusCoinTargetPath;
    public static string CashPath => ResourcePath.TargetPrefab + InGameManager.BonusCashTargetPath;

    public static void Register()
    {
        Resources.RegisterTemplate(CoinPath, () => Build("ParachuteBoxCoinTarget", GameLayers.BonusGold, CoinAmount, Color.FromHex("F2C14E")));
        Resources.RegisterTemplate(CashPath, () => Build("ParachuteBoxCashTarget", GameLayers.BonusCash, CashAmount, Color.FromHex("00C8D4")));
    }

    private static GameObject Build(string name, int layer, int amount, Color colour)
    {
        var container = TargetArt.Container(null, name, Vector3.Zero, pivot =>
        {
            var box = Prop.Box(pivot, amount.ToString(CultureInfo.InvariantCulture)).Size(0.22f, 0.22f, 0.22f)
                .Paint(Paints.Glowing(colour, colour * 0.35f)).Solid().Tag(TargetArt.ScoreTag).Layer(layer);
            Prop.Box(box, "Band").Size(1.04f, 0.25f, 1.04f).Paint(Paints.Lit(Color.FromHex("7A4E1E")));
            var canopy = Prop.Sphere(pivot, "Canopy").At(0f, 0.55f, 0f).Size(0.7f, 0.28f, 0.7f)
                .Paint(Paints.Lit(Color.FromHex("F4F1EA")));
            Prop.Sphere(canopy, "Stripe").Size(1.01f, 0.6f, 0.3f).Paint(Paints.Lit(Color.FromHex("FF3B30")));
            foreach (float x in new[] { -0.28f, 0.28f })
                Prop.Box(pivot, "Line").At(x / 2f, 0.3f, 0f).Turn(0f, 0f, x > 0 ? -28f : 28f).Size(0.008f, 0.45f, 0.008f)
                    .Paint(Paints.Lit(Color.FromHex("D9D4C7")));
            return pivot.gameObject.AddComponent<TargetBoardBase>();
        },
        path: new[]
        {
            new Vector3(0f, StartHeight, 0f), new Vector3(0.25f, 1.4f, 0f), new Vector3(-0.2f, 1f, 0f),
            new Vector3(0.2f, 0.6f, 0f), new Vector3(0f, EndHeight, 0f),
        },
        speed: FallSpeed, loop: PathLoopType.None);
        container.isCompleteAutoDestory = true;
        container.damagedDestroyTime = 0f;
        container.targetHitSoundName = "sys_coin";
        return container.gameObject;
    }
}
