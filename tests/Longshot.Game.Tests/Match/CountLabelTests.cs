/*
 * Checks the labels that count up or down to a value and then call a named method on a listener
 * object. Make puts a label and a counter on one object, Run starts the counter's coroutine and
 * samples the text frame by frame, and EndListener counts the calls at the end. The last sample
 * gives the final value, the samples between show the climb, and Calls must be exactly 1, so a
 * repeated or missing notice fails.
 */
using System.Collections;
using Longshot.Engine.Core;
using Longshot.Engine.UI;
using Longshot.Game.Match;
using Longshot.Game.Tests.Lobby;

namespace Longshot.Game.Tests.Match;

public class CountLabelTests : DialogTest
{
    private readonly EndListener listener;

    // Made after the base class has started the host's fresh world.
    public CountLabelTests() => listener = new GameObject("Listener").AddComponent<EndListener>();

    private (UILabel Label, T Counter) Make<T>() where T : Behaviour
    {
        var go = new GameObject("Count");
        go.transform.SetParent(Root.transform, false);
        var label = go.AddComponent<UILabel>();
        var counter = go.AddComponent<T>();
        // One frame runs before the counter is used, so the new components have had their start.
        Host.Step();
        return (label, counter);
    }

    /// <summary>Runs a routine on the label and records the label's text after every frame.</summary>
    private List<string> Run(UILabel label, Behaviour owner, IEnumerator routine, int frames)
    {
        var seen = new List<string>();
        owner.StartCoroutine(routine);
        // StartCoroutine runs the routine up to its first yield at once, so entry 0 is the text
        // before a frame has passed. The list ends up with frames + 1 entries.
        seen.Add(label.text);
        for (int i = 0; i < frames; i++)
        {
            Host.Step();
            seen.Add(label.text);
        }
        return seen;
    }

    [Fact]
    public void ACountUpStartsEmptyClimbsAndEndsOnItsValueThenTellsTheListener()
    {
        var (label, up) = Make<IncreaseCountLabel>();
        var seen = Run(label, up, up.StartCounter(2000, 1f, listener.gameObject, "OnCounted"), 45);

        Assert.Equal("", seen[0]);
        Assert.Equal("2,000", seen[^1]);
        // Drops the empty start and removes the thousands commas, so "2,000" parses as 2000.
        var values = seen.Skip(1).Where(t => t != "").Select(t => int.Parse(t.Replace(",", ""), System.Globalization.CultureInfo.InvariantCulture)).ToList();
        Assert.True(values.Count > 10);
        // Equal to its own sorted copy means the values never fall; repeated values are allowed.
        Assert.Equal(values.OrderBy(v => v), values);
        Assert.Equal(1, listener.Calls);
    }

    [Fact]
    public void ACountUpToZeroEndsOnAnEmptyLabel()
    {
        var (label, up) = Make<IncreaseCountLabel>();
        var seen = Run(label, up, up.StartCounter(0, 0.3f, listener.gameObject, "OnCounted"), 20);

        // An upward count to zero leaves the label empty and does not write "0", unlike the count
        // down, yet the listener is still told.
        Assert.All(seen, t => Assert.Equal("", t));
        Assert.Equal(1, listener.Calls);
    }

    [Fact]
    public void ACountDownEndsOnZero()
    {
        var (label, down) = Make<DecreaseCountLabel>();
        var seen = Run(label, down, down.StartCounter(1234, 0.5f, listener.gameObject, "OnCounted"), 30);

        Assert.Equal("1,234", seen[0]);
        Assert.Equal("0", seen[^1]);
        Assert.Equal(1, listener.Calls);
    }

    /// <summary>
    /// Zero and negative times behave alike. No frame is stepped before the checks, so the text and
    /// the call must come from StartCoroutine itself.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    public void NoPlayTimeWritesTheEndAtOnce(float playTime)
    {
        var (upLabel, up) = Make<IncreaseCountLabel>();
        up.StartCoroutine(up.StartCounter(1500, playTime, listener.gameObject, "OnCounted"));
        var (downLabel, down) = Make<DecreaseCountLabel>();
        // The count down is given no listener at all and must still write its end value.
        down.StartCoroutine(down.StartCounter(1500, playTime, null, "OnCounted"));

        Assert.Equal("1,500", upLabel.text);
        Assert.Equal("0", downLabel.text);
        Assert.Equal(1, listener.Calls);
    }

    [Fact]
    public void AListenerWithoutTheHandlerIsNoError()
    {
        var (label, up) = Make<IncreaseCountLabel>();
        Run(label, up, up.StartCounter(10, 0f, listener.gameObject, "Missing"), 1);
        Assert.DoesNotContain(Log.Lines, l => l.Contains("Missing", StringComparison.Ordinal));
    }
}

public sealed class EndListener : Behaviour
{
    /// <summary>
    /// Reached by name through the "OnCounted" string, so renaming the method below would leave
    /// this at 0.
    /// </summary>
    public int Calls;

    public void OnCounted() => Calls++;
}
