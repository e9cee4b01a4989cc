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
        remainZoomTime = zoomTime;
        equipGunController?.Initialize(stageTotalBulletCount);
    }

    public IEnumerator StartDirection()
    {
        yield return null;
    }

    public void SetWaitPosition()
    {
        playerState = PlayerActionState.Wait;
        remainZoomTime = zoomTime;
    }

    public void OnShoot()
    {
    }

    public void OnContiShoot(bool state)
    {
    }
}
