using Longshot.Engine.Core;

namespace Longshot.Engine.UI;

/// <summary>
/// A button: state colours (and optionally state sprites) on its target, and on a click its <see cref="onClick"/>
/// list, then the interface click sound hook. <see cref="current"/> is the button whose lists are running.
/// A button that is not <see cref="isEnabled"/> shows its disabled look and lets presses through to what is behind.
/// </summary>
public class UIButton : UIButtonColor
{
    private bool interactable = true;

    /// <summary>The button whose click, press or release list is running.</summary>
    public static UIButton? current { get; private set; }

    internal static void ResetCurrent() => current = null;

    /// <summary>The handlers called when the button is clicked.</summary>
    public List<EventDelegate> onClick = new();
    /// <summary>Run when the pointer goes down on the button.</summary>
    public List<EventDelegate> onPress = new();
    /// <summary>Run when the pointer that went down on the button comes up (wherever it is).</summary>
    public List<EventDelegate> onRelease = new();

    /// <summary>The sprite shown normally (the widget's own when null).</summary>
    public string? normalSprite;
    /// <summary>The sprite shown while the pointer is over the button.</summary>
    public string? hoverSprite;
    /// <summary>The sprite shown while the button is held down.</summary>
    public string? pressedSprite;
    /// <summary>The sprite shown while the button is disabled.</summary>
    public string? disabledSprite;

    /// <summary>Whether the button can be clicked; a disabled button shows its disabled colour and sprite.</summary>
    public bool isEnabled
    {
        get => enabled && interactable;
        set
        {
            if (interactable == value) return;
            interactable = value;
            SetState(value ? (isHovered ? State.Hover : State.Normal) : State.Disabled, false);
        }
    }

    /// <inheritdoc/>
    public override bool receivesInput => isActiveAndEnabled && interactable;

    /// <inheritdoc/>
    protected override bool IsInteractable => isEnabled;

    /// <inheritdoc/>
    public override void SetState(State s, bool immediate)
    {
        base.SetState(s, immediate);
        var sprite = (tweenTarget ?? gameObject).GetComponent<UISprite>();
        if (sprite is null) return;
        normalSprite ??= sprite.spriteName;
        var name = s switch
        {
            State.Hover => hoverSprite,
            State.Pressed => pressedSprite,
            State.Disabled => disabledSprite,
            _ => null,
        };
        sprite.spriteName = string.IsNullOrEmpty(name) ? normalSprite : name;
    }

    /// <inheritdoc/>
    protected override void HandlePress(bool down)
    {
        base.HandlePress(down);
        if (!isEnabled) return;
        Run(down ? onPress : onRelease);
    }

    /// <summary>Calls the click handlers.</summary>
    protected override void HandleClick()
    {
        if (!isEnabled || current != null) return;
        Run(onClick);
        UISound.ButtonClicked(gameObject);
    }

    private void Run(List<EventDelegate> list)
    {
        var before = current;
        current = this;
        try { EventDelegate.Execute(list); }
        finally { current = before; }
    }
}
