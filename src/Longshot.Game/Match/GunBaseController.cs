namespace Longshot.Game.Match;

/// <summary>The shooter's gun. Stand-in until the guns land: the stage's bullet count and the mount points.</summary>
public class GunBaseController : Behaviour
{
    public int remainBulletCount;
    public PlayerManager? player;
    public Camera? playerCamera;
    public Camera? sightCamera;
    public Transform? riflePoint;
    public Transform? scopePoint;
    public Transform? armPoint;

    public void Initialize(int stageTotalBulletCount)
    {
        remainBulletCount = stageTotalBulletCount;
        var label = Common.InGmaeManager?.magzineInfoUI?.transform.Find("nowBullet")?.GetComponent<UILabel>();
        if (label is not null) label.text = remainBulletCount.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
