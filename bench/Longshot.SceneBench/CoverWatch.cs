using Longshot.Engine.Core;
using Longshot.Engine.Rendering;
using Longshot.Game.Foundation;
using Longshot.Game.Lobby;

namespace Longshot.SceneBench;

/// <summary>
/// Draws through the window's renderer and notes, at each draw, whether a loading cover was on screen: a lobby or
/// match cover, or the start-up's loading screen.
/// </summary>
internal sealed class CoverWatch : IRenderer
{
    private readonly IRenderer inner;

    public CoverWatch(IRenderer inner) => this.inner = inner;

    /// <summary>Whether the last frame drawn showed a cover.</summary>
    public bool CoverDrawn { get; private set; }

    /// <summary>The active scene when the last frame was drawn.</summary>
    public string SceneDrawn { get; private set; } = string.Empty;

    public void Draw()
    {
        CoverDrawn = CoverShown();
        SceneDrawn = SceneManager.activeSceneName;
        inner.Draw();
    }

    public static bool CoverShown()
    {
        if (LoadingTopPanel.AnyShown()) return true;
        if (Common.InGmaeManager is { } match && EngineObject.Alive(match)
            && (match.loadingTopPanel is { activeInHierarchy: true } || match.loadingPanel is { activeInHierarchy: true })) return true;
        foreach (var intro in EngineObject.FindObjectsOfType<IntroLoading>())
            if (intro.initLoadingUIGroup is { activeInHierarchy: true }) return true;
        return false;
    }
}
