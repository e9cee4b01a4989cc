using Longshot.Engine.Core;

namespace Longshot.Engine.UI;

/// <summary>
/// An on/off switch: a click flips it, and its <see cref="activeSprite"/> shows only while it is on. Toggles with the
/// same non-zero <see cref="group"/> are radio buttons: turning one on turns the others off.
/// </summary>
public sealed class UIToggle : Behaviour, IUIEventReceiver
{
    private static readonly List<UIToggle> Live = new();
    private bool state;
    private bool initialised;

    /// <summary>The toggle whose change list is running.</summary>
    public static UIToggle? current { get; private set; }

    /// <summary>
    /// Toggles with the same group number above 0 are exclusive: switching one on switches the others off.
    /// </summary>
    public int group;
    /// <summary>The widget shown while the toggle is on.</summary>
    public UIWidget? activeSprite;
    /// <summary>Whether the toggle starts switched on.</summary>
    public bool startsActive;
    /// <summary>In a group, whether the active toggle may be switched off by clicking it.</summary>
    public bool optionCanBeNone;
    /// <summary>The handlers called when the toggle changes.</summary>
    public List<EventDelegate> onChange = new();

    /// <inheritdoc/>
    public bool receivesInput => isActiveAndEnabled;

    /// <summary>Whether the toggle is on; a change calls <see cref="onChange"/>.</summary>
    public bool value
    {
        get => initialised ? state : startsActive;
        set => Set(value, true);
    }

    internal static void ForgetAll() => Live.Clear();

    /// <summary>Joins the live toggles of its group.</summary>
    protected override void OnEnable()
    {
        if (!Live.Contains(this)) Live.Add(this);
    }

    /// <summary>Leaves the live toggles of its group.</summary>
    protected override void OnDisable() => Live.Remove(this);

    /// <summary>Takes the starting value before the first frame.</summary>
    protected override void Start()
    {
        if (!initialised) Set(startsActive, false);
    }

    /// <summary>Switches the toggle, calling the change handlers only when <paramref name="notify"/>.</summary>
    public void Set(bool on, bool notify)
    {
        bool changed = !initialised || state != on;
        initialised = true;
        if (!changed) return;
        state = on;
        if (on && group != 0)
            foreach (var other in Live.ToArray())
                if (other != this && other.group == group && other.value) other.Set(false, notify);
        if (activeSprite != null) activeSprite.alpha = on ? 1f : 0f;
        if (!notify) return;
        var before = current;
        current = this;
        try { EventDelegate.Execute(onChange); }
        finally { current = before; }
    }

    void IUIEventReceiver.OnPointerClick()
    {
        if (!isActiveAndEnabled) return;
        if (group != 0 && value && !optionCanBeNone) return;
        value = !value;
    }
}
