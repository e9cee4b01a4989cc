/*
 * Covers messages sent by method name to the components of an object, its children or its parents.
 * The nested behaviours have handlers that differ in visibility and parameters, and the two
 * listeners note each call in their own Got list. Missing receivers and throwing handlers show up
 * in Errors and not as exceptions at the sender, so tests check that list as well.
 */
using Longshot.Engine.Tests.Support;

namespace Longshot.Engine.Tests.Core;

public class SendMessageTests : HostTest
{
    private sealed class Listener : Behaviour
    {
        public readonly List<string> Got = new();

        /// <summary>
        /// Private, so it is reached only if the lookup by name includes non-public methods.
        /// </summary>
        private void OnConfirm() => Got.Add("confirm");

        public void OnValue(int value) => Got.Add("value " + value);

        public void OnBoth(object? value) => Got.Add("both " + (value ?? "null"));
    }

    private sealed class OtherListener : Behaviour
    {
        public readonly List<string> Got = new();

        public void OnConfirm() => Got.Add("other confirm");

        /// <summary>
        /// Takes no parameter, unlike the method of the same name in Listener. Sending 3 gives
        /// "both 3" there, while here the argument is dropped and the call still goes through.
        /// </summary>
        public void OnBoth() => Got.Add("other both");
    }

    private sealed class Throws : Behaviour
    {
        public void OnConfirm() => throw new InvalidOperationException("handler boom");
    }

    [Fact]
    public void Message_reaches_every_component_that_has_the_method_public_or_not()
    {
        var go = new GameObject("listener");
        var a = go.AddComponent<Listener>();
        var b = go.AddComponent<OtherListener>();

        go.SendMessage("OnConfirm");
        go.SendMessage("OnBoth", 3);

        Assert.Equal(new[] { "confirm", "both 3" }, a.Got);
        Assert.Equal(new[] { "other confirm", "other both" }, b.Got);
        Assert.Empty(Errors);
    }

    /// <summary>
    /// The option decides only whether a missing method is logged; SendMessage does not throw in
    /// either case.
    /// </summary>
    [Theory]
    [InlineData(SendMessageOptions.RequireReceiver, 1)]
    [InlineData(SendMessageOptions.DontRequireReceiver, 0)]
    public void Missing_receiver_is_an_error_only_when_required(SendMessageOptions options, int errors)
    {
        var go = new GameObject("listener");
        go.AddComponent<Listener>();
        go.SendMessage("OnNothing", null, options);
        Assert.Equal(errors, Errors.Count);
    }

    [Fact]
    public void Argument_goes_to_a_matching_parameter_and_disabled_components_still_receive()
    {
        var go = new GameObject("listener");
        var a = go.AddComponent<Listener>();
        // Disabling a component does not cut it off from messages, whereas deactivating its object
        // does.
        a.enabled = false;
        go.SendMessage("OnValue", 42);
        Assert.Equal(new[] { "value 42" }, a.Got);
    }

    [Fact]
    public void Inactive_object_receives_nothing()
    {
        var go = new GameObject("listener");
        var a = go.AddComponent<Listener>();
        go.SetActive(false);
        // With no receiver required, the undelivered message is not an error, and the empty list
        // alone shows that the handler was not called.
        go.SendMessage("OnConfirm", null, SendMessageOptions.DontRequireReceiver);
        Assert.Empty(a.Got);
    }

    [Fact]
    public void Throwing_handler_is_logged_and_the_next_component_still_receives()
    {
        var go = new GameObject("listener");
        // Added first, so its exception comes before the turn of OtherListener, which must still
        // be called.
        go.AddComponent<Throws>();
        var b = go.AddComponent<OtherListener>();
        go.SendMessage("OnConfirm");
        Assert.Equal(new[] { "other confirm" }, b.Got);
        Assert.Single(Errors, e => e.Contains("handler boom", StringComparison.Ordinal));
    }

    [Fact]
    public void Broadcast_reaches_children_and_upwards_reaches_parents()
    {
        var parent = new GameObject("parent");
        var child = new GameObject("child");
        child.transform.SetParent(parent.transform);
        var p = parent.AddComponent<Listener>();
        var c = child.AddComponent<Listener>();

        parent.BroadcastMessage("OnConfirm");
        child.SendMessageUpwards("OnValue", 1);

        // Both directions include the object they start from: the parent gets its own broadcast,
        // and the child gets the message it sends upwards.
        Assert.Equal(new[] { "confirm", "value 1" }, p.Got);
        Assert.Equal(new[] { "confirm", "value 1" }, c.Got);
    }
}
