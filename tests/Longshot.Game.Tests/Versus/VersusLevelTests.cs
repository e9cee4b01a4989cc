/*
 * Loads the real versus level templates and probes them with physics rays, so that the numbers in
 * the code and the colliders in the content stay in agreement. Level builds one table's level, and
 * Hit reports the name of the collider an aim point meets; a ring's object is named after its
 * score, which lets a name be compared with a chosen target. A moved board, a renamed ring or a
 * changed AI spread shows up as a mismatch.
 */
using System.Numerics;
using Longshot.Engine.Assets;
using Longshot.Engine.Collisions;
using Longshot.Engine.Core;
using Longshot.Engine.Platform;
using Longshot.Game.Content;
using Longshot.Game.Foundation;
using Longshot.Game.Match;
using Longshot.Game.Tests.Match;
using Longshot.Game.Versus;

namespace Longshot.Game.Tests.Versus;

/// <summary>The shipped versus levels: two boards with their shutters, and the AI rival's shots landing on the rings it chose.</summary>
public class VersusLevelTests : MatchFixture
{
    /// <summary>
    /// Tables count from 1 and the template list from 0, so table 3 takes entry 2. The templates
    /// must be registered before the load can find them, and the step lets the new level settle
    /// before rays are cast.
    /// </summary>
    private GameObject Level(int table)
    {
        LevelTemplates.Register(Data);
        var template = Resources.Load<GameObject>(LevelTemplates.PathOf(LevelTemplateNames.Versus[table - 1]));
        Assert.NotNull(template);
        var level = EngineObject.Instantiate(template!);
        Host.Step();
        return level;
    }

    /// <summary>What a forced shot at <paramref name="aim"/> meets: the bullet's closing look from just in front of it.</summary>
    private static string? Hit(Vector3 aim) =>
        Physics.Raycast(aim - new Vector3(0f, 0f, 0.01f), Vector3.UnitZ, out var hit, BulletController.ForcedRayLength) ? hit.collider.gameObject.name : null;

    [Theory]
    [InlineData(1, GamePlayMode.Multi_1, 14.99f)]
    [InlineData(2, GamePlayMode.Multi_2, 20.28f)]
    [InlineData(3, GamePlayMode.Multi_3, 29.99f)]
    public void EveryShotOfTheAIMeetsTheRingItChose(int table, GamePlayMode mode, float depth)
    {
        var level = Level(table);
        GameManager.Instance.gamePlayMode = mode;
        var ai = MultiAIManager.Instance;
        // A fixed seed for each table (6, 7 and 8) makes the 150 draws of a case repeatable, so a
        // failure can be reproduced.
        Rng.InitState(5 + table);
        foreach (var (before, shootOff) in new[] { (0, false), (10, false), (12, false), (0, true) })
        {
            NetworkManager.Instance.isDeathMatch = shootOff;
            for (int i = 0; i < 150; i++)
            {
                // Set again before each draw, so all the draws of a case start from the same
                // earlier score.
                ai.mybeforScore = before;
                // This call makes the choice that targetNo and GetTargetNo report below, so it has
                // to come before them.
                var aim = ai.GetAiTargetPosition();
                Assert.Equal(depth, aim.Z);
                var ring = Hit(aim);
                // The head shots of the higher tables spread wider than the 12: they score 12 or 11.
                bool wide = ai.targetNo >= 11 && mode != GamePlayMode.Multi_1 && !shootOff;
                if (wide) Assert.True(ring is "11" or "12", $"{aim} met {ring}");
                else Assert.Equal(ai.GetTargetNo().ToString(System.Globalization.CultureInfo.InvariantCulture), ring);
                // The ring hit is only known by name, so this also checks that the chosen score
                // exists as a ring on the rival's board.
                var core = level.transform.Find(VersusLevels.RivalBoardName + "/" + VersusLevels.CoreName + "/" + ai.GetTargetNo());
                Assert.NotNull(core);
            }
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void AClosedShutterTakesTheShotAndAnOpenOneLetsItThrough(int table)
    {
        var level = Level(table);
        float z = VersusLevels.FaceZ(table);
        // The ray starts half a unit in front of the board face and is 1 long, so it ends half a
        // unit behind the face. An open shutter therefore lets it reach the 10.
        var centre = new Vector3(VersusLevels.MyBoardX, MultiAIManager.TenCentre.Y, z - 0.5f);
        // The guard starts inactive, so it is found through its parent's transform.
        var guard = level.transform.Find(VersusLevels.MyBoardName + "/" + VersusLevels.GuardName)!.gameObject;

        Assert.False(guard.activeSelf);
        Assert.True(Physics.Raycast(centre, Vector3.UnitZ, out var open, 1f));
        Assert.Equal("10", open.collider.gameObject.name);

        guard.SetActive(true);
        // One step passes between switching the guard on and casting again, so the ray sees its
        // collider.
        Host.Step();
        Assert.True(Physics.Raycast(centre, Vector3.UnitZ, out var closed, 1f));
        Assert.Equal(VersusLevels.GuardName, closed.collider.gameObject.name);
    }

    [Fact]
    public void BothBoardsCarryEveryRingFromOneToTwelveAndTheSigns()
    {
        var level = Level(2);
        Assert.NotNull(level.transform.Find(InGameManager.MeterSignName + "/" + InGameManager.EndWallName));
        foreach (var board in new[] { VersusLevels.MyBoardName, VersusLevels.RivalBoardName })
        {
            var core = level.transform.Find(board + "/" + VersusLevels.CoreName)!;
            // The names are compared as a sequence, so the rings must be children of the core in
            // the order 1 to 12, with no other child among them.
            Assert.Equal(Enumerable.Range(1, 12).Select(i => i.ToString(System.Globalization.CultureInfo.InvariantCulture)),
                core.Cast<Transform>().Select(t => t.name));
            Assert.All(core.Cast<Transform>(), t => Assert.Equal(TargetArt.ScoreTag, t.gameObject.tag));
            Assert.NotNull(level.transform.Find(board + "/" + VersusLevels.GuardName));
        }
    }
}
