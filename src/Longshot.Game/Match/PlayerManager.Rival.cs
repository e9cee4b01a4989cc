using System.Collections;
using System.Globalization;

namespace Longshot.Game.Match;

/// <summary>
/// The rival's side of a versus match, played by the same shooter. Against the AI rival it plays its own turn: a
/// virtual touch at the screen centre, a wait of 6 or 7 s, the raise after 1.5 s, a slow turn towards the ring the
/// AI chose, and a shot forced to the AI's hit point. For a remote rival the replay operations move it from the
/// rival's packets: the raise, its cancel, the aim (glided towards each received aim) and the shot.
/// </summary>
public partial class PlayerManager
{
    /// <summary>Seconds of AI control after arming before the AI may raise the rifle.</summary>
    public const float AIEquipDelay = 1.5f;

    /// <summary>The child of the stage that holds the rival board's rings, followed by the ring's number.</summary>
    public const string RivalCorePath = "NormalCircleTarget_Rival/TargetCore/";

    /// <summary>The pitch of the AI's aim while it waits; its yaw is this to the left or the right.</summary>
    public const float AIRestPitch = 3f, AIRestYaw = 2f;

    /// <summary>Share of the gap to the last received aim closed per second of the glide (all of it after 2.5 s).</summary>
    public const float DeadReckoningRate = 0.4f;

    public int fireAIwaitingTime;
    public float fireAIwaitingTimer;
    public bool isAIReady;
    public bool isAIFire;
    public bool isAIEquipGun;
    public Vector3 aiTargetPosition;
    public int aiTargetNo;
    public float aiMoveSpeed;
    public float aiMoveDelaySpeed;
    public Vector3 forcePlayerRotationValue;
    public Coroutine? deadReckoningPlayerRotCoro;
    public float currentTime;

    /// <summary>The AI rival's frame while it has the rifle (arming, breath, the wait, the gesture, the raise).</summary>
    partial void UpdateRivalTurn()
    {
        float dt = Time.deltaTime;
        if (fireAIwaitingTime == 0 && fireAIwaitingTimer == 0f && !isAIReady)
        {
            isAIEquipGun = false;
            isAIReady = true;
            fireAIwaitingTime = Rng.Range(6, 8);
            transform.rotation = AIRestRotation();
        }
        if (playerState == PlayerActionState.FireReady && BreathApplies) remainZoomTime -= dt;

        fireAIwaitingTimer += dt;
        if (fireAIwaitingTimer > fireAIwaitingTime && isAIReady)
        {
            fireAIwaitingTimer = 0f;
            isAIReady = false;
            touchStartPoz = Vector2.Zero;
            isAIFire = true;
            fireAIwaitingTime = 0;
        }
        AIPlay();
        if (fireAIwaitingTimer > AIEquipDelay) isAIEquipGun = true;
    }

    /// <summary>Euler (3, ±2, 0), the side drawn anew.</summary>
    private static Quaternion AIRestRotation() =>
        Quat.Euler(AIRestPitch, Rng.Range(0, 2) == 0 ? -AIRestYaw : AIRestYaw, 0f);

    /// <summary>The AI's gesture of one frame: open a virtual touch, hold it (raise, turn), or let go (fire).</summary>
    public void AIPlay()
    {
        var match = Match;
        Show(match?.exitButton, false);
        if (touchStartPoz == Vector2.Zero)
        {
            isTouchDragStart = true;
            touchStartPoz = new Vector2(Screen.width / 2f, Screen.height / 2f);
            return;
        }
        if (!isTouchDragStart) return;

        if (remainZoomTime > 0f && !isAIFire && isAIEquipGun)
        {
            HoldAITouch(match);
        }
        else if (remainZoomTime <= 0f || isAIFire)
        {
            ReleaseAITouch(match);
        }
    }

    private void HoldAITouch(InGameManager? match)
    {
        float dt = Time.deltaTime;
        if (playerState == PlayerActionState.Wait)
        {
            StartReloadClips();
            stateChangeTime = 0f;
        }
        if (playerState is PlayerActionState.Wait or PlayerActionState.Equip)
        {
            playerState = PlayerActionState.Equip;
            if (EquipMotionStep(dt)) BecomeReadyQuietly(withSound: true);
        }
        if (playerState == PlayerActionState.FireReady) TurnToAIRing(match, dt);

        if (match is null) return;
        Show(match.changeWeaponButton, false);
        Show(match.disableWindUseItemButton, false);
        Show(match.zoomUseItemButton, false);
        Show(match.bulletRemainCountGroup, false);
        match.leftButtonsGrid?.Reposition();
    }

    private void ReleaseAITouch(InGameManager? match)
    {
        // The wait ran out with the rifle still rising: the raise goes on and the shot follows once it is up, so
        // the AI never lets its turn pass without a shot (a time-out on its turn is not answered).
        if (playerState is PlayerActionState.Wait or PlayerActionState.Equip && isAIFire)
        {
            if (playerState == PlayerActionState.Wait)
            {
                StartReloadClips();
                stateChangeTime = 0f;
            }
            playerState = PlayerActionState.Equip;
            if (!EquipMotionStep(Time.deltaTime)) return;
            BecomeReadyQuietly(withSound: true);
        }
        isAIFire = false;
        RewindReload(RifleAnimation);
        RewindReload(ArmAnimation);
        if (playerState == PlayerActionState.FireReady)
        {
            Show(match?.exitButton, false);
            // A rifle that came up in this very frame has not picked its point yet.
            if (aiTargetPosition == Vector3.Zero) aiTargetPosition = MultiAIManager.Instance.GetAiTargetPosition();
            ForceShoot(shootLastHitRotation, aiTargetPosition);
            aiTargetPosition = Vector3.Zero;
            shootLastHitRotation = transform.eulerAngles;
            isAIEquipGun = false;
            aiTargetNo = 0;
            transform.rotation = AIRestRotation();
            aiMoveSpeed = 0f;
            aiMoveDelaySpeed = 0f;
        }
        else
        {
            // The breath ran out before the rifle was up (it cannot, as the breath runs only once it is up).
            SetWaitPosition();
            if (!NetworkManager.Instance.isConnected) Show(match?.exitButton, true);
            if (MultiAIManager.Instance.isMultiAIStart) Show(match?.exitButton, false);
        }
        touchStartPoz = Vector2.Zero;
        isContiShoot = false;
        isTouchDragStart = false;
    }

    /// <summary>In the ready pose: towards the chosen ring of the rival's board, or a drift when the map lacks it.</summary>
    private void TurnToAIRing(InGameManager? match, float dt)
    {
        var ai = MultiAIManager.Instance;
        if (aiTargetPosition == Vector3.Zero || ai.targetNo < 1) aiTargetPosition = ai.GetAiTargetPosition();
        if (aiTargetNo < 1) aiTargetNo = ai.GetTargetNo();

        var core = Alive(match?.stageController)
            ? match!.stageController!.transform.Find(RivalCorePath + aiTargetNo.ToString(CultureInfo.InvariantCulture))
            : null;
        if (core is not null)
        {
            if (aiMoveSpeed <= 0f && aiMoveDelaySpeed <= 0f) (aiMoveSpeed, aiMoveDelaySpeed) = AITurnSpeeds(fireAIwaitingTime, aiTargetNo);
            float speed = Rng.Range(0, 2) == 0 ? aiMoveDelaySpeed : aiMoveSpeed;
            var towards = Quat.LookRotation(core.position - transform.position);
            transform.rotation = RotateTowards(transform.rotation, towards, dt * speed);
            return;
        }

        float k = remainZoomTime >= zoomTime / 2f ? 0f : (0.5f - remainZoomTime / zoomTime) * 50f;
        int d = Rng.Range(5, 10);
        int c = Rng.Range(10, 15);
        var q = transform.rotation;
        var before = touchStartPoz;
        touchStartPoz = new Vector2(before.X + (q.X > 0f ? -d : d), before.Y + (q.Y > 0f ? -d : d));
        float w = Screen.width, h = Screen.height;
        float hori = c * dt * ((before.X - touchStartPoz.X) * (k + controlPower) / w * 0.5f);
        float vert = c * dt * ((before.Y - touchStartPoz.Y) * (k + controlPower) / h * 0.5f);
        Rotation(hori, vert);
    }

    /// <summary>The AI's fast and slow turning speeds (degrees a second) for its wait and its ring.</summary>
    public static (float Fast, float Slow) AITurnSpeeds(int waitingTime, int targetNo)
    {
        bool head = targetNo >= 11;
        return waitingTime == 7
            ? head ? (2.5f, 1.0f) : (2.0f, 0.5f)
            : head ? (2.7f, 1.2f) : (2.2f, 0.7f);
    }

    /// <summary>From <paramref name="from"/> towards <paramref name="to"/> by at most <paramref name="maxDegrees"/>.</summary>
    internal static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees)
    {
        float angle = Quat.Angle(from, to);
        if (angle <= 0f || maxDegrees >= angle) return to;
        return Quat.Slerp(from, to, maxDegrees / angle);
    }

    private void StartReloadClips()
    {
        var rifle = RifleAnimation;
        var gear = ArmAnimation;
        var speed = Common.reloadDefaultSpeed + (userInfo?.GetAddReloadSpeed() ?? 0f);
        if (rifle?[ReloadClipName] is { } rifleClip) rifleClip.speed = speed;
        if (gear?[ReloadClipName] is { } gearClip) gearClip.speed = speed;
        rifle?.Play();
        gear?.Play(ReloadClipName);
    }

    /// <summary>One step of the raise from the wait pose to the equip pose; true once it is complete.</summary>
    private bool EquipMotionStep(float dt)
    {
        var d = EquipDuration(RifleAnimation);
        if (GunObject is { } gun && Alive(waitPosition) && Alive(equipPosition))
        {
            var x = d > 0f ? Mathx.Clamp01(stateChangeTime / d) : 1f;
            gun.transform.position = Vec3.Lerp(waitPosition!.position, equipPosition!.position, EasingCurveCalc.easeOutSine(0f, 1f, x));
            gun.transform.rotation = Quat.Lerp(waitPosition.rotation, equipPosition.rotation, EasingCurveCalc.easeInSine(0f, 1f, x));
        }
        if (stateChangeTime >= d) return true;
        stateChangeTime += dt;
        return false;
    }

    /// <summary>The rifle is up: the equip pose and the ready effect, no zoom and no interface change (the rival's
    /// side uses it alone; the player's adds the zoom's interface).</summary>
    private void BecomeReadyQuietly(bool withSound)
    {
        if (GunObject is { } gun && Alive(equipPosition))
        {
            gun.transform.SetPositionAndRotation(equipPosition!.position, equipPosition.rotation);
            gun.transform.SetParent(equipPosition);
        }
        playerState = PlayerActionState.FireReady;
        if (Alive(playerCamera) && Common.ResourceLoad(ReadyEffectPath) is GameObject effect)
        {
            var ready = Instantiate(effect, playerCamera!.transform);
            ready.transform.localPosition = new Vector3(0f, -1.5f, 1f);
        }
        if (withSound) PlaySound("std_shotready");
    }

    // ---------------------------------------------------------------- replay of a remote rival

    /// <summary>Replays the rival's raise; one already running (or the rifle already rising) is not restarted.</summary>
    public IEnumerator ForceEquipWeaponDirection()
    {
        if (playerState == PlayerActionState.Equip) yield break;
        StopForcePlayerRotation();
        StartReloadClips();
        stateChangeTime = 0f;
        while (true)
        {
            playerState = PlayerActionState.Equip;
            if (EquipMotionStep(Time.deltaTime))
            {
                BecomeReadyQuietly(withSound: false);
                if (Match?.warringAlertUI is { } alert && Alive(alert)) alert.gameObject.SetActive(false);
                yield break;
            }
            yield return null;
        }
    }

    /// <summary>Replays the rival lowering a raised rifle without a shot; ignored while the rifle is still rising.</summary>
    public void ForceEquipWeaponCancelDirection()
    {
        if (playerState != PlayerActionState.FireReady) return;
        StopForcePlayerRotation();
        RewindReload(RifleAnimation);
        RewindReload(ArmAnimation);
        playerState = PlayerActionState.Wait;
        SetWaitPosition();
    }

    /// <summary>A received aim (Euler angles): the view glides towards it.</summary>
    public void ForcePlayerRotation(Vector3 snapRotation)
    {
        forcePlayerRotationValue = snapRotation;
        currentTime = 0f;
        if (deadReckoningPlayerRotCoro is null) deadReckoningPlayerRotCoro = StartCoroutine(DeadReckoningPlayerRotation());
    }

    private IEnumerator DeadReckoningPlayerRotation()
    {
        yield return null;
        while (deadReckoningPlayerRotCoro is not null)
        {
            var target = Quat.Euler(forcePlayerRotationValue);
            transform.rotation = Quat.Lerp(transform.rotation, target, Mathx.Clamp01(currentTime * DeadReckoningRate));
            currentTime += Time.deltaTime;
            yield return null;
        }
    }

    /// <summary>Fires at <paramref name="hitPosition"/> from the rotation <paramref name="shootSnapRotation"/>, then the kick.</summary>
    public void ForceShoot(Vector3 shootSnapRotation, Vector3 hitPosition)
    {
        StopForcePlayerRotation();
        transform.rotation = Quat.Euler(shootSnapRotation);
        equipGunController?.OnShoot(hitPosition);
        Rotation(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f));
    }

    /// <summary>Stops the glide towards the received aim.</summary>
    public void StopForcePlayerRotation()
    {
        if (deadReckoningPlayerRotCoro is not null) StopCoroutine(deadReckoningPlayerRotCoro);
        deadReckoningPlayerRotCoro = null;
    }
}
