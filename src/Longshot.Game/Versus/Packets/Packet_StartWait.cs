namespace Longshot.Game.Versus;

/// <summary>A turn begins with this wind (numbers as decimal text).</summary>
public class Packet_StartWait : JsonPacketBase
{
    public string windX = string.Empty;
    public string windY = string.Empty;
    public string windZ = string.Empty;
}
