using Longshot.Desktop.Rendering;
using Longshot.Engine.Core;

namespace Longshot.Desktop.Tests.Rendering;

/// <summary>
/// Where the interface hides the 3D well enough that it need not be shaded: the 3D under a stack of layers shows
/// through by the product of what each lets through, and below 1/255 it cannot change a pixel by a colour level.
/// </summary>
public class HiddenRectsTests
{
    private static readonly Rect Screen = new(0, 0, 540, 960);
    private static readonly Rect Frame = new(38, 170, 465, 615);
    private static readonly Rect Panel = new(40, 172, 460, 610);

    public static TheoryData<string, (Rect, float)[], int> Cases() => new()
    {
        { "an opaque panel", new[] { (Panel, 1f) }, 1 },
        { "a 97 % panel on a 97 % frame over a 60 % dim", new[] { (Screen, 0.6f), (Frame, 0.97f), (Panel, 0.97f) }, 1 },
        { "the same panel without the dim", new[] { (Frame, 0.97f), (Panel, 0.97f) }, 1 },
        { "a 97 % panel on an 80 % frame", new[] { (Frame, 0.8f), (Panel, 0.97f) }, 0 },
        { "the same over a 60 % dim", new[] { (Screen, 0.6f), (Frame, 0.8f), (Panel, 0.97f) }, 1 },
        { "two 90 % layers", new[] { (Frame, 0.9f), (Panel, 0.9f) }, 0 },
        { "a 97 % layer beside the panel, not round it", new[] { (new Rect(0, 0, 30, 960), 0.99f), (Frame, 0.8f), (Panel, 0.97f) }, 0 },
        { "a sliver two pixels wide", new[] { (new Rect(10, 10, 2, 300), 1f) }, 0 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void OnlyNearlyOpaqueStacksHideThe3D(string what, (Rect, float)[] layers, int hidden)
    {
        var into = new List<Rect> { new(1, 1, 1, 1) };
        InterfaceRenderer.Hidden(layers.ToList(), into);
        Assert.True(hidden == into.Count, $"{what}: {into.Count} hidden");
    }

    [Fact]
    public void AHiddenRectangleKeepsAPixelClearOfEachSide()
    {
        var into = new List<Rect>();
        InterfaceRenderer.Hidden(new List<(Rect, float)> { (Panel, 1f) }, into);
        Assert.Equal(Rect.MinMaxRect(41, 173, 499, 781), Assert.Single(into));
    }
}
