using System.Globalization;

namespace Longshot.Game.Match;

/// <summary>
/// The bullet in flight. It moves itself every physics step, owns the game's time scale while it flies, drifts with
/// the wind, steers the follow camera and looks for a hit along the stretch ahead. A free flight (the player's own
/// shot) scores whatever it meets; a forced flight (the AI's or a replayed shot) is steered to its aim point and
/// scored there. At the end it hands the score to the match.
/// </summary>
public partial class BulletController : Behaviour
{
    /// <summary>Added to the aim point given at launch; a zero aim point (a free flight) gives exactly this.</summary>
    public static readonly Vector3 FreeFlightMarker = new(6f, 0f, 0f);

    /// <summary>Nothing is hit over the first stretch of the flight.</summary>
    internal const float LaunchDistance = 2f;

    /// <summary>The close orbit of the follow camera lasts this far.</summary>
    internal const float CloseCameraDistance = 3f;

    /// <summary>Step factor of the slow start of a stage's last bullet, and its time scale.</summary>
    internal const float LastBulletLaunchFactor = 0.05f;
    internal const float LastBulletTimeScale = 0.7f;

    /// <summary>Speed of a forced flight toward its aim point, in units per game second before the step factor.</summary>
    internal const float ForcedSpeed = 20f;

    /// <summary>
    /// A free flight that met nothing ends as a miss this far from its start: 1,000 m, just past the end wall that
    /// closes every map at 950 m (a shot over it would otherwise fly on for minutes of game time).
    /// </summary>
    public const float MaxFlightDistance = 100f;

    /// <summary>Colliders one step's ray may pass through before it gives up.</summary>
    internal const int MaxHitsPerStep = 8;

    /// <summary>A ray that passes a hit starts again this far beyond it.</summary>
    internal const float PassThroughGap = 0.001f;

    /// <summary>Seconds the bullet stays after its flight ended.</summary>
    internal const float LingerSeconds = 1.8f;

    public const string ScoreTag = "ScoreHitPoint";
    public const string BonusGoldLayer = "BonusGold";
    public const string BonusCashLayer = "BonusCash";
    public const string BulletHolePath = "Prefabs/BulletHole/default_bullethole_";
    public const int BulletHoleCount = 5;
    public const string DefaultHitEffectPath = "Prefabs/Effect/BulletHit_Brick";
    public const string DefaultHitSound = "std_target_default";

    public bool lastBullet;
    public Vector3 startPoition;
    public bool isReachedToTarget;
    public Vector3 flyForwardDir;
    public Vector3 windDir;
    public GameObject? bulletObject;
    public GameObject? beforeHitObject;
    public Vector3 hittedPosition;
    public Vector3 beforePosition;
    public Vector3 lastHitPosition = FreeFlightMarker;
    public bool isFlyPlaySound;
    public float bulletPower;
    public FollowCamera? bulletFollowCamera;
    public int addScore = -1;
    public Vector3 accWindDirPower;

    /// <summary>The flight scores what it meets rather than being steered to an aim point.</summary>
    public bool isFreeFlight = true;

    /// <summary>Weak boards this flight has already passed through and scored.</summary>
    [NonSerialized] private readonly HashSet<TargetBoardContatiner> passedWeakTargets = new();

    private static InGameManager? Match => Common.InGmaeManager;

    /// <summary>The stage's last bullet starts slowly when the stage has no time limit.</summary>
    private bool SlowStart => lastBullet && (Common.nowStageData?.limitTime ?? 0) == 0;

    private float CruiseTimeScale => bulletPower * 1.25f + 1f;

    /// <summary>The launch: called once by the gun right after it created the bullet.</summary>
    public void ShotBullet(Vector3 flyForwardDir, float bulletPower, Vector3 windDir, bool lastBullet, Vector3 lastHitPosition)
    {
        this.flyForwardDir = flyForwardDir;
        this.windDir = windDir;
        this.bulletPower = bulletPower;
        this.lastBullet = lastBullet;
        accWindDirPower = Vector3.Zero;
        this.lastHitPosition = lastHitPosition + FreeFlightMarker;
        isFreeFlight = lastHitPosition == Vector3.Zero;
        isFlyPlaySound = false;
        passedWeakTargets.Clear();

        var position = transform.position;
        var cam = bulletFollowCamera;
        if (Alive(cam))
        {
            cam!.transform.position = position + (lastBullet ? new Vector3(-0.5f, 0.5f, -0.5f) : new Vector3(-1f, 0f, 0f));
            cam.ResetCamera();
        }
        startPoition = beforePosition = position;
        if (Alive(cam))
        {
            cam!.target = transform;
            cam.transform.LookAt(position);
        }
        if (Match is { } match) StartCoroutine(match.SetGameState(InGameFlowState.FlyBullet));
    }

    protected override void FixedUpdate()
    {
        if (!Alive(bulletFollowCamera)) return;
        if (!isFreeFlight)
        {
            ForcedStep(Time.deltaTime);
            return;
        }
        var d = Vector3.Distance(startPoition, transform.position);
        if (isReachedToTarget) return;

        var dt = Time.deltaTime;
        var rayLength = -1f;
        if (d < LaunchDistance)
        {
            if (SlowStart)
            {
                if (!isFlyPlaySound)
                {
                    PlaySound("std_ingame_Lastflybullet");
                    isFlyPlaySound = true;
                }
                Time.timeScale = LastBulletTimeScale;
                transform.position += flyForwardDir * dt * LastBulletLaunchFactor;
            }
            else
            {
                Time.timeScale = 1f;
                transform.position += flyForwardDir * dt * Common.flyAdjustValue;
            }
        }
        else
        {
            if (!isFlyPlaySound)
            {
                PlaySound("std_ingame_flybullet");
                isFlyPlaySound = true;
            }
            Time.timeScale = CruiseTimeScale;
            beforePosition = transform.position;
            transform.position += flyForwardDir * dt * Common.flyAdjustValue;
            accWindDirPower += windDir * dt * Common.windPowerAdjustValue;
            transform.position += accWindDirPower;
            rayLength = Vector3.Distance(beforePosition, transform.position);
        }

        SetCameraMode(d);
        if (rayLength > 0f) HitTest(rayLength);
        if (!isReachedToTarget && d > MaxFlightDistance) EndFlight(0);
    }

    private void SetCameraMode(float d)
    {
        var cam = bulletFollowCamera!;
        cam.gameObject.SetActive(true);
        if (d > CloseCameraDistance)
        {
            cam.isStaticMove = false;
            cam.isSlowFollow = true;
        }
        else
        {
            cam.isStaticMove = true;
        }
    }

    /// <summary>
    /// Looks along the bullet's axis for what it meets within this step. A weak board is passed through (scored
    /// once per flight) and the look goes on from the point where it was struck.
    /// </summary>
    private void HitTest(float length)
    {
        beforeHitObject = null;
        var forward = transform.forward;
        var origin = transform.position;
        var carriedBonus = 0;
        for (var i = 0; i < MaxHitsPerStep; i++)
        {
            if (!Physics.Raycast(origin, forward, out var hit, length) || isReachedToTarget) return;
            if ((origin - transform.position).Length() > length) return;
            var hitObject = hit.collider.gameObject;
            var passOn = hit.point + forward * PassThroughGap;
            if (ReferenceEquals(hitObject, beforeHitObject))
            {
                origin = passOn;
                continue;
            }
            beforeHitObject = hitObject;

            if (!hitObject.tag.Contains(ScoreTag, StringComparison.Ordinal))
            {
                StopCameraZoom();
                beforeHitObject = null;
                EndFlight(carriedBonus);
                return;
            }

            if (Prefs.GetBoolean(PrefsKeys.Vibrate, Vibration.DefaultOn)) Vibration.Vibrate(50);
            ShakeMainCamera();
            var container = ClientUtil.FindParentsByType<TargetBoardContatiner>(hitObject.transform);
            var weak = container is { isWeakTarget: true };
            if (weak && passedWeakTargets.Contains(container!))
            {
                origin = passOn;
                continue;
            }

            var bonus = carriedBonus;
            if (TryReadNumber(hitObject, out var n))
            {
                if (addScore == -1 && n >= 0) addScore = 0;
                if (IsBonus(hitObject)) bonus = n;
                else addScore += n;
            }
            MarkHit(hitObject, hit.point, container);

            if (weak)
            {
                passedWeakTargets.Add(container!);
                carriedBonus = bonus;
                origin = passOn;
                continue;
            }
            if (container is not null) ZoomOnThisBullet();
            EndFlight(bonus);
            return;
        }
    }

    /// <summary>The hole, the effect, the sound and the damage of a scoring hit at <paramref name="point"/>.</summary>
    private void MarkHit(GameObject hitObject, Vector3 point, TargetBoardContatiner? container)
    {
        GameObject? hole = null;
        var holePath = BulletHolePath + Rng.Range(0, BulletHoleCount).ToString(CultureInfo.InvariantCulture);
        if (Common.ResourceLoad(holePath) is GameObject holeTemplate)
            hole = Instantiate(holeTemplate, point, Quaternion.Identity, hitObject.transform.parent);
        hittedPosition = point;

        var effect = Alive(container?.targetHitEffect) ? container!.targetHitEffect : Common.ResourceLoad(DefaultHitEffectPath) as GameObject;
        if (Alive(effect)) Instantiate(effect!, point - new Vector3(0f, 0f, 0.3f), Quat.Euler(0f, 180f, 0f));

        var sound = container is not null && !string.IsNullOrEmpty(container.targetHitSoundName) ? container.targetHitSoundName : DefaultHitSound;
        PlaySound(sound);

        var board = ClientUtil.FindParentsByType<TargetBoardBase>(hitObject.transform);
        if (board is null) return;
        board.DamagedTarget(addScore);
        if (hole is not null) hole.transform.localScale *= board.bulletHoleScale;
    }

    /// <summary>A scoring part's name is its score (or a bonus target's amount); any other name scores nothing.</summary>
    internal static bool TryReadNumber(GameObject scoringPart, out int number) =>
        int.TryParse(scoringPart.name, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out number);

    private static bool IsBonus(GameObject hitObject)
    {
        var layer = LayerMask.LayerToName(hitObject.layer);
        return layer is BonusGoldLayer or BonusCashLayer;
    }

    private void ZoomOnThisBullet()
    {
        var cam = bulletFollowCamera!;
        cam.isZoomView = true;
        cam.zoomTarget = transform;
    }

    private void StopCameraZoom()
    {
        var cam = bulletFollowCamera!;
        cam.isZoomView = false;
        cam.isSlowFollow = false;
    }

    private static void ShakeMainCamera()
    {
        var cam = Match?.mainPlayer?.bulletFollowCamera;
        if (Alive(cam)) cam!.ShakeCamera(0.1f);
    }

    /// <summary>The flight is over: the bullet hides, time runs normally again, and the match gets the result.</summary>
    private void EndFlight(int bonus)
    {
        isReachedToTarget = true;
        if (Alive(bulletObject)) bulletObject!.SetActive(false);
        Time.timeScale = 1f;
        if (GetComponent<Rigidbody>() is { } body)
        {
            body.isKinematic = true;
            body.velocity = Vector3.Zero;
        }
        Destroy(gameObject, LingerSeconds);
        Match?.ReachedBullet(addScore, gameObject, bonus);
    }

    private static void PlaySound(string name) => SoundManager.Instance.PlaySFX(name, 0f, false);
}
