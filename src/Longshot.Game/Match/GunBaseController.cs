using System.Collections;
using System.Globalization;

namespace Longshot.Game.Match;

/// <summary>
/// The shooter's gun: the rifle, scope, gear and bullet models built from the profile's equipped items, the
/// stage's bullets, and the shot itself (a round spent, the bullet launched with its speed and the wind, the
/// equipment worn, the muzzle kicked up).
/// </summary>
public class GunBaseController : Behaviour
{
    public const string RiflePath = "Prefabs/Rifle/";
    public const string ScopePath = "Prefabs/Scope/";
    public const string ArmPath = "Prefabs/Arm/";
    public const string BulletPath = "Prefabs/Bullet/";

    /// <summary>Seconds the muzzle rises after a shot, and how fast (degrees per second).</summary>
    internal const float RecoilSeconds = 0.3f;
    internal const float RecoilDegreesPerSecond = 20f;

    public int remainBulletCount;
    public PlayerManager? player;
    public Camera? playerCamera;
    public Camera? sightCamera;
    public GameObject? gunResourceObject;
    public GameObject? scopeResourceObject;
    public GameObject? armResourceObject;
    public Transform? riflePoint;
    public Transform? scopePoint;
    public Transform? armPoint;
    public GunScript? muzzleEffectController;

    private static GameDataBase Data => GameDataBase.GetInstance();

    private UserInfo? Owner => player?.userInfo;

    /// <summary>The stage's bullets, also shown on the magazine panel.</summary>
    public void Initialize(int stageTotalBulletCount)
    {
        remainBulletCount = stageTotalBulletCount;
        ShowRemainOnMagazine();
    }

    /// <summary>The bullets left on the magazine panel's "nowBullet", as the top bar counts them.</summary>
    public void ShowRemainOnMagazine()
    {
        var match = Common.InGmaeManager;
        var panel = match?.magzineInfoUI;
        if (!Alive(panel)) return;
        // The panel counts the player's own rounds: the AI rival's rifle keeps its count to itself.
        if (player is not null && player == match!.rivalPlayer && Versus.MultiAIManager.Instance.isMultiAIStart) return;
        var label = ClientUtil.FindChildByName("nowBullet", panel!.transform)?.GetComponent<UILabel>();
        if (label is not null) label.text = remainBulletCount.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Fires one round. <paramref name="hitPosition"/> is zero for the player's own shot (the bullet flies
    /// freely) and the aim point of a replayed or AI shot. False, and nothing happens, with no bullet left.
    /// </summary>
    public bool OnShoot(Vector3 hitPosition)
    {
        if (remainBulletCount <= 0) return false;
        if (Prefs.GetBoolean(PrefsKeys.Vibrate, Vibration.DefaultOn)) Vibration.Vibrate(100);
        remainBulletCount--;
        ShowRemainOnMagazine();
        var owner = Owner;
        if (owner is not null) SoundManager.Instance.PlaySFX(owner.GetEquipRifleData().shotSoundName, 0f, false);

        LaunchBullet(owner, hitPosition);
        WearEquipment();
        if (Alive(muzzleEffectController)) muzzleEffectController!.OnShoot();
        StartCoroutine(UpRotate());
        return true;
    }

    private void LaunchBullet(UserInfo? owner, Vector3 hitPosition)
    {
        var spawn = Alive(player?.shootPosition) ? player!.shootPosition : Alive(playerCamera) ? playerCamera!.transform : null;
        if (spawn is null || owner is null) return;
        var record = Data.GetBulletData(owner.currentBulletIndex);
        if (record is null || Common.ResourceLoad(BulletPath + record.prefName) is not GameObject template)
        {
            Debug.LogError("No bullet template for bullet " + owner.currentBulletIndex.ToString(CultureInfo.InvariantCulture));
            return;
        }

        var forward = spawn.forward;
        var bullet = Instantiate(template, spawn.position + forward, Quaternion.Identity);
        bullet.transform.localScale = Vector3.One;
        var controller = bullet.GetComponent<BulletController>();
        if (controller is null) return;
        controller.bulletFollowCamera = player!.bulletFollowCamera;
        bullet.transform.LookAt(spawn.position + forward * 2f);

        var wind = Common.InGmaeManager?.windVector ?? Vector3.Zero;
        controller.ShotBullet(forward * Common.defaultFlyBulletSpeed, owner.GetAddBulletSpeed(),
            wind * 2f * (1f - owner.GetDecreaseWindPower()), remainBulletCount == 0, hitPosition);
    }

    /// <summary>The player's own shots wear the rifle and spend special bullets; the AI rival's do not.</summary>
    private static void WearEquipment()
    {
        var net = NetworkManager.Instance;
        if (!((!net.isConnected && !MultiAIManager.Instance.isMultiAIStart) || net.isMyTurn)) return;
        var profile = Common.mainUserInfo;
        if (profile is null) return;
        var match = Common.InGmaeManager;
        profile.UpdateEquipItem();
        var changed = profile.ChangeDefaltBullet();
        if (match is null) return;
        match.isChangeDefaltBullet = changed;
        if (changed && net.isConnected && net.isMyTurn) match.SendChangeWeapon();
        match.CheckWeaponRepairAlert();
    }

    /// <summary>The recoil: the muzzle rises for a moment, then the gun sits straight again.</summary>
    public IEnumerator UpRotate()
    {
        var t = 0f;
        while (t < RecoilSeconds)
        {
            transform.Rotate(new Vector3(-Time.deltaTime * RecoilDegreesPerSecond, 0f, 0f));
            t += Time.deltaTime;
            yield return null;
        }
        transform.rotation = Quaternion.Identity;
    }

    public void ChangeRifle(int index)
    {
        if (Alive(gunResourceObject) && Owner is { } wearer && Data.GetRifleData(wearer.currentRiffleIndex) is { } now)
            Common.ResourceUnload(RiflePath + now.prefName);
        gunResourceObject = Replace(gunResourceObject, Data.GetRifleData(index) is { } rifle ? RiflePath + rifle.prefName : null, riflePoint);
        if (Owner is { } owner) owner.currentRiffleIndex = index;
        muzzleEffectController = gunResourceObject?.GetComponentInChildren<GunScript>();
    }

    public void ChangeScope(int index)
    {
        if (Alive(scopeResourceObject) && Owner is { } wearer && Data.GetScopeData(wearer.currentScopeIndex) is { } now)
            Common.ResourceUnload(ScopePath + now.prefName);
        var scope = Data.GetScopeData(index);
        scopeResourceObject = Replace(scopeResourceObject, scope is null ? null : ScopePath + scope.prefName, scopePoint);
        if (Owner is { } owner) owner.currentScopeIndex = index;
        if (Alive(sightCamera)) sightCamera!.fieldOfView = Common.defaultZoomValue - (scope?.zoom ?? 0f);
    }

    public void ChangeArm(int index)
    {
        if (Alive(armResourceObject) && Owner is { } wearer && Data.GetArmData(wearer.currentArmIndex) is { } now)
            Common.ResourceUnload(ArmPath + now.prefName);
        armResourceObject = Replace(armResourceObject, Data.GetArmData(index) is { } arm ? ArmPath + arm.prefName : null, armPoint);
        if (Owner is { } owner) owner.currentArmIndex = index;
    }

    /// <summary>Equips a bullet; its template is loaded now so that the first shot finds it ready.</summary>
    public void ChangeBullet(int index)
    {
        if (Common.mainUserInfo is { } main && Data.GetBulletData(main.currentBulletIndex) is { } now)
            Common.ResourceUnload(BulletPath + now.prefName);
        if (Owner is { } owner) owner.currentBulletIndex = index;
        if (Data.GetBulletData(index) is { } bullet) Common.ResourceLoad(BulletPath + bullet.prefName);
    }

    /// <summary>Destroys the old model and puts a copy of the template at the mount point.</summary>
    private GameObject? Replace(GameObject? old, string? path, Transform? mount)
    {
        if (Alive(old)) Destroy(old);
        if (path is null || Common.ResourceLoad(path) is not GameObject template) return null;
        var model = Instantiate(template, Alive(mount) ? mount! : transform);
        model.transform.localRotation = Quaternion.Identity;
        model.transform.localPosition = Vector3.Zero;
        model.transform.localScale = Vector3.One;
        return model;
    }
}
