using System.Globalization;

namespace Longshot.Game.Content;

/// <summary>
/// Builds a level template from its <see cref="LevelPlan"/>: the stage controller at the root, the distance signs
/// and end wall, and the targets the kind asks for.
/// </summary>
internal static class LevelTemplateBuilder
{
    public const string TutorialPointName = "TutorialPointSphere";

    /// <summary>Boards of a row never stand wider than this share of their depth (the aim turns about 18°).</summary>
    private const float MaxSideShare = 0.25f;

    public static GameObject Build(LevelPlan plan)
    {
        var root = new GameObject(plan.Name);
        StageControllerBase controller = plan.Kind switch
        {
            LevelKind.Row or LevelKind.RowMoving => root.AddComponent<TargetPointInTimeStageController>(),
            LevelKind.Figures => root.AddComponent<TargetHPInTimeStageController>(),
            _ => root.AddComponent<StageControllerBase>(),
        };
        MeterSigns.Build(root.transform);
        switch (plan.Kind)
        {
            case LevelKind.Single:
            case LevelKind.SingleMoving:
                SingleBoard(root.transform, plan);
                break;
            case LevelKind.Row:
            case LevelKind.RowMoving:
            case LevelKind.Figures:
                controller.stageTarget_Group = Row(root.transform, plan);
                controller.nextTargetWaitSec = 1f;
                break;
            case LevelKind.PopUps:
                PopUps(root.transform, controller, plan);
                break;
            case LevelKind.Spawner:
                Spawner(controller, plan);
                break;
        }
        return root;
    }

    private static float Mid(LevelPlan plan) => (plan.NearZ + plan.FarZ) / 2f;

    /// <summary>Half the width of a round board with its frame, and of a figure's card.</summary>
    private const float BoardHalfWidth = RangeLayout.BoardRadius * 1.03f;
    private const float FigureHalfWidth = 0.22f;

    /// <summary>
    /// Where targets at <paramref name="depths"/> (nearest first) stand across the range, as x: the first two either
    /// side of the line of fire, each later one beyond the last on its side (left, right, left…) by the angle the
    /// nearer one covers and half its own, so from the shooter no target hides more than half of one behind it and
    /// every centre stays in sight.
    /// </summary>
    private static float[] FanLanes(IReadOnlyList<float> depths, float halfWidth)
    {
        var angles = new float[depths.Count];
        for (int k = 0; k < depths.Count; k++)
        {
            float side = k % 2 == 0 ? -1f : 1f;
            if (k < 2)
            {
                float next = depths[Math.Min(1, depths.Count - 1)];
                angles[k] = side * (halfWidth / depths[0] + 0.5f * halfWidth / next) / 2f;
            }
            else
            {
                angles[k] = angles[k - 2] + side * (halfWidth / depths[k - 2] + 0.5f * halfWidth / depths[k]);
            }
            // Nor may a sign's post in front stand across its middle.
            while (MathF.Abs(angles[k]) < MaxLaneAngle && PostInTheWay(angles[k], depths[k], halfWidth))
                angles[k] += side * PostDodgeStep;
        }
        var lanes = new float[depths.Count];
        for (int k = 0; k < depths.Count; k++) lanes[k] = depths[k] * MathF.Tan(angles[k]);
        return lanes;
    }

    private const float MaxLaneAngle = 0.3f;
    private const float PostDodgeStep = 0.002f;

    /// <summary>Whether the post of a distance sign nearer than <paramref name="depth"/> covers the middle half of a target seen at <paramref name="angle"/>.</summary>
    private static bool PostInTheWay(float angle, float depth, float halfWidth)
    {
        for (int metres = RangeLayout.FirstSignMetres; metres <= RangeLayout.LastSignMetres; metres += RangeLayout.SignStepMetres)
        {
            float z = RangeLayout.Z(metres) + MeterSigns.PostOffsetZ;
            if (z >= depth) break;
            float gap = MathF.Abs(z * MathF.Tan(angle) - MeterSigns.SideOf(metres) * RangeLayout.SignX);
            if (gap < MeterSigns.PostHalfWidth + 0.5f * halfWidth * z / depth) return true;
        }
        return false;
    }

    private static Func<Transform, TargetBoardBase> RoundBoardOnStand(LevelPlan plan) => pivot =>
    {
        var board = TargetArt.RoundBoard(pivot, "TargetBoard", lit: plan.IsNight);
        board.transform.localPosition = new Vector3(0f, RangeLayout.BoardCentreY, 0f);
        TargetArt.Stand(board.transform, RangeLayout.BoardCentreY);
        return board;
    };

    private static Func<Transform, TargetBoardBase> FigureOnGround(bool paper) => pivot =>
    {
        var board = TargetArt.FigureBoard(pivot, "FigureBoard", paper);
        board.transform.localPosition = new Vector3(0f, TargetArt.FigureFeetDepth, 0f);
        return board;
    };

    private static IReadOnlyList<Vector3>? SlidePath(LevelPlan plan, float z, bool moving)
    {
        if (!moving) return null;
        float drift = MathF.Min(plan.Drift, MaxSideShare * z);
        return new[] { new Vector3(-drift, 0f, 0f), new Vector3(drift, 0f, 0f) };
    }

    /// <summary>One board in the middle of the band, straight ahead; it takes every shot of the stage.</summary>
    private static void SingleBoard(Transform root, LevelPlan plan)
    {
        float z = Mid(plan);
        TargetArt.Container(root, "TargetContainer", new Vector3(0f, 0f, z), RoundBoardOnStand(plan),
            SlidePath(plan, z, plan.Kind == LevelKind.SingleMoving), plan.Speed);
        if (plan.Name == LevelTemplateNames.Stage(0))
            Prop.Sphere(root, TutorialPointName).At(0f, RangeLayout.BoardCentreY, z - 0.05f).Size(0.05f, 0.05f, 0.05f)
                .Paint(Paints.Unlit(Color.FromHex("00FFF4")));
    }

    /// <summary>One board per bullet from the near to the far end of the band, alternately left and right.</summary>
    private static TargetBoardBase?[] Row(Transform root, LevelPlan plan)
    {
        int count = Math.Max(1, plan.Boards);
        var boards = new TargetBoardBase?[count];
        bool figures = plan.Kind == LevelKind.Figures;
        var depths = new float[count];
        for (int k = 0; k < count; k++)
            depths[k] = count == 1 ? Mid(plan) : plan.NearZ + (plan.FarZ - plan.NearZ) * k / (count - 1);
        var lanes = FanLanes(depths, figures ? FigureHalfWidth : BoardHalfWidth);
        for (int k = 0; k < count; k++)
        {
            float z = depths[k];
            float x = count == 1 ? 0f : lanes[k];
            var container = TargetArt.Container(root, "TargetContainer_" + k.ToString(CultureInfo.InvariantCulture),
                new Vector3(x, 0f, z), figures ? FigureOnGround(plan.Map == MapNames.OutDoor) : RoundBoardOnStand(plan),
                SlidePath(plan, z, plan.Kind == LevelKind.RowMoving), plan.Speed);
            TargetArt.PopUp(container, startOpen: true);
            container.damagedDestroyTime = 1f;
            boards[k] = container.GetComponentInChildren<TargetBoardBase>(true);
        }
        return boards;
    }

    /// <summary>Boards lying behind low cover across the band, raised at random by the controller.</summary>
    private static void PopUps(Transform root, StageControllerBase controller, LevelPlan plan)
    {
        int count = Math.Clamp(plan.Boards, 4, 8);
        var entries = new GameObject?[count];
        var depths = new float[count];
        for (int k = 0; k < count; k++) depths[k] = plan.NearZ + (plan.FarZ - plan.NearZ) * (k + 0.5f) / count;
        var lanes = FanLanes(depths, BoardHalfWidth);
        for (int k = 0; k < count; k++)
        {
            float z = depths[k];
            float lane = lanes[k];
            var container = TargetArt.Container(root, "PopUpContainer_" + k.ToString(CultureInfo.InvariantCulture),
                new Vector3(lane, 0f, z), RoundBoardOnStand(plan));
            TargetArt.PopUp(container, startOpen: false);
            container.aliveDelayTimeForRandomStage = 3f;
            Prop.Box(container.transform, "Cover").At(0f, 0.07f, -0.25f).Size(0.9f, 0.14f, 0.12f)
                .Paint(Paints.Lit(Color.FromHex("6B5A43"))).Solid();
            entries[k] = container.gameObject;
        }
        controller.isRandomStage = true;
        controller.randomFixTargetResources = entries;
        controller.randomMaxCount = plan.Boards >= 8 ? 3 : 2;
        controller.apearDelayTime = 1.2f;
    }

    /// <summary>Boards that appear at random in the band and cross it, gone at the far side or when hit.</summary>
    private static void Spawner(StageControllerBase controller, LevelPlan plan)
    {
        controller.isRandomStage = true;
        controller.minDist = plan.NearZ;
        controller.maxDist = plan.FarZ;
        controller.randomWidth = MathF.Min(2f, MaxSideShare * plan.NearZ);
        controller.randomMaxCount = plan.Boards >= 8 ? 3 : 2;
        controller.apearDelayTime = 1.5f;
        controller.randomTargetResource = CrossingTemplate(plan);
    }

    private static GameObject? CrossingTemplate(LevelPlan plan)
    {
        string path = ResourcePath.TargetPrefabsPath + "/Crossing_" + plan.Name;
        if (!Resources.HasTemplate(path))
            Resources.RegisterTemplate(path, () =>
            {
                bool figures = plan.Name == LevelTemplateNames.MiniGame;
                float drift = MathF.Max(0.5f, MathF.Min(plan.Drift, MaxSideShare * plan.NearZ));
                var container = TargetArt.Container(null, "CrossingTarget", Vector3.Zero,
                    figures ? FigureOnGround(paper: true) : RoundBoardOnStand(plan),
                    new[] { new Vector3(-drift, 0f, 0f), new Vector3(drift, 0f, 0f) }, plan.Speed, PathLoopType.None);
                TargetArt.PopUp(container, startOpen: true);
                container.isCompleteAutoDestory = true;
                container.damagedDestroyTime = 0.8f;
                return container.gameObject;
            });
        return Resources.Load<GameObject>(path);
    }
}
