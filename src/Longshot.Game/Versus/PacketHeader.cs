namespace Longshot.Game.Versus;

/// <summary>
/// The kinds of versus packet. A packet names its kind by the member's name ("LoadingComplete"), never by the
/// number; <see cref="Size"/> counts the kinds and no packet bears it.
/// </summary>
public enum PacketHeader
{
    StartPacket = 0,
    SendPlayerInfo = 1,
    LoadingComplete = 2,
    StartWait = 3,
    EquipWeapon = 4,
    EquipWeaponCancel = 5,
    MoveAim = 6,
    ShootBullet = 7,
    EmoticonChat = 8,
    TurnTimeOut = 9,
    ChangeWeapon = 10,
    FirstStartCheckNo = 11,
    Size = 12,
}
