using System.Numerics;
using Longshot.Engine.Core;
using Longshot.Engine.Timing;

namespace Longshot.Engine.UI;

/// <summary>Glides a scroll view (or a panel) to a local position, in real time, then calls <see cref="onFinished"/>.</summary>
public sealed class SpringPanel : Behaviour
{
    /// <summary>The position the panel's content springs to.</summary>
    public Vector3 target;
    /// <summary>Higher is quicker: the distance left shrinks by e every 1/strength seconds.</summary>
    public float strength = 10f;
    /// <summary>Called once the content has arrived.</summary>
    public Action? onFinished;

    /// <summary>Starts (or redirects) the glide of <paramref name="go"/> to <paramref name="position"/>.</summary>
    public static SpringPanel Begin(GameObject go, Vector3 position, float strength)
    {
        var spring = go.GetComponent<SpringPanel>() ?? go.AddComponent<SpringPanel>();
        spring.target = position;
        spring.strength = strength;
        spring.onFinished = null;
        spring.enabled = true;
        return spring;
    }

    /// <summary>Moves the content toward <see cref="target"/> by the frame's unscaled time.</summary>
    protected override void Update()
    {
        var current = transform.localPosition;
        float f = 1f - MathF.Exp(-strength * Time.unscaledDeltaTime);
        var next = Vector3.Lerp(current, target, f);
        bool done = Vector3.Distance(next, target) < 0.5f;
        if (done) next = target;
        Move(next - current);
        if (!done) return;
        enabled = false;
        var callback = onFinished;
        onFinished = null;
        callback?.Invoke();
    }

    private void Move(Vector3 delta)
    {
        if (gameObject.GetComponent<UIScrollView>() is { } view)
        {
            view.MoveRelative(delta);
            return;
        }
        transform.localPosition += delta;
        if (gameObject.GetComponent<UIPanel>() is { } panel) panel.ShiftClipOffset(new Vector2(-delta.X, -delta.Y));
    }
}
