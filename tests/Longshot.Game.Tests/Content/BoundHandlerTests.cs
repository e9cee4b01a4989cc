using System.Reflection;
using Longshot.Engine.Assets;
using Longshot.Engine.Core;
using Longshot.Engine.UI;
using Longshot.Game.Content;
using Longshot.Game.Foundation;
using Longshot.Game.Lobby;
using Longshot.Game.Match;
using Longshot.Game.Tests.Match;

namespace Longshot.Game.Tests.Content;

/// <summary>
/// Every handler a screen binds by name exists: each scene and template the game registers is built and walked,
/// and every button, toggle, bar and tween event that calls a method by name must find that method on its
/// listener, with parameters that take the bound arguments. A name that finds nothing would only show as an
/// error in the log when the player presses the button.
/// </summary>
public sealed class BoundHandlerTests : MatchFixture
{
    [Fact]
    public void Every_registered_scene_and_template_binds_only_handlers_that_exist()
    {
        var checkedCount = 0;
        var missing = new List<string>();

        void Check(string where, GameObject root)
        {
            foreach (var binding in Bindings(root))
            {
                checkedCount++;
                if (binding.Resolves) continue;
                missing.Add(where + ": " + binding);
            }
        }

        var scenes = SceneManager.RegisteredNames.Order(StringComparer.Ordinal).ToList();
        Assert.Contains(IntroLoading.SceneName, scenes);
        Assert.Contains(IntroLoading.LobbySceneName, scenes);
        foreach (var scene in scenes)
        {
            // A map scene (and a preview that goes on to one) plays the stage the lobby hands over.
            Common.nowStageData = Data.stageDatase[1];
            GameManager.Instance.gamePlayMode = GamePlayMode.Single_Stage;
            SceneManager.LoadScene(scene);
            Host.Step();
            foreach (var root in SceneManager.GetActiveScene().GetRootGameObjects()) Check("scene " + scene, root);
        }

        // Map scenes register the level templates they build, so the templates are walked after the scenes. The
        // registry outlives a test: a stand-in another test left there that builds nothing is passed over.
        var templates = Resources.TemplatePaths.Order(StringComparer.Ordinal).ToList();
        Assert.Contains(PopupDialogController.TemplatePath, templates);
        foreach (var path in templates)
            if (Resources.Load<GameObject>(path) is { } template) Check("template " + path, template);

        Assert.True(missing.Count == 0, "handlers bound by name that their listener does not define:\n" + string.Join("\n", missing));
        Assert.True(checkedCount > 100, "only " + checkedCount + " bindings found: the walk missed the screens");
    }

    [Theory]
    [InlineData(nameof(Listener.OnOpen), false, true)]     // exists, no parameters
    [InlineData("OnOpenn", false, false)]                  // a misspelt name
    [InlineData(nameof(Listener.OnPick), true, true)]      // takes the pressed object
    [InlineData(nameof(Listener.OnOpen), true, false)]     // exists, but takes no argument
    [InlineData(nameof(Listener.OnPick), false, false)]    // exists, but needs its argument
    public void A_binding_resolves_only_to_a_method_of_that_name_that_takes_its_arguments(string method, bool withArgument, bool resolves)
    {
        var root = new GameObject("Screen");
        var listener = root.AddComponent<Listener>();
        var face = Ui.Sprite(root.transform, "Face", "button", 96);
        if (withArgument) face.Button(listener, method, face.gameObject);
        else face.Button(listener, method);

        var binding = Assert.Single(Bindings(root));
        Assert.Equal(resolves, binding.Resolves);
        Assert.Equal(nameof(Listener) + "." + method, binding.ToString());
    }

    [Fact]
    public void A_tween_that_calls_a_missing_method_on_its_receiver_when_it_finishes_is_found()
    {
        var root = new GameObject("Banner");
        root.AddComponent<UIWidget>();
        var tween = root.AddComponent<TweenAlpha>();
        tween.eventReceiver = root;
        tween.callWhenFinished = "OnBannerShown";

        var binding = Assert.Single(Bindings(root));
        Assert.False(binding.Resolves);
        Assert.Equal("Banner.OnBannerShown", binding.ToString());
    }

    public sealed class Listener : Behaviour
    {
        public void OnOpen()
        {
        }

        public void OnPick(GameObject pressed) => _ = pressed;
    }

    private sealed record Binding(string Listener, string Method, bool Resolves)
    {
        public override string ToString() => Listener + "." + Method;
    }

    /// <summary>Every call by name under <paramref name="root"/>, inactive objects included.</summary>
    private static IEnumerable<Binding> Bindings(GameObject root)
    {
        foreach (var component in root.GetComponentsInChildren<Component>(true))
        {
            foreach (var list in EventLists(component))
                foreach (var entry in list)
                {
                    if (entry.target is null && entry.methodName is null) continue;   // a code callback
                    yield return new Binding(entry.target?.GetType().Name ?? "(no listener)", entry.methodName ?? "(no name)", entry.Resolves);
                }
            if (component is UITweener { callWhenFinished: { Length: > 0 } name } tween && tween.eventReceiver is { } receiver)
                yield return new Binding(receiver.name, name, receiver.GetComponents<Component>().Any(c => HasMethod(c.GetType(), name)));
        }
    }

    private static IEnumerable<List<EventDelegate>> EventLists(Component component) =>
        component.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(f => f.FieldType == typeof(List<EventDelegate>))
            .Select(f => (List<EventDelegate>?)f.GetValue(component))
            .OfType<List<EventDelegate>>();

    private static bool HasMethod(Type type, string name) =>
        type.GetMethods(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance).Any(m => m.Name == name);
}
