namespace Longshot.Game.Match;

// What the local side of a versus match tells the other: one packet for each action (the turn's wind, the raise
// and its cancel, the aim, the shot, a change of equipment, an emoticon, a time-out), and what the match does when
// the rival or the connection is lost. No transport exists, so every packet ends in SendPacket unsent.
public partial class InGameManager
{
    /// <summary>Seconds that must pass after an aim packet before the next one leaves (at most four a second).</summary>
    public const float MoveAimInterval = 0.25f;

    /// <summary>Set-up: this match answers for a lost rival and a closed connection.</summary>
    private void InstallVersusHandlers()
    {
        var network = NetworkManager.Instance;
        network.OnDisconnectedRival = OnDisconnectedRival;
        network.OnDisconnected = OnDisconnected;
        RegisterVersusReceivers();
    }

    /// <summary>Tells a remote rival the wind of the turn this side starts.</summary>
    public void SendStartWait(Vector3 windDirection)
    {
        NetworkManager.Instance.SendPacket(new Packet_StartWait
        {
            header = nameof(PacketHeader.StartWait),
            windX = PacketNumber.Format(windDirection.X),
            windY = PacketNumber.Format(windDirection.Y),
            windZ = PacketNumber.Format(windDirection.Z),
        });
    }

    public void SendEquipWeapon() =>
        NetworkManager.Instance.SendPacket(new Packet_EquipWeapon { header = nameof(PacketHeader.EquipWeapon) });

    public void SendEquipWeaponCancel() =>
        NetworkManager.Instance.SendPacket(new Packet_EquipWeaponCancel { header = nameof(PacketHeader.EquipWeaponCancel) });

    /// <summary>The shooter's aim (Euler angles), at most once every <see cref="MoveAimInterval"/> seconds of game time.</summary>
    public void SendMoveAim(Vector3 rotValue)
    {
        if (Time.time <= lasSendMoveAimTime + MoveAimInterval) return;
        NetworkManager.Instance.SendPacket(new Packet_MoveAim
        {
            header = nameof(PacketHeader.MoveAim),
            rotX = PacketNumber.Format(rotValue.X),
            rotY = PacketNumber.Format(rotValue.Y),
            rotZ = PacketNumber.Format(rotValue.Z),
        });
        lasSendMoveAimTime = Time.time;
    }

    public void SendShootBullet(Vector3 rotValue, Vector3 hitPosition)
    {
        NetworkManager.Instance.SendPacket(new Packet_ShootBullet
        {
            header = nameof(PacketHeader.ShootBullet),
            rotX = PacketNumber.Format(rotValue.X),
            rotY = PacketNumber.Format(rotValue.Y),
            rotZ = PacketNumber.Format(rotValue.Z),
            hitX = PacketNumber.Format(hitPosition.X),
            hitY = PacketNumber.Format(hitPosition.Y),
            hitZ = PacketNumber.Format(hitPosition.Z),
        });
    }

    /// <summary>The player's equipment as it stands now.</summary>
    public void SendChangeWeapon()
    {
        var user = Common.mainUserInfo;
        if (user is null) return;
        NetworkManager.Instance.SendPacket(new Packet_ChangeWeapon
        {
            header = nameof(PacketHeader.ChangeWeapon),
            rifleIndex = user.currentRiffleIndex,
            scopeIndex = user.currentScopeIndex,
            bulletIndex = user.currentBulletIndex,
            armIndex = user.currentArmIndex,
        });
    }

    public void SendEmotionChat(int emotionChat) =>
        NetworkManager.Instance.SendPacket(new Packet_EmoticonChat { header = nameof(PacketHeader.EmoticonChat), emoticonIndex = emotionChat });

    /// <summary>
    /// The turn timer ran out (called by name by the versus top bar): on the player's own turn the rifle is taken,
    /// a shoot-off shot counts as a miss, the rival is told and the turn passes with no score.
    /// </summary>
    public void OnMultiTurnTimeOut()
    {
        var network = NetworkManager.Instance;
        if (!network.isMyTurn) return;
        if (mainPlayer is not null)
        {
            mainPlayer.isTouchDragStart = false;
            mainPlayer.isPlayerControl = false;
        }
        if (network.isDeathMatch) network.mainPlayerDMDist = NetworkManager.MissDistance;
        network.SendPacket(new Packet_TurnTimeOut { header = nameof(PacketHeader.TurnTimeOut) });
        EnterState(InGameFlowState.Network_TurnTimeOut);
    }

    /// <summary>The remote rival left: the side that stayed wins, once the player has read why.</summary>
    public void OnDisconnectedRival()
    {
        if (MultiAIManager.Instance.isMultiAIStart || gameFlowState == InGameFlowState.Network_End || IsShown(multiResultContainer)) return;
        NetworkManager.Instance.isMyWin = true;
        PopupDialogController.Create(StringDatabase.GetString("SYSTEM_MSG_Error"), StringDatabase.GetString("SYSTEM_MSG_DisconnectedRival"),
            PopupType.MB_OK, gameObject, nameof(OnDisconnectRival), "OnCancel");
    }

    /// <summary>The rival-left dialog was confirmed: later shot results are ignored and the versus result shows.</summary>
    public void OnDisconnectRival()
    {
        isRivalDisConnected = true;
        EnterState(InGameFlowState.Network_End);
    }

    /// <summary>The connection closed: once the player has read it, the match is left.</summary>
    public void OnDisconnected()
    {
        PopupDialogController.Create(StringDatabase.GetString("SYSTEM_MSG_Error"), StringDatabase.GetString("SYSTEM_MSG_ConnectionClosed"),
            PopupType.MB_OK, gameObject, nameof(OnExitButtonConfirm), "OnCancel");
    }

    /// <summary>An animation's end of the stage: graded at once, then the end (entered once however often this comes).</summary>
    public void OnForceEndProcess()
    {
        if (Alive(stageController)) stageController!.CheckEndGame(true);
        EnterState(InGameFlowState.End);
    }
}
