namespace Longshot.Game.Content;

/// <summary>
/// Registers the level template of every stage, time race and the mini game the data file names, and the three
/// versus levels, each under
/// "Prefabs/StageLevelData/&lt;name&gt;", and the two bonus boxes. The templates are built when first loaded.
/// </summary>
internal static class LevelTemplates
{
    /// <summary>Registers what the loaded data file asks for; names already registered are left alone.</summary>
    public static void Register(GameDataBase data)
    {
        foreach (var stage in data.stageDatase.Values)
            Add(stage.stagePrefName, () => LevelPlan.ForStage(stage.stagePrefName, stage));
        foreach (var race in data.singleModeDatase.Values)
        {
            int layout = 0;
            foreach (var name in LevelTemplateNames.TimeRaceLayouts(race.stagePrefName))
            {
                int which = layout++;
                Add(name, () => LevelPlan.ForTimeRace(name, race, which));
            }
        }
        if (data.singleMiniDatase is { } mini && !string.IsNullOrEmpty(mini.stagePrefName))
            Add(mini.stagePrefName, () => LevelPlan.ForMiniGame(mini.stagePrefName, mini));
        VersusLevels.Register();
        if (!Resources.HasTemplate(BonusTargets.CoinPath)) BonusTargets.Register();
    }

    public static string PathOf(string templateName) => InGameManager.StageLevelDataFolder + templateName;

    private static void Add(string name, Func<LevelPlan> plan)
    {
        if (string.IsNullOrEmpty(name) || Resources.HasTemplate(PathOf(name))) return;
        Resources.RegisterTemplate(PathOf(name), () => LevelTemplateBuilder.Build(plan()));
    }
}
