namespace Longshot.Game.Versus;

/// <summary>The sender lowered the rifle without a shot.</summary>
public class Packet_EquipWeaponCancel : JsonPacketBase
{
}
