namespace Longshot.Game.Versus;

/// <summary>The emoticon the sender picked.</summary>
public class Packet_EmoticonChat : JsonPacketBase
{
    public int emoticonIndex;
}
