using Longshot.Engine.Tests.Support;

namespace Longshot.Engine.Tests.Core;

public class TemplateTests : HostTest
{
    [Fact]
    public void Template_never_wakes_hides_from_look_ups_survives_scenes_and_its_copies_wake()
    {
        SceneManager.Register("next", () => { });
        var template = Templates.Build(() =>
        {
            var root = new GameObject("Popup");
            root.AddComponent<Recorder>();
            return root;
        });
        Host.Step(2);
        Assert.Empty(Events);
        Assert.Null(GameObject.Find("Popup"));
        Assert.Null(EngineObject.FindObjectOfType<Recorder>());
        Assert.True(Templates.IsTemplate(template));

        SceneManager.LoadScene("next");
        Host.Step(1);
        Assert.True(EngineObject.Alive(template));

        var copy = EngineObject.Instantiate(template);
        Host.Step(1);

        Assert.False(Templates.IsTemplate(copy));
        Assert.True(copy.activeInHierarchy);
        Assert.Equal("next", copy.scene.name);
        Assert.Equal(new[] { "Popup(Clone):Awake", "Popup(Clone):OnEnable", "Popup(Clone):Start" }, Events.Take(3));
    }
}
