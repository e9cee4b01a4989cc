/*
 * Checks how sprites and value bars turn their settings into what is drawn. A sprite finds its
 * atlas entry through the registered atlas name and the sprite name, then takes its size and
 * borders from it. Bars clamp their value and pass it to a foreground widget, and a slider gets
 * that value from the pointer's place along its track.
 */
using Longshot.Engine.Tests.Support;
using Longshot.Engine.UI;

namespace Longshot.Engine.Tests.UI;

public class SpriteAndBarTests : HostTest
{
    private const string AtlasJson = """{"sprites":[{"name":"button","x":0,"y":0,"w":64,"h":48,"border":[16,16,16,16]},{"name":"coin","x":64,"y":0,"w":32,"h":32}]}""";

    [Fact]
    public void SpriteItemCarriesItsAtlasEntryAndPixelPerfectTakesItsSize()
    {
        UIAtlas.Register(UIAtlas.Parse("TestAtlas", AtlasJson));
        var root = UIFixture.Root();
        var coin = UIFixture.Sprite(root, "coin", 10, 10);
        coin.atlas = "TestAtlas";
        coin.spriteName = "coin";
        coin.MakePixelPerfect();
        Assert.Equal((32, 32), (coin.width, coin.height));

        var button = UIFixture.Sprite(root, "button", 300, 96, depth: 1);
        button.atlas = "TestAtlas";
        button.spriteName = "button";
        button.type = UISpriteType.Sliced;
        button.MakePixelPerfect();                      // sliced sprites keep their size
        var items = new List<UIDrawItem>();
        root.CollectDrawList(items);
        // The draw list holds an item for the coin too, so the button is picked out by its sprite
        // name.
        var b = items.Single(i => i.SpriteName == "button");
        Assert.Equal(UIDrawKind.Sprite, b.Kind);
        Assert.Equal(UISpriteType.Sliced, b.SpriteType);
        Assert.Equal((16, 16, 16, 16), (b.Sprite!.borderLeft, b.Sprite.borderBottom, b.Sprite.borderRight, b.Sprite.borderTop));
        // The rectangle is centred on the widget: 300 x 96 starts at (-150, -48).
        Assert.Equal(new Rect(-150, -48, 300, 96), b.LocalRect);
        // An unknown atlas name gives null rather than an exception.
        Assert.Null(UIAtlas.Find("NoSuchAtlas"));
    }

    [Theory]
    [InlineData(0.25f, 0.25f)]
    [InlineData(1.6f, 1f)]      // a score above the top: drawn full
    [InlineData(-1f, 0f)]
    public void BarValueIsClampedAndShownAsFillOrDrawnPart(float value, float shown)
    {
        var root = UIFixture.Root();
        var bar = new GameObject("gauge").AddComponent<UIProgressBar>();
        var filled = UIFixture.Sprite(root, "fill", 200, 20);
        filled.type = UISpriteType.Filled;
        filled.fillDirection = UIFillDirection.Horizontal;
        bar.foregroundWidget = filled;
        bar.value = value;
        Assert.Equal(shown, bar.value);
        // A filled sprite keeps its size and gets the value as its fill amount.
        Assert.Equal(shown, filled.fillAmount);

        var plain = UIFixture.Sprite(root, "plain", 200, 20);
        bar.foregroundWidget = plain;
        // The value hasn't changed since the widget was swapped, so the update is forced to bring
        // the new widget in line. A sprite that isn't of the filled type shows the value by the
        // right edge of its draw region, so 0.25 gives (0, 0, 0.25, 1).
        bar.ForceUpdate();
        Assert.Equal(new Vector4(0, 0, shown, 1), plain.drawRegion);
    }

    [Fact]
    public void SliderTakesTheValueUnderThePointer()
    {
        var root = UIFixture.Root();
        var track = UIFixture.Sprite(root, "track", 400, 40);
        var slider = track.gameObject.AddComponent<UISlider>();
        slider.backgroundWidget = track;
        slider.foregroundWidget = UIFixture.Sprite(track, "fill", 400, 40);
        int changes = 0;
        EventDelegate.Add(slider.onChange, () => changes++);
        // The track runs from -200 to 200, so x = 100 gives (100 + 200) / 400 = 0.75 and x = -100
        // gives 0.25.
        var at = UIFixture.Screen(100, 0);      // three quarters along
        var later = UIFixture.Screen(-100, 0);
        Script.Press(at.X, at.Y).NextFrame().Move(later.X, later.Y).NextFrame().Release(later.X, later.Y);
        // One step plays the press alone, so its value can be read before the move replaces it.
        Host.Step();
        Assert.Equal(0.75f, slider.value, 3);
        Host.Step(2);
        Assert.Equal(0.25f, slider.value, 3);
        // Press and move each change the value; the release at the same point must not report a
        // third change.
        Assert.Equal(2, changes);
    }
}
