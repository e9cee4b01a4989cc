using System.Collections;

namespace Longshot.Game.Match;

/// <summary>The shooter. Stand-in until the shooter lands: the fields the map scene wires and the calls the match makes.</summary>
public class PlayerManager : Behaviour
{
    public UserInfo? userInfo;
    public GunBaseController? equipGunController;
    public PlayerActionState playerState = PlayerActionState.Wait;
    public bool isPlayerControl;
    public float zoomTime = 16f;
    public float remainZoomTime;
    public Transform? startPlayerCameraPosition;
    public Transform? startPlayerReadyPosition;
    public Transform? waitPosition;
    public Transform? equipPosition;
    public Transform? shootPosition;
    public FollowCamera? bulletFollowCamera;
    public Camera? playerCamera;
    public GameObject? audioListener;
    public Vector3 shootLastHitRotation;

    public void Initilaize()
    {
    }

    public void ResetPlayer(int stageTotalBulletCount)
    {
        playerState = PlayerActionState.Wait;
        remainZoomTime = zoomTime;
        equipGunController?.Initialize(stageTotalBulletCount);
        ShowButtons();
    }

    public IEnumerator StartDirection()
    {
        yield return null;
    }

    public void SetWaitPosition()
    {
        playerState = PlayerActionState.Wait;
        remainZoomTime = zoomTime;
        ShowButtons();
    }

    // The equipment button, and in the single modes the item buttons, come back with the wait pose.
    private static void ShowButtons()
    {
        var match = Common.InGmaeManager;
        if (match is null) return;
        match.changeWeaponButton?.SetActive(true);
        if (InGameManager.IsSingleMode(GameManager.Instance.gamePlayMode))
        {
            match.disableWindUseItemButton?.SetActive(true);
            match.zoomUseItemButton?.SetActive(true);
        }
        match.leftButtonsGrid?.Reposition();
    }

    /// <summary>Re-creates the equipment models from the profile.</summary>
    public void ResetPlayerItem()
    {
    }

    public void OnShoot()
    {
    }

    public void OnContiShoot(bool state)
    {
    }
}
