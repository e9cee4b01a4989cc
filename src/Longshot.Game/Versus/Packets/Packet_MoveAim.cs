namespace Longshot.Game.Versus;

/// <summary>The sender's aim, as Euler angles in decimal text.</summary>
public class Packet_MoveAim : JsonPacketBase
{
    public string rotX = string.Empty;
    public string rotY = string.Empty;
    public string rotZ = string.Empty;
}
