namespace Longshot.Game.Versus;

/// <summary>The sender's turn ran out of time.</summary>
public class Packet_TurnTimeOut : JsonPacketBase
{
}
