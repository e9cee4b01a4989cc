namespace Longshot.Game.Versus;

/// <summary>The sender began raising the rifle.</summary>
public class Packet_EquipWeapon : JsonPacketBase
{
}
