namespace Longshot.Game.Content;

/// <summary>Registers every template the shooter's equipment and shots are made from.</summary>
public static class EquipmentTemplates
{
    public static void Register()
    {
        RifleModels.Register();
        ScopeModels.Register();
        ArmModels.Register();
        BulletModels.Register();
        EffectTemplates.Register();
    }
}
