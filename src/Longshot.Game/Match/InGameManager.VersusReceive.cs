namespace Longshot.Game.Match;

// What a remote rival's packets do to the rival's side of the match. Registered at set-up when a remote rival is
// connected; with no transport in the game none ever arrives.
public partial class InGameManager
{
    /// <summary>Set-up of a match with a remote rival: each packet kind goes to its handler below.</summary>
    private void RegisterVersusReceivers()
    {
        var network = NetworkManager.Instance;
        if (!network.isConnected) return;
        network.SetEventRecvFunction(PacketHeader.StartWait, OnRecvStartWait);
        network.SetEventRecvFunction(PacketHeader.EquipWeapon, OnRecvEquipWeapon);
        network.SetEventRecvFunction(PacketHeader.EquipWeaponCancel, OnRecvEquipWeaponCancel);
        network.SetEventRecvFunction(PacketHeader.MoveAim, OnRecvMoveAim);
        network.SetEventRecvFunction(PacketHeader.ShootBullet, OnRecvShootBullet);
        network.SetEventRecvFunction(PacketHeader.ChangeWeapon, OnRecvChangeWeapon);
        network.SetEventRecvFunction(PacketHeader.EmoticonChat, OnRecvEmoticonChat);
        network.SetEventRecvFunction(PacketHeader.TurnTimeOut, OnTurnTimeOut);
    }

    /// <summary>The rival starts its turn with this wind.</summary>
    public void OnRecvStartWait(string recvPacketStr)
    {
        if (PacketJson.FromJson<Packet_StartWait>(recvPacketStr) is not { } p) return;
        if (!Read(p.windX, out float x) || !Read(p.windY, out float y) || !Read(p.windZ, out float z)) return;
        netRivalWind = new Vector3(x, y, z);
        EnterState(InGameFlowState.Network_Wait);
    }

    public void OnRecvEquipWeapon(string recvPacketStr)
    {
        if (rivalPlayer is not null) StartCoroutine(rivalPlayer.ForceEquipWeaponDirection());
    }

    public void OnRecvEquipWeaponCancel(string recvPacketStr) => rivalPlayer?.ForceEquipWeaponCancelDirection();

    public void OnRecvMoveAim(string recvPacketStr)
    {
        if (PacketJson.FromJson<Packet_MoveAim>(recvPacketStr) is not { } p) return;
        if (Read(p.rotX, out float x) && Read(p.rotY, out float y) && Read(p.rotZ, out float z))
            rivalPlayer?.ForcePlayerRotation(new Vector3(x, y, z));
    }

    public void OnRecvShootBullet(string recvPacketStr)
    {
        if (PacketJson.FromJson<Packet_ShootBullet>(recvPacketStr) is not { } p) return;
        if (Read(p.rotX, out float rx) && Read(p.rotY, out float ry) && Read(p.rotZ, out float rz)
            && Read(p.hitX, out float hx) && Read(p.hitY, out float hy) && Read(p.hitZ, out float hz))
            rivalPlayer?.ForceShoot(new Vector3(rx, ry, rz), new Vector3(hx, hy, hz));
    }

    /// <summary>The rival changed its equipment: its profile takes the four indices and its side re-creates the models.</summary>
    public void OnRecvChangeWeapon(string recvPacketStr)
    {
        if (PacketJson.FromJson<Packet_ChangeWeapon>(recvPacketStr) is not { } p || Common.rivalUserInfo is not { } rival) return;
        rival.currentRiffleIndex = p.rifleIndex;
        rival.currentBulletIndex = p.bulletIndex;
        rival.currentScopeIndex = p.scopeIndex;
        rival.currentArmIndex = p.armIndex;
        rivalPlayer?.ResetPlayerItem();
    }

    public void OnRecvEmoticonChat(string recvPacketStr)
    {
        if (PacketJson.FromJson<Packet_EmoticonChat>(recvPacketStr) is { } p) Card(multiTunbaseInfoTop?.playerInfos, 1)?.SetEmoticon(p.emoticonIndex);
    }

    /// <summary>The rival's turn ran out: a shoot-off shot of its counts as a miss and the turn passes.</summary>
    public void OnTurnTimeOut(string recvPacketStr)
    {
        var network = NetworkManager.Instance;
        if (network.isDeathMatch) network.rivalPlayerDMDist = NetworkManager.MissDistance;
        EnterState(InGameFlowState.Network_TurnTimeOut);
    }

    private static bool Read(string text, out float value) => PacketNumber.TryParse(text, out value);
}
