/*
 * Loads each map that a shipped level is played on, puts that map's levels into it one after
 * another and tests their scoring colliders with rays from the shoot point. CheckLevel takes a
 * level's fixed targets together and tries its randomly created ones singly; CheckTogether
 * measures them through SamplePoints and FirstHit. Faults go into one shared list, so a run
 * gathers problems from all maps before it fails. The two mini game tests start the match itself,
 * wait for a crossing figure, and either check where it stands or shoot at it until the clock ends
 * the game.
 */
using System.Globalization;
using System.Numerics;
using Longshot.Engine.Assets;
using Longshot.Engine.Collisions;
using Longshot.Engine.Core;
using Longshot.Engine.Rendering;
using Longshot.Game.Content;
using Longshot.Game.Foundation;
using Longshot.Game.Lobby;
using Longshot.Game.Match;

namespace Longshot.Game.Tests.Match;

/// <summary>
/// The targets of every shipped level as the player meets them on its map: each scoring part above the ground and
/// in the line of fire; and the mini game, whose figures cross the range in front of the shooter, played to a hit.
/// </summary>
public class ShippedTargetTests : MatchFixture
{
    // ---------------------------------------------------------------- every level

    /// <summary>Every stage, time race layout and the mini game, with the map scene it is played on.</summary>
    private List<(string Template, string Map)> ShippedLevels()
    {
        var levels = Data.stageDatase.Values.Select(s => (s.stagePrefName, s.mapSceneName)).ToList();
        // A race names a base template, which expands into its layouts; all of them share the
        // race's map.
        foreach (var race in Data.singleModeDatase.Values)
            levels.AddRange(LevelTemplateNames.TimeRaceLayouts(race.stagePrefName).Select(n => (n, race.mapSceneName)));
        var mini = Data.singleMiniDatase!;
        levels.Add((mini.stagePrefName, mini.mapSceneName));
        // Dropping equal pairs makes the count in the test below meaningful: a template listed
        // twice for one map leaves the list too short.
        return levels.Distinct().ToList();
    }

    [Fact]
    public void EveryScoringPartOfEveryShippedLevelStandsAboveTheGroundAndCanBeHitFromTheShootPoint()
    {
        var levels = ShippedLevels();
        Assert.Equal(Data.stageDatase.Count + 2 * Data.singleModeDatase.Count + 1, levels.Count);
        var faults = new List<string>();
        int partsChecked = 0;
        // Grouping by map loads each scene once, however many levels are played on it.
        foreach (var map in levels.GroupBy(l => l.Map))
        {
            // The map as a stage of it loads it, without that stage's own level in the way.
            Load(Data.stageDatase.Values.First(s => s.mapSceneName == map.Key), GamePlayMode.Single_Stage);
            // The match is switched off before its controller is destroyed, so that it does not
            // run on without one. The frame stepped afterwards clears the old level away before
            // any ray is cast.
            Match.enabled = false;
            EngineObject.Destroy(Controller.gameObject);
            Host.Step(1);
            var eye = Player.shootPosition!.position;

            foreach (var (template, _) in map)
            {
                var level = EngineObject.Instantiate(Resources.Load<GameObject>(LevelTemplates.PathOf(template))!);
                // Gives the new level a frame to set itself up before its targets are moved and
                // measured.
                Host.Step(1);
                partsChecked += CheckLevel(template, level, eye, faults);
                EngineObject.Destroy(level);
                // The destroyed level has to be gone before the next one is created, or its boards
                // would stand in the line of fire.
                Host.Step(1);
            }
        }
        Assert.True(faults.Count == 0, faults.Count + " faults, the first:\n" + string.Join("\n", faults.Take(25)));
        // A lower limit on the parts seen, because a search that finds no scoring colliders would
        // also report no faults.
        Assert.True(partsChecked > 3000, "only " + partsChecked + " parts were looked at");
    }

    /// <summary>Checks every target of a level; returns how many scoring parts it looked at.</summary>
    private static int CheckLevel(string name, GameObject level, Vector3 eye, List<string> faults)
    {
        int parts = CheckTogether(name, level.GetComponentsInChildren<TargetBoardContatiner>(true), eye, faults);

        // Targets a random stage creates while it runs, one at a time: at the near and far end of its band, left,
        // middle and right.
        var controller = level.GetComponent<StageControllerBase>()!;
        // Levels without a random target skip this. Otherwise six copies are tried: with a width
        // of 10, at x = -5, 0 and 5 for both distances.
        if (controller.randomTargetResource is { } crossing)
        {
            foreach (float z in new[] { controller.minDist, controller.maxDist })
                foreach (float x in new[] { -controller.randomWidth / 2f, 0f, controller.randomWidth / 2f })
                {
                    var copy = EngineObject.Instantiate(crossing, new Vector3(x, 0f, z), Quaternion.Identity, level.transform);
                    string where = " (created at " + x.ToString("0.0", CultureInfo.InvariantCulture) + ", "
                        + z.ToString("0.0", CultureInfo.InvariantCulture) + ")";
                    parts += CheckTogether(name + where, new[] { copy.GetComponent<TargetBoardContatiner>()! }, eye, faults);
                    // Removed at once, since no frame is stepped between copies and a leftover
                    // could block the ray to the next one.
                    EngineObject.DestroyImmediate(copy);
                }
        }
        return parts;
    }

    /// <summary>
    /// Containers that stand together, upright (a board that rises from cover, open), moved together along their
    /// paths (first point, middle, each later point): each scoring part must stand above the ground everywhere and
    /// be the first thing a ray from the eye meets at some moment.
    /// </summary>
    private static int CheckTogether(string name, IReadOnlyList<TargetBoardContatiner> containers, Vector3 eye, List<string> faults)
    {
        var stops = new List<List<Vector3>>();
        foreach (var container in containers)
        {
            // From here on the test sets the pivot's rotation and position itself, so the
            // container's own movement is stopped first.
            container.StopMoveTarget(true);
            var pivot = container.objectPivot!.transform;
            pivot.localEulerAngles = Vector3.Zero;
            var points = container.pathContainer is { } path
                ? path.transform.Cast<Transform>().Select(t => t.position).ToList()
                : new List<Vector3>();
            // Without a path, or with an empty one, the target has a single stop: where its pivot
            // stands.
            if (points.Count == 0) points.Add(pivot.position);
            // The mean of all the points goes in second. A path from x = -4 to x = 4 thus gives
            // the stops -4, 0 and 4.
            if (points.Count > 1) points.Insert(1, points.Aggregate(Vector3.Zero, (a, b) => a + b) / points.Count);
            stops.Add(points);
        }

        var parts = containers.SelectMany(c => c.GetComponentsInChildren<Collider>(true)
            .Where(p => p.gameObject.tag.Contains(TargetArt.ScoreTag, StringComparison.Ordinal))).ToList();
        // Both sets live across all moments: one remembers parts that were hit at least once, the
        // other parts already reported as sunk.
        var hittable = new HashSet<Collider>();
        var grounded = new HashSet<Collider>();
        // Max throws on an empty list, so having no containers is turned into zero moments.
        int moments = stops.Count == 0 ? 0 : stops.Max(s => s.Count);
        for (int moment = 0; moment < moments; moment++)
        {
            // A container with fewer stops waits at its last one: with a single stop, moment 2
            // reads index Min(2, 0) = 0.
            for (int i = 0; i < containers.Count; i++)
                containers[i].objectPivot!.transform.position = stops[i][Math.Min(moment, stops[i].Count - 1)];
            foreach (var part in parts)
            {
                var points = SamplePoints(part);
                // The ground is height 0. Add returns false for a part already in the set, so a
                // part that sinks at several moments is reported once, with its lowest sample at
                // the first of them.
                if (points.Any(p => p.Y <= 0f) && grounded.Add(part))
                    faults.Add(name + ": " + Describe(part) + " reaches into the ground ("
                        + points.Min(p => p.Y).ToString("0.000", CultureInfo.InvariantCulture) + ")");
                // One visible sample at one moment is enough, and a part that has passed costs no
                // further rays.
                if (!hittable.Contains(part) && points.Any(p => FirstHit(eye, p) == part)) hittable.Add(part);
            }
        }
        foreach (var part in parts.Where(c => !hittable.Contains(c)))
        {
            // The containers now stand at their last stops, so the blocker named is the one in
            // front of the first sample there; at earlier moments something else may have hidden
            // the part.
            var blocker = FirstHit(eye, SamplePoints(part)[0]);
            faults.Add(name + ": " + Describe(part) + " cannot be hit; " + (blocker is null ? "nothing" : Describe(blocker)) + " is in the way");
        }
        return parts.Count;
    }

    private static Collider? FirstHit(Vector3 eye, Vector3 point)
    {
        // The ray runs 0.01 past the point, so that rounding does not end it just short of a face
        // lying exactly there. A part counts as hit only when nothing nearer is met.
        var to = point - eye;
        return Physics.Raycast(eye, to, out var hit, to.Length() + 0.01f) ? hit.collider : null;
    }

    /// <summary>Points inside a part's face: a box's centre and four points toward its corners, a ring's triangle centres.</summary>
    private static List<Vector3> SamplePoints(Collider part)
    {
        var t = part.transform;
        switch (part)
        {
            case BoxCollider box:
            {
                // 0.35 of the full size is 70 percent of the way from centre to edge: a box 1 wide
                // is sampled at -0.35 and 0.35, with its edges at -0.5 and 0.5.
                var half = box.size * 0.35f;
                return new[] { Vector3.Zero, new(-half.X, -half.Y, 0f), new(half.X, -half.Y, 0f), new(-half.X, half.Y, 0f), new(half.X, half.Y, 0f) }
                    .Select(o => t.TransformPoint(box.center + o)).ToList();
            }
            case MeshCollider { sharedMesh: { } mesh }:
            {
                var v = mesh.vertices;
                var tris = mesh.triangles;
                // Thins out large meshes: 64 triangles give a stride of 5 and 13 points. Below 24
                // triangles the stride is 1 and each triangle is sampled.
                int count = tris.Length / 3, stride = Math.Max(1, count / 12);
                var points = new List<Vector3>();
                for (int i = 0; i < count; i += stride)
                    points.Add(t.TransformPoint((v[tris[3 * i]] + v[tris[3 * i + 1]] + v[tris[3 * i + 2]]) / 3f));
                return points;
            }
            default:
                return new List<Vector3> { t.position };
        }
    }

    private static string Describe(Collider c)
    {
        var names = new List<string>();
        // Walks up from the collider and stops after five names; the reversal then puts the
        // outermost first, as in a path.
        for (var t = c.transform; t is not null && names.Count < 5; t = t.parent) names.Add(t.name);
        names.Reverse();
        return "\"" + string.Join("/", names) + "\"";
    }

    // ---------------------------------------------------------------- the mini game

    private InGameManager StartMiniGame()
    {
        var mini = Data.singleMiniDatase!;
        // Set before Play, so the mini game's data is in place when the match starts.
        Common.singleModeData = mini;
        return Play(MainLobbyController.TimedStage(mini), profileStage: 20, mode: GamePlayMode.Single_Mini);
    }

    private TargetBoardContatiner NextCrossingFigure()
    {
        TargetBoardContatiner? found = null;
        // The condition stores what it finds, so the container is at hand once the wait ends.
        // Requiring a HumanPaperTargetBoard leaves out other targets, and the figure returned may
        // already be on its way across.
        Assert.True(RunUntil(() => (found = Controller.GetComponentsInChildren<TargetBoardContatiner>()
            .FirstOrDefault(c => c.GetComponentInChildren<HumanPaperTargetBoard>() is not null)) is not null, 6f),
            "no crossing figure came");
        return found!;
    }

    [Fact]
    public void TheMiniGamesCrossingFiguresStandWhereTheyWereCreatedOnTheirFeet()
    {
        StartMiniGame();
        var container = NextCrossingFigure();
        var figure = container.GetComponentInChildren<HumanPaperTargetBoard>()!;

        Assert.InRange(container.transform.position.Z, Controller.minDist, Controller.maxDist);
        Assert.Equal(container.transform.position.Z, figure.transform.position.Z, 3);
        Assert.Equal(TargetArt.FigureFeetDepth, figure.transform.position.Y, 3);
        Assert.True(Vector3.Distance(container.objectPivot!.transform.position, figure.transform.position) < 0.5f,
            "the figure stands " + figure.transform.position + " away from its pivot " + container.objectPivot.transform.position);
        // Compared without tolerance: the figure must still be exactly where its recorded start
        // lies.
        Assert.Equal(figure.transform.position, figure.startPosition);
    }

    [Fact]
    public void TheMiniGamePlayedWithTheFingerHitsACrossingFigureAndEndsWithItsResult()
    {
        StartMiniGame();
        int bullets = Gun.remainBulletCount;
        int score = 0;
        // Up to three tries, because the figure keeps moving while the bullet flies and a shot can
        // miss. The first score ends the loop.
        for (int shot = 0; shot < 3 && score == 0; shot++)
        {
            var container = NextCrossingFigure();
            RaiseRifle(AimPoint);
            // The chest is looked up after the raise, so the aim does not use a position from
            // before the rifle came up.
            var chest = container.GetComponentsInChildren<Collider>().First(c => c.gameObject.name == "8");
            AimAt(chest.transform.position);
            var bullet = ShootAndWait();
            if (bullet.addScore > 0) score = bullet.addScore;
            // The clock can run out during a flight, in which case control does not come back; the
            // end of the game therefore also ends the wait.
            Assert.True(RunUntil(() => Player.isPlayerControl || Match.gameFlowState == InGameFlowState.End, 6f));
        }
        Assert.True(score > 0, "no shot hit a figure");
        Assert.True(Controller.currentScore >= score);
        Assert.True(Gun.remainBulletCount < bullets);

        // The clock runs out; the result shows the score and what it pays.
        Assert.True(RunUntil(() => Match.gameFlowState == InGameFlowState.End, Common.nowStageData!.limitTime + 5f), "the mini game never ended");
        // The labels are read only after the buttons show, so the result is on screen by then.
        Assert.True(RunUntil(() => Shown(Find(Match.rushResultGroup, "Buttons")), 10f), "no result");
        Assert.Equal(FMUtil.FormatComma(Controller.currentScore), TextOf(Match.rushResultGroup, "ScoreLabel"));
        // The expected prize comes from the game's own RushPrize, so this checks what the label
        // shows and not the formula.
        Assert.Equal(FMUtil.FormatComma(InGameManager.RushPrize(Controller.currentScore)), TextOf(Match.rushResultGroup, "PrizeLabel"));
        Assert.Empty(Errors);
    }
}
