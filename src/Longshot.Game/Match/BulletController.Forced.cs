namespace Longshot.Game.Match;

/// <summary>The forced flight: the AI's or a replayed shot, steered straight to its aim point and scored there.</summary>
public partial class BulletController
{
    /// <summary>How far the closing look reaches once the bullet is at the aim point's depth.</summary>
    internal const float ForcedRayLength = 1f;

    private void ForcedStep(float dt)
    {
        // The launch keeps the aim point with the free-flight marker added (so that a zero aim reads as free flight).
        var aim = lastHitPosition - FreeFlightMarker;
        var d = Vector3.Distance(startPoition, transform.position);
        if (isReachedToTarget) return;

        if (d < LaunchDistance)
        {
            transform.position += flyForwardDir * dt * (SlowStart ? LastBulletLaunchFactor : Common.flyAdjustValue);
        }
        else
        {
            if (!isFlyPlaySound)
            {
                PlaySound("std_ingame_flybullet");
                isFlyPlaySound = true;
            }
            Time.timeScale = CruiseTimeScale;
            transform.position = Vec3.MoveTowards(transform.position, aim, dt * ForcedSpeed * Common.flyAdjustValue);
        }
        SetCameraMode(d);

        if (transform.position.Z < aim.Z - 0.01f) return;
        var from = transform.position - new Vector3(0f, 0f, 0.01f);
        if (Physics.Raycast(from, transform.forward, out var hit, ForcedRayLength))
        {
            var hitObject = hit.collider.gameObject;
            beforeHitObject = hitObject;
            hittedPosition = aim;
            if (hitObject.tag.Contains(ScoreTag, StringComparison.Ordinal))
            {
                ShakeMainCamera();
                if (TryReadNumber(hitObject, out var n))
                {
                    if (addScore == -1 && n > 0) addScore = 0;
                    addScore += n;
                }
                var container = ClientUtil.FindParentsByType<TargetBoardContatiner>(hitObject.transform);
                MarkHit(hitObject, hit.point, container);
                hittedPosition = aim;
                if (container is not null) ZoomOnThisBullet();
            }
            else
            {
                beforeHitObject = null;
                StopCameraZoom();
            }
        }
        EndFlight(0);
    }
}
