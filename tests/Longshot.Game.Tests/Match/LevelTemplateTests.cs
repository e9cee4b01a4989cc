/*
 * Registers the level templates from the shipped data and checks their structure: controller,
 * signs, targets and rings. Some tests inspect the templates directly without a match, while the
 * ray tests load a stage and cast into its live colliders. Level plans tell which layout a stage
 * should have, and the data tables give the expected counts and distances.
 */
using System.Globalization;
using System.Numerics;
using Longshot.Engine.Assets;
using Longshot.Engine.Collisions;
using Longshot.Engine.Core;
using Longshot.Game.Content;
using Longshot.Game.Foundation;
using Longshot.Game.Match;

namespace Longshot.Game.Tests.Match;

/// <summary>The level templates of the shipped data file and the round board's rings under ray casts.</summary>
public class LevelTemplateTests : MatchFixture
{
    private static GameObject? Template(string name) => Resources.Load<GameObject>(LevelTemplates.PathOf(name));

    [Fact]
    public void EveryStageTimeRaceAndTheMiniGameHasATemplateWithAControllerSignsAndTargets()
    {
        LevelTemplates.Register(Data);
        var names = LevelTemplateNames.All(Data).Except(LevelTemplateNames.Versus).ToList();
        // One template per stage, two per single-mode entry and one for the mini game. The versus
        // level is taken out beforehand because it isn't part of this sum.
        Assert.Equal(Data.stageDatase.Count + 2 * Data.singleModeDatase.Count + 1, names.Count);
        foreach (var name in names)
        {
            var template = Template(name);
            Assert.True(template is not null, name + " has no template");
            var controller = template!.GetComponent<StageControllerBase>();
            Assert.True(controller is not null, name + " has no stage controller");
            var signs = template.transform.Find(InGameManager.MeterSignName)!;
            Assert.NotNull(signs.Find(InGameManager.EndWallName));
            Assert.Equal(19, signs.childCount);
            // A level either holds its boards already or names a resource from which random
            // targets are made, and one of the two is enough.
            bool hasTargets = controller!.GetComponentsInChildren<TargetBoardContatiner>(true).Length > 0
                || controller.randomTargetResource is not null;
            Assert.True(hasTargets, name + " has no targets");
        }
    }

    [Fact]
    public void RowStagesHoldOneFallingBoardPerBulletAndRandomStagesNeverRunOutOfTargets()
    {
        LevelTemplates.Register(Data);
        foreach (var stage in Data.stageDatase.Values)
        {
            // The plan is worked out from the same stage data as the template, so its kind says
            // which layout to expect.
            var plan = LevelPlan.ForStage(stage.stagePrefName, stage);
            var controller = Template(stage.stagePrefName)!.GetComponent<StageControllerBase>()!;
            var containers = controller.GetComponentsInChildren<TargetBoardContatiner>(true);
            switch (plan.Kind)
            {
                case LevelKind.Row or LevelKind.RowMoving or LevelKind.Figures:
                    // In row and figure stages the number of boards equals the bullet limit, and
                    // each has a positive destroy time.
                    Assert.Equal(stage.limitBullet, containers.Length);
                    Assert.All(containers, c => Assert.True(c.damagedDestroyTime > 0f));
                    break;
                case LevelKind.Single or LevelKind.SingleMoving:
                    Assert.Single(containers);
                    // A single board has -1 in place of a destroy time and no animator, unlike the
                    // boards of a row.
                    Assert.Equal(-1f, containers[0].damagedDestroyTime);
                    Assert.Null(containers[0].animator);
                    break;
                default:
                    // Every other kind must be flagged as random. Such a level may hold no
                    // containers yet, and then the distance check below has nothing to visit.
                    Assert.True(controller.isRandomStage, stage.stagePrefName);
                    break;
            }
            // Every target stands within the stage's band of distances.
            foreach (var c in containers)
                Assert.InRange(c.transform.position.Z, RangeLayout.Z(stage.distStart) - 0.01f, RangeLayout.Z(stage.distEnd) + 0.01f);
        }
    }

    /// <summary>
    /// The board must be centred sideways and at eye height, so a level shot straight ahead meets
    /// its middle.
    /// </summary>
    [Fact]
    public void TheFirstStagesBoardStandsStraightAheadWithinTheTutorialsReach()
    {
        LevelTemplates.Register(Data);
        var template = Template(LevelTemplateNames.Stage(0))!;
        var board = template.GetComponentInChildren<TargetBoardBase>(true)!;
        var centre = board.transform.position;
        Assert.Equal(0f, centre.X);
        Assert.Equal(RangeLayout.EyeHeight, centre.Y, 4);
        Assert.InRange(centre.Z, 2f, 50f);
        Assert.NotNull(template.transform.Find(LevelTemplateBuilder.TutorialPointName));
    }

    [Fact]
    public void TheRoundBoardsRingsAreNamedByScoreAndTaggedWithTheCentreTwelveAndTenBesideIt()
    {
        LevelTemplates.Register(Data);
        var face = Template(LevelTemplateNames.Stage(0))!.GetComponentInChildren<TargetBoardBase>(true)!.targetResourceBase!;
        // The rings are listed in child order, and the comparison below fixes that order from 12
        // down to 0 as well as the names.
        var rings = Enumerable.Range(0, face.transform.childCount).Select(face.transform.GetChild).ToList();

        Assert.Equal(new[] { "12", "10", "9", "8", "7", "6", "5", "4", "3", "2", "1", "0" }, rings.Select(r => r.name));
        Assert.All(rings, r => Assert.Equal(TargetArt.ScoreTag, r.tag));
        // The 10 ring begins exactly where the centre ends, so no gap is left between the 12 and
        // the 10.
        Assert.Equal(BoardRings.CentreRadius, BoardRings.All.Single(r => r.Score == 10).Inner);
    }

    /// <summary>
    /// The fraction is the distance from the centre divided by the board's radius: halfway out
    /// (0.5) scores 6, and close to the rim (0.96) scores 0.
    /// </summary>
    [Theory]
    [InlineData(0f, 12)]
    [InlineData(0.1f, 10)]
    [InlineData(0.5f, 6)]
    [InlineData(0.89f, 1)]
    [InlineData(0.96f, 0)]
    public void ARayAtTheBoardHitsTheRingOfThatDistanceFromTheCentre(float fraction, int score)
    {
        Common.mainUserInfo!.currentStageIndex = 1;
        var match = LoadStage(1);
        var board = match.stageController!.GetComponentInChildren<TargetBoardBase>()!;
        var centre = board.transform.position;
        // The ray runs parallel to Z, so the sideways offset at the start is the same when it
        // reaches the board.
        var from = new Vector3(centre.X + fraction * RangeLayout.BoardRadius, centre.Y, 0.5f);

        Assert.True(Physics.Raycast(from, Vector3.UnitZ, out var hit, 100f));
        Assert.Equal(score.ToString(CultureInfo.InvariantCulture), hit.collider.gameObject.name);
        // The collider hit belongs to a ring, and the board is found by climbing its parents. This
        // is the link from a hit back to its target.
        Assert.Same(board, ClientUtil.FindParentsByType<TargetBoardBase>(hit.transform));
    }

    [Theory]
    [InlineData("OutDoorStadiumMap")]
    [InlineData("InDoorStadiumMap")]
    [InlineData("NightCityMap")]
    public void EveryShotThatMissesTheBoardsEndsOnSomething(string map)
    {
        // Takes the first listed stage on the map, leaving out stage index 0.
        var stage = Data.stageDatase.Values.First(s => s.mapSceneName == map && s.index > 0);
        Common.mainUserInfo!.currentStageIndex = stage.index;
        Load(stage, GamePlayMode.Single_Stage);
        var eye = new Vector3(0f, RangeLayout.EyeHeight, 0f);
        // The aim turns about 18° to the sides and 23° up and down.
        for (float yaw = -20f; yaw <= 20f; yaw += 5f)
            for (float pitch = -25f; pitch <= 25f; pitch += 5f)
            {
                // Yaw takes 9 values and pitch 11, so 99 directions are tried per map, a little
                // beyond the aim's limits. Pitch is negated because a positive turn about X tips
                // +Z downwards; this way 25° looks up.
                var direction = Vector3.Transform(Vector3.UnitZ, Quaternion.CreateFromYawPitchRoll(yaw * MathF.PI / 180f, -pitch * MathF.PI / 180f, 0f));
                Assert.True(Physics.Raycast(eye, direction, 500f), $"a shot at {yaw}°, {pitch}° meets nothing on {map}");
            }
    }
}
