namespace Longshot.Game.Versus;

/// <summary>The sender has loaded the match.</summary>
public class Packet_LoadingCompelte : JsonPacketBase
{
}
