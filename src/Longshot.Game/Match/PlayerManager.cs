using System.Collections;

namespace Longshot.Game.Match;

/// <summary>
/// A person holding a rifle in the map scene. One touch gesture makes a whole shot: a press in the lower half of
/// the screen raises the rifle and zooms in, dragging turns the aim like a joystick while the breath runs down,
/// and letting go fires (or lowers the rifle again when it was not yet up). The gun makes the shot itself.
/// </summary>
public partial class PlayerManager : Behaviour
{
    /// <summary>Bound of the horizontal aim: the y part of the local rotation quaternion.</summary>
    public const float horiRotMaxValue = 0.16f;

    /// <summary>Bound of the vertical aim: the x part of the local rotation quaternion.</summary>
    public const float vertRotMaxValue = 0.2f;

    /// <summary>Field of view of the wide view, and of the scope view once zoomed in.</summary>
    internal const float WideFieldOfView = 60f;
    internal const float ZoomedFieldOfView = 30f;

    public const string ReloadClipName = "Reload";
    public const string ReadyEffectPath = "Prefabs/Effect/ReadyEffect";

    public UserInfo? userInfo;
    public GunBaseController? equipGunController;
    public Quaternion playerControlRotateValue = Quaternion.Identity;
    public float bounceRemainTime = 0.2f;
    public float recoveryBounce = 2f;
    public bool isContiShoot;
    public PlayerActionState playerState = PlayerActionState.Wait;
    public float stateChangeTime;
    public float controlPower = 10f;
    public bool isPlayerControl;
    public float zoomTime = 16f;
    public float remainZoomTime;
    public bool isTouchDragStart;
    public Transform? startPlayerCameraPosition;
    public Transform? startPlayerReadyPosition;
    public Transform? waitPosition;
    public Transform? equipPosition;
    public Transform? shootPosition;
    public Vector3 shootLastHitRotation;
    public Vector2 touchStartPoz;
    public FollowCamera? bulletFollowCamera;
    public Camera? playerCamera;
    public GameObject? audioListener;

    private static InGameManager? Match => Common.InGmaeManager;

    private static GamePlayMode Mode => GameManager.Instance.gamePlayMode;

    private GameObject? GunObject => Alive(equipGunController) ? equipGunController!.gameObject : null;

    /// <summary>Once, when the match is set up: the equipment, and the listener by the sound setting.</summary>
    public void Initilaize()
    {
        ResetPlayerItem();
        if (Alive(audioListener)) audioListener!.SetActive(Prefs.GetBoolean(PrefsKeys.SettingSFX, true));
    }

    /// <summary>Builds the gear, rifle, scope and bullet of <see cref="userInfo"/>, in that order.</summary>
    public void ResetPlayerItem()
    {
        if (!Alive(equipGunController) || userInfo is null) return;
        equipGunController!.ChangeArm(userInfo.currentArmIndex);
        equipGunController.ChangeRifle(userInfo.currentRiffleIndex);
        equipGunController.ChangeScope(userInfo.currentScopeIndex);
        equipGunController.ChangeBullet(userInfo.currentBulletIndex);
    }

    /// <summary>At the start of a stage or match: rifle lowered, full breath, the stage's bullets loaded.</summary>
    public void ResetPlayer(int stageTotalBulletCount)
    {
        if (GunObject is { } gun && Alive(waitPosition))
            gun.transform.SetPositionAndRotation(waitPosition!.position, waitPosition.rotation);
        playerControlRotateValue = transform.rotation;
        playerState = PlayerActionState.Wait;
        remainZoomTime = zoomTime;
        equipGunController?.Initialize(stageTotalBulletCount);
        ShowTurnButtons();
        Match?.RefreshBulletRemainCount();
    }

    /// <summary>The opening camera move: 1.5 s from the start pose to the ready pose.</summary>
    public IEnumerator StartDirection()
    {
        const float length = 1.5f;
        if (!Alive(playerCamera) || !Alive(startPlayerCameraPosition) || !Alive(startPlayerReadyPosition)) yield break;
        var cam = playerCamera!.transform;
        var t = 0f;
        while (t < length)
        {
            var f = t / length;
            cam.position = Vec3.Slerp(startPlayerCameraPosition!.position, startPlayerReadyPosition!.position, f);
            cam.rotation = Quat.Slerp(startPlayerCameraPosition.rotation, startPlayerReadyPosition.rotation, f);
            t += Time.deltaTime;
            yield return null;
        }
        cam.SetPositionAndRotation(startPlayerReadyPosition!.position, startPlayerReadyPosition.rotation);
    }

    public void OnTestButton() => StartCoroutine(StartDirection());

    /// <summary>Back to the lowered rifle and the wide view after a shot, a cancel or a turn change.</summary>
    public void SetWaitPosition()
    {
        if (GunObject is { } gun && Alive(waitPosition))
        {
            gun.transform.SetPositionAndRotation(waitPosition!.position, waitPosition.rotation);
            gun.transform.SetParent(waitPosition);
        }
        if (Alive(playerCamera)) playerCamera!.fieldOfView = WideFieldOfView;
        playerState = PlayerActionState.Wait;
        remainZoomTime = zoomTime;
        ShowTurnButtons();
        if (Alive(bulletFollowCamera)) bulletFollowCamera!.gameObject.SetActive(false);
        Match?.RefreshBulletRemainCount();
        if (Alive(playerCamera) && Alive(startPlayerReadyPosition))
            playerCamera!.transform.SetPositionAndRotation(startPlayerReadyPosition!.position, startPlayerReadyPosition.rotation);
    }

    /// <summary>Fires without a forced hit point, whatever the state.</summary>
    public void OnShoot()
    {
        if (IsTutorial) Show(Match?.tutorial_3_Shot_Desc, false);
        equipGunController?.OnShoot(Vector3.Zero);
    }

    /// <summary>The fire button went down (true) or up (false).</summary>
    public void OnContiShoot(bool state) => PressFire(state);

    /// <summary>One aim step of <paramref name="hori"/> degrees about the own up axis and <paramref name="vert"/> degrees up; a step that would pass a bound is refused.</summary>
    public void Rotation(float hori, float vert)
    {
        var kept = transform.rotation;
        transform.Rotate(new Vector3(0f, hori, 0f));
        if (AtBound(transform.localRotation.Y, horiRotMaxValue)) transform.rotation = kept;

        kept = transform.rotation;
        transform.Rotate(new Vector3(-vert, 0f, 0f));
        if (AtBound(transform.localRotation.X, vertRotMaxValue)) transform.rotation = kept;

        // No roll: the z part goes, and what is left is made a unit rotation again.
        var r = transform.rotation;
        transform.rotation = Quaternion.Normalize(new Quaternion(r.X, r.Y, 0f, r.W));
        playerControlRotateValue = transform.rotation;
    }

    private static bool AtBound(float component, float bound)
    {
        var clamped = ClientUtil.ClampAngle(component, bound, -bound);
        return clamped == bound || clamped == -bound;
    }

    /// <summary>The first stage of the stage map teaches the shot.</summary>
    internal static bool IsTutorial => Common.mainUserInfo?.currentStageIndex == 0 && Mode == GamePlayMode.Single_Stage;

    /// <summary>The breath runs down (not in the tutorial).</summary>
    internal static bool BreathApplies =>
        Common.mainUserInfo?.currentStageIndex != 0 || Mode is GamePlayMode.Single_Mini or GamePlayMode.OfflineBattle;

    private static bool IsVersusTable(GamePlayMode mode) => InGameManager.IsVersusTableMode(mode);

    private static bool IsSingle(GamePlayMode mode) => InGameManager.IsSingleMode(mode);

    /// <summary>The local player acts (not the rival's turn played by the AI).</summary>
    private static bool IsPlayerBranch
    {
        get
        {
            var mode = Mode;
            if (!IsVersusTable(mode)) return true;
            var net = NetworkManager.Instance;
            return net.isMyTurn || net.isConnected || !MultiAIManager.Instance.isMultiAIStart;
        }
    }

    /// <summary>The equipment change button, and the help items in the single modes; the tutorial keeps them hidden.</summary>
    private static void ShowTurnButtons()
    {
        var match = Match;
        if (match is null || IsTutorial) return;
        Show(match.changeWeaponButton, true);
        match.leftButtonsGrid?.Reposition();
        if (!IsSingle(Mode)) return;
        Show(match.disableWindUseItemButton, true);
        Show(match.zoomUseItemButton, true);
    }

    private static void Show(GameObject? go, bool on) => Visibility.Set(go, on);
}
