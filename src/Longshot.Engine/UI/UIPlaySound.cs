using Longshot.Engine.Audio;
using Longshot.Engine.Core;

namespace Longshot.Engine.UI;

/// <summary>Plays a clip at the interface volume when its object is clicked, pressed or released.</summary>
public sealed class UIPlaySound : Behaviour, IUIEventReceiver
{
    public enum Trigger
    {
        OnClick,
        OnPress,
        OnRelease,
    }

    public AudioClip? audioClip;
    public Trigger trigger = Trigger.OnClick;
    public float volume = 1f;

    public bool receivesInput => false; // never makes its object catch presses by itself

    private bool CanPlay => isActiveAndEnabled && (gameObject.GetComponent<UIButton>() is not { } b || b.isEnabled);

    void IUIEventReceiver.OnPointerClick()
    {
        if (trigger == Trigger.OnClick && CanPlay) UISound.Play(audioClip, volume);
    }

    void IUIEventReceiver.OnPointerPress(bool pressed)
    {
        if (!CanPlay) return;
        if (pressed && trigger == Trigger.OnPress || !pressed && trigger == Trigger.OnRelease) UISound.Play(audioClip, volume);
    }
}
