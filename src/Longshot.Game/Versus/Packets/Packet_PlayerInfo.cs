namespace Longshot.Game.Versus;

/// <summary>The sender's equipped rifle, scope, bullet and gear, sent when a rival is met.</summary>
public class Packet_PlayerInfo : JsonPacketBase
{
    public int rifleIndex;
    public int scopeIndex;
    public int bulletIndex;
    public int armIndex;
}
