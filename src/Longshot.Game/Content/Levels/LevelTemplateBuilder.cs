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
        for (int k = 0; k < count; k++)
        {
            float z = count == 1 ? Mid(plan) : plan.NearZ + (plan.FarZ - plan.NearZ) * k / (count - 1);
            float side = k % 2 == 0 ? -1f : 1f;
            float x = side * MathF.Min(0.45f + 0.35f * (k / 2), MaxSideShare * z);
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
        for (int k = 0; k < count; k++)
        {
            float z = plan.NearZ + (plan.FarZ - plan.NearZ) * (k + 0.5f) / count;
            float lane = (k % 3 - 1) * MathF.Min(0.9f, MaxSideShare * z);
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
