namespace Longshot.Game.Foundation;

public class BulletData : ItemData
{
    /// <summary>Share of the wind the bullet ignores.</summary>
    public float decreaseWind;

    /// <summary>Bullet speed bonus.</summary>
    public float power;

    /// <summary>Shots in one purchase.</summary>
    public int count;
}
