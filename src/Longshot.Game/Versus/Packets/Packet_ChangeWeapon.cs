namespace Longshot.Game.Versus;

/// <summary>The sender's equipment after a change: rifle, scope, bullet and gear.</summary>
public class Packet_ChangeWeapon : JsonPacketBase
{
    public int rifleIndex;
    public int scopeIndex;
    public int bulletIndex;
    public int armIndex;
}
