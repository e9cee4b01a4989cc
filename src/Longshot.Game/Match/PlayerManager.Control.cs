namespace Longshot.Game.Match;

/// <summary>The shooter's frame: the gesture, the raise, the aim and the release.</summary>
public partial class PlayerManager
{
    /// <summary>Length of the ray that checks the tutorial's aim.</summary>
    internal const float TutorialRayLength = 50f;

    internal const string TutorialPointSphereName = "TutorialPointSphere";

    /// <summary>The rival's turn, played by the AI in the same component; the versus build fills it in.</summary>
    partial void UpdateRivalTurn();

    // Whether the shooter had control on its last frame; the first frame with control again settles the input.
    [NonSerialized] private bool hadControl;

    // The held press (Space or the fire button) has fired its shot: it fires no other until it is let go.
    [NonSerialized] private bool contiPressSpent;

    protected override void Update()
    {
        ShowOneView();
        if (!isPlayerControl)
        {
            hadControl = false;
            return;
        }
        if (!IsPlayerBranch)
        {
            UpdateRivalTurn();
            return;
        }
        if (!hadControl)
        {
            hadControl = true;
            SettleInputAfterNoControl();
        }

        if (isContiShoot && playerState is PlayerActionState.FireReady or PlayerActionState.FireZoomReady)
        {
            // One press, one shot.
            isContiShoot = false;
            contiPressSpent = true;
            OnShoot();
        }
        var dt = Time.deltaTime;
        if (playerState == PlayerActionState.FireReady)
        {
            EaseBackToAim(dt);
            if (BreathApplies) remainZoomTime -= dt;
        }

        var pointer = PointerFrame.Read();
        if (pointer.Down)
        {
            if (StartsGesture(pointer.Position))
            {
                isTouchDragStart = true;
                touchStartPoz = pointer.Position;
            }
        }
        else if (isTouchDragStart)
        {
            if (pointer.Held && remainZoomTime > 0f)
            {
                if (playerState is PlayerActionState.Wait or PlayerActionState.Equip) EquipStep(dt);
                AimStep(pointer.Position, dt);
            }
            else if (remainZoomTime <= 0f || pointer.Released)
            {
                Release();
            }
        }

        if (Input.GetKeyDown(KeyCode.Space)) PressFire(true);
        if (Input.GetKeyUp(KeyCode.Space)) PressFire(false);
    }

    private void PressFire(bool down)
    {
        isContiShoot = down;
        contiPressSpent = false;
    }

    /// <summary>
    /// Control is back (after a flight, a dialog, the rival's turn): presses and releases made meanwhile were not
    /// read, so what is held now decides. A finger down in the lower half starts a gesture where it is; a held Space
    /// or fire button that has not fired yet fires once the rifle is up; nothing held leaves nothing pending.
    /// </summary>
    private void SettleInputAfterNoControl()
    {
        var pointer = PointerFrame.Read();
        isTouchDragStart = (pointer.Down || pointer.Held) && StartsGesture(pointer.Position);
        touchStartPoz = isTouchDragStart ? pointer.Position : Vector2.Zero;

        bool fireHeld = Input.GetKey(KeyCode.Space) || IsFireButtonHeld();
        if (!fireHeld) contiPressSpent = false;
        isContiShoot = fireHeld && !contiPressSpent;
    }

    /// <summary>The upper half is the interface's, and so is any press that lands on a control.</summary>
    private static bool StartsGesture(Vector2 position) =>
        position.Y < Screen.height * 0.5f && !UICamera.IsOverUI(position);

    private static bool IsFireButtonHeld()
    {
        var button = Match?.fireButton;
        var pressed = UICamera.pressedObject;
        return Alive(button) && pressed is not null && !pressed.IsDestroyed
            && (ReferenceEquals(pressed, button!.gameObject) || pressed.transform.IsChildOf(button.transform));
    }

    /// <summary>The scope view and the bullet view never show together.</summary>
    private void ShowOneView()
    {
        if (!Alive(playerCamera)) return;
        var following = Alive(bulletFollowCamera) && bulletFollowCamera!.gameObject.activeInHierarchy;
        if (playerCamera!.gameObject.activeSelf == following) playerCamera.gameObject.SetActive(!following);
    }

    /// <summary>After a kick the aim drifts back to where the player held it.</summary>
    private void EaseBackToAim(float dt)
    {
        var current = transform.rotation;
        if (current == playerControlRotateValue) return;
        transform.rotation = Quat.Lerp(current, playerControlRotateValue, dt * recoveryBounce / bounceRemainTime);
    }

    private Animation? RifleAnimation =>
        Alive(equipGunController) && Alive(equipGunController!.gunResourceObject)
            ? equipGunController.gunResourceObject!.GetComponentInChildren<Animation>()
            : null;

    private Animation? ArmAnimation =>
        Alive(equipGunController) && Alive(equipGunController!.armResourceObject)
            ? equipGunController.armResourceObject!.GetComponent<Animation>()
            : null;

    /// <summary>Seconds the raise takes: the rifle's reload clip at its speed.</summary>
    private static float EquipDuration(Animation? rifle)
    {
        if (rifle?[ReloadClipName] is not { } state || state.speed <= 0f) return 0f;
        return state.length / state.speed;
    }

    /// <summary>Raises the rifle; once it is up, zooms in and makes it ready.</summary>
    private void EquipStep(float dt)
    {
        var rifle = RifleAnimation;
        var gear = ArmAnimation;
        if (playerState == PlayerActionState.Wait)
        {
            var speed = Common.reloadDefaultSpeed + (userInfo?.GetAddReloadSpeed() ?? 0f);
            if (rifle?[ReloadClipName] is { } rifleClip) rifleClip.speed = speed;
            if (gear?[ReloadClipName] is { } gearClip) gearClip.speed = speed;
            rifle?.Play();
            gear?.Play(ReloadClipName);
            PlaySound("gun_m4a1_clipin");
            stateChangeTime = 0f;
            Match?.SendEquipWeapon();
        }

        playerState = PlayerActionState.Equip;
        var d = EquipDuration(rifle);
        if (GunObject is { } gun && Alive(waitPosition) && Alive(equipPosition))
        {
            var x = d > 0f ? stateChangeTime / d : 1f;
            gun.transform.position = Vec3.Lerp(waitPosition!.position, equipPosition!.position, EasingCurveCalc.easeOutSine(0f, 1f, x));
            gun.transform.rotation = Quat.Lerp(waitPosition.rotation, equipPosition.rotation, EasingCurveCalc.easeInSine(0f, 1f, x));
        }
        if (stateChangeTime < d)
        {
            stateChangeTime += dt;
            return;
        }

        var main = Match?.mainPlayer;
        if (!(Alive(main) && main!.isPlayerControl) && Mode != GamePlayMode.OfflineBattle)
        {
            BecomeReady(zoomed: false);
            return;
        }
        if (!Alive(playerCamera))
        {
            BecomeReady(zoomed: true);
            return;
        }
        var fov = playerCamera!.fieldOfView;
        if (fov == WideFieldOfView) PlaySound("voice_man_breath");
        if (fov >= ZoomedFieldOfView + 1f)
        {
            var reload = userInfo?.GetAddReloadSpeed() ?? 0f;
            playerCamera.fieldOfView = Mathx.Lerp(fov, ZoomedFieldOfView, dt * 5f * (1f + reload));
        }
        else
        {
            playerCamera.fieldOfView = ZoomedFieldOfView;
            BecomeReady(zoomed: true);
        }
    }

    /// <summary>The rifle is up: it rests on the equip pose, and letting go now fires.</summary>
    private void BecomeReady(bool zoomed)
    {
        BecomeReadyQuietly(withSound: true);
        if (!zoomed) return;

        var match = Match;
        if (match is null) return;
        var gauge = NetworkManager.Instance.isMyTurn || !IsVersusTable(Mode);
        if (Alive(match.remainScopeTimeGameZoomUI)) match.remainScopeTimeGameZoomUI!.gameObject.SetActive(gauge);
        if (Alive(match.warringAlertUI)) match.warringAlertUI!.gameObject.SetActive(false);
        if (!IsTutorial) return;
        if (Alive(match.stageController))
            Show(ClientUtil.FindChildByName(TutorialPointSphereName, match.stageController!.transform)?.gameObject, true);
        Show(match.tutorial_1_EquipRifle_Desc, false);
        Show(match.tutorial_2_Aim_Desc, true);
    }

    /// <summary>Breath pressure: 0 in the first half of the breath, rising to 25 as it runs out.</summary>
    internal float BreathPressure()
    {
        if (!BreathApplies || remainZoomTime >= zoomTime / 2f) return 0f;
        return (0.5f - remainZoomTime / zoomTime) * 50f;
    }

    /// <summary>The aim turns at a rate set by how far the finger is from where it came down.</summary>
    private void AimStep(Vector2 pointer, float dt)
    {
        var k = BreathPressure();
        var match = Match;
        if (IsTutorial && TutorialRay(out var hit) && hit.collider.gameObject.tag.Contains("ScoreHitPoint", StringComparison.Ordinal)
            && IsTutorialCentre(hit.collider.gameObject.name))
        {
            // On the centre the aim holds still; once the rifle is up the hint moves on to letting go (before, letting
            // go lowers the rifle, and the rising hint stays).
            if (playerState == PlayerActionState.FireReady)
            {
                Show(match?.tutorial_2_Aim_Desc, false);
                Show(match?.tutorial_3_Shot_Desc, true);
            }
            if (Alive(match?.stageController))
                Show(ClientUtil.FindChildByName(TutorialPointSphereName, match!.stageController!.transform)?.gameObject, false);
            transform.rotation = Quat.Euler(-0.1f, 0f, 0f);
        }
        else
        {
            float w = Screen.width, h = Screen.height;
            var hori = dt * ((pointer.X - touchStartPoz.X) * (k + controlPower) / w * 0.5f) * 15f;
            var vert = dt * ((pointer.Y - touchStartPoz.Y) * (k + controlPower) / h * 0.5f) * 15f;
            Rotation(hori, vert);
        }

        if (match is null) return;
        match.SendMoveAim(transform.eulerAngles);
        Show(match.changeWeaponButton, false);
        Show(match.disableWindUseItemButton, false);
        Show(match.zoomUseItemButton, false);
        Show(match.bulletRemainCountGroup, false);
        match.leftButtonsGrid?.Reposition();
    }

    /// <summary>
    /// The tutorial's centre: the ring named "10" and the head-shot ring "12" inside it. (Our boards put the 12 in
    /// the middle of the 10; the snap onto the centre lands on it, and a release there must count.)
    /// </summary>
    internal static bool IsTutorialCentre(string partName) =>
        partName.Contains("10", StringComparison.Ordinal) || partName == "12";

    private bool TutorialRay(out RaycastHit hit)
    {
        hit = default;
        return Alive(shootPosition) && Physics.Raycast(shootPosition!.position, shootPosition.forward, out hit, TutorialRayLength);
    }

    /// <summary>The finger came off (or the breath ran out): fire when ready, else lower the rifle.</summary>
    private void Release()
    {
        // The tutorial only lets go on the centre ring (or on nothing at all).
        if (IsTutorial && TutorialRay(out var hit) && !IsTutorialCentre(hit.collider.gameObject.name)) return;

        RewindReload(RifleAnimation);
        RewindReload(ArmAnimation);
        var match = Match;
        if (playerState == PlayerActionState.FireReady)
        {
            Show(match?.exitButton, false);
            OnShoot();
            Rotation(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f));
            shootLastHitRotation = transform.eulerAngles;
        }
        else
        {
            SetWaitPosition();
            match?.SendEquipWeaponCancel();
            match?.ApplyExitButtonRule();
        }
        touchStartPoz = Vector2.Zero;
        isContiShoot = false;
        isTouchDragStart = false;
    }

    /// <summary>Stops a reload clip and poses its model as the clip begins.</summary>
    private static void RewindReload(Animation? animation)
    {
        if (animation?[ReloadClipName] is not { } state) return;
        animation.Stop(ReloadClipName);
        state.time = 0f;
        state.enabled = true;
        animation.Sample();
        state.enabled = false;
    }

    private static void PlaySound(string name) => SoundManager.Instance.PlaySFX(name, 0f, false);

    /// <summary>The primary pointer this frame, read from touch 0 (the mouse is touch 0 on the desktop).</summary>
    private readonly record struct PointerFrame(bool Down, bool Held, bool Released, Vector2 Position)
    {
        public static PointerFrame Read()
        {
            if (Input.touchCount == 0) return default;
            var touch = Input.GetTouch(0);
            return new PointerFrame(
                touch.phase == TouchPhase.Began,
                touch.phase is TouchPhase.Moved or TouchPhase.Stationary,
                touch.phase is TouchPhase.Ended or TouchPhase.Canceled,
                touch.position);
        }
    }
}
