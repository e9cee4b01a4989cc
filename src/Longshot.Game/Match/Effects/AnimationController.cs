using Longshot.Game.Foundation;

namespace Longshot.Game.Match;

/// <summary>Sound hook for animation events: plays an effect by name, once.</summary>
public class AnimationController : Behaviour
{
    public void PlaySFX(string fileName) => SoundManager.Instance.PlaySFX(fileName, 0f, false);
}
