namespace Longshot.Game.Versus;

/// <summary>The sender's shot: its aim (Euler angles) and the bullet's hit point, in decimal text.</summary>
public class Packet_ShootBullet : JsonPacketBase
{
    public string rotX = string.Empty;
    public string rotY = string.Empty;
    public string rotZ = string.Empty;
    public string hitX = string.Empty;
    public string hitY = string.Empty;
    public string hitZ = string.Empty;
}
