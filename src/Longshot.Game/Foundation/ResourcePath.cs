/*
 * Fixed folder names, held as compile-time constants with no state or logic, so an assembly that
 * uses one carries its own copy of the text until it is rebuilt.
 */
namespace Longshot.Game.Foundation;

/// <summary>The resource folders. A path elsewhere in the game is one of these, "/" and a name.</summary>
public static class ResourcePath
{
    public const string GameDataPath = "Data";
    public const string BulletPath = "Prefabs/Bullet";
    public const string RiflePath = "Prefabs/Rifle";
    public const string ScopePath = "Prefabs/Scope";
    public const string ArmPath = "Prefabs/Arm";
    /// <summary>
    /// Begins with the same text as BulletPath, so a prefix test tells the two folders apart only
    /// when it includes the "/".
    /// </summary>
    public const string BulletHolePath = "Prefabs/BulletHole";
    public const string EffectPrefabsPath = "Prefabs/Effect";
    public const string UIPrefabsPath = "Prefabs/UI";
    public const string TargetPrefabsPath = "Prefabs/TargetObjects";
    public const string StageLevelDataPath = "Prefabs/StageLevelData";
    public const string StageBackgroundPath = "Graphics/MapLobbyBackground";
    public const string TexturePath = "Graphics/Texture";
    public const string TargetPrefab = "Prefabs/Target";
    public const string ObjectPrefabsPath = "Prefabs/Objects";
    public const string EffectUIPrefabsPath = "Prefabs/EffectUI";
    public const string UnitPrefabsPath = "Prefabs/Units";
    public const string MaterialPath = "Graphics/Materials";
    public const string ArmorFBXPath = "Prefabs/FBX/Armor";
    public const string UserWeaponPath = "Prefabs/Weapons";
    /// <summary>
    /// SoundManager loads music through its own BGMPath, "Sound/BGM/" with the slash included, so
    /// moving this folder means changing both.
    /// </summary>
    public const string BGMDataPath = "Sound/BGM";
    /// <summary>
    /// SoundManager.SFXPath repeats this text and must move with it.
    /// </summary>
    public const string SFXDataPath = "Sound/SFX";
}
