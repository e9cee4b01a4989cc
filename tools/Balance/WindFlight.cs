using System.Numerics;
using Longshot.Engine.Collisions;
using Longshot.Engine.Core;
using Longshot.Engine.Timing;
using Longshot.Game.Content;
using Longshot.Game.Foundation;
using Longshot.Game.Match;

namespace Longshot.Tools.Balance;

/// <summary>
/// Flies one centre shot with the game's own bullet on an empty range, headless: the bullet leaves the muzzle
/// where the shooter's does, level at the eye, into a wall that stands where a board's face would be. Where it
/// strikes, against where it was aimed, is the drift.
/// </summary>
public static class WindFlight
{
    /// <summary>The drift of one flight (world units, x across and y up) and its length in game seconds.</summary>
    public readonly record struct Result(float DriftX, float DriftY, float Seconds)
    {
        public float Drift => MathF.Sqrt(DriftX * DriftX + DriftY * DriftY);
    }

    private const int MaxFrames = 20_000;

    /// <summary>
    /// A shot at a board <paramref name="metres"/> away in the wind <paramref name="wind"/> (the gauge's vector),
    /// with a bullet that cuts the wind by <paramref name="windCut"/>. Starts a fresh headless world.
    /// </summary>
    public static Result Fly(float metres, Vector2 wind, float windCut = 0f)
    {
        var host = new GameHost();
        var eye = new Vector3(0f, RangeLayout.EyeHeight, 0f);
        var aim = new Vector3(0f, RangeLayout.BoardCentreY, RangeLayout.Z(metres));

        // The board's face, large enough that every drift still lands on it.
        var face = new GameObject("0") { tag = BulletController.ScoreTag };
        face.transform.position = aim;
        face.AddComponent<BoxCollider>().size = new Vector3(2 * RangeLayout.HalfWidth, 2 * RangeLayout.HalfWidth, 0.01f);

        var camera = new GameObject("BulletFollowCamera").AddComponent<FollowCamera>();
        var bulletObject = new GameObject("Bullet");
        var bullet = bulletObject.AddComponent<BulletController>();
        var forward = Vector3.UnitZ;
        bulletObject.transform.position = eye + forward;
        bulletObject.transform.LookAt(eye + forward * 2f);

        // As the gun hands it over: the gauge's wind, doubled, less what the bullet cuts.
        var windDir = new Vector3(wind.X, wind.Y, 0f) * 2f * (1f - windCut);
        host.Step();
        bullet.bulletFollowCamera = camera;
        var start = Time.fixedTime;
        bullet.ShotBullet(forward * Common.defaultFlyBulletSpeed, 0f, windDir, false, Vector3.Zero);

        var end = start;
        for (var frame = 0; frame < MaxFrames && !bullet.isReachedToTarget; frame++)
        {
            host.RunFrame(Time.fixedDeltaTime);
            end = Time.fixedTime;
        }
        if (!bullet.isReachedToTarget)
            throw new InvalidOperationException("The bullet never reached the board " + metres + " m away.");
        var hit = bullet.hittedPosition;
        return new Result(hit.X - aim.X, hit.Y - aim.Y, end - start);
    }
}
