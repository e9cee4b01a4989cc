using Longshot.Engine.UI;

namespace Longshot.Engine.Tests.UI;

/// <summary>
/// Builds small interface trees for tests. The default screen is 540 × 960, so one interface pixel is 0.75 screen
/// pixels and root-space (x, y) is the screen point (270 + 0.75 x, 480 + 0.75 y).
/// </summary>
internal static class UIFixture
{
    public static UIRoot Root() => new GameObject("UI Root").AddComponent<UIRoot>();

    public static Vector2 Screen(float x, float y) => new(270 + 0.75f * x, 480 + 0.75f * y);

    public static UIPanel Panel(Component parent, string name, int depth)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent.transform, false);
        var panel = go.AddComponent<UIPanel>();
        panel.depth = depth;
        return panel;
    }

    public static UISprite Sprite(Component parent, string name, int width, int height, int depth = 0, float x = 0, float y = 0)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent.transform, false);
        go.transform.localPosition = new Vector3(x, y, 0);
        var sprite = go.AddComponent<UISprite>();
        sprite.SetDimensions(width, height);
        sprite.depth = depth;
        return sprite;
    }

    public static UIButton Button(Component parent, string name, int width, int height, int depth = 0, float x = 0, float y = 0)
    {
        var sprite = Sprite(parent, name, width, height, depth, x, y);
        return sprite.gameObject.AddComponent<UIButton>();
    }
}

/// <summary>Counts the handlers the interface calls by name.</summary>
public sealed class ClickReceiver : Behaviour
{
    public readonly List<string> Calls = new();

    public void OnConfirm() => Calls.Add("OnConfirm");

    public void OnSelected(GameObject point) => Calls.Add("OnSelected:" + point.name);

    public void OnPathDone() => Calls.Add("OnPathDone");

    public void OnEvent(string text) => Calls.Add("OnEvent:" + text);
}
