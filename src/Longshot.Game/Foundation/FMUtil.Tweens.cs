using System.Collections;

namespace Longshot.Game.Foundation;

public static partial class FMUtil
{
    // The kinds of interface tween, in the order they are restarted.
    private static readonly Type[] TweenKinds =
    {
        typeof(TweenAlpha), typeof(TweenScale), typeof(TweenRotation), typeof(TweenColor), typeof(TweenPosition),
    };

    /// <summary>Restarts the object's first tween of each kind from its start, playing forward.</summary>
    public static void ResetTweener(GameObject? tweenerObject) => Restart(tweenerObject, forward: true);

    /// <summary>Resets the object's first tween of each kind and plays it backward.</summary>
    public static void ResetReverseTweener(GameObject? tweenerObject) => Restart(tweenerObject, forward: false);

    /// <summary>Waits frame by frame while the clip animation plays and does not loop.</summary>
    public static IEnumerator WaitForAnimation(Animation? animation)
    {
        while (EngineObject.Alive(animation) && animation!.isPlaying && animation.wrapMode != WrapMode.Loop)
            yield return null;
    }

    /// <summary>
    /// Plays <paramref name="preAniName"/> once, then, when it has ended and the object still exists, loops
    /// <paramref name="postAniName"/>.
    /// </summary>
    public static IEnumerator AutoPlayAtEndAnimation(GameObject? aniModelObject, string preAniName, string postAniName)
    {
        var animation = aniModelObject?.GetComponent<Animation>();
        if (!EngineObject.Alive(animation)) yield break;
        animation!.wrapMode = WrapMode.Once;
        animation.CrossFade(preAniName);
        do
        {
            yield return new WaitForEndOfFrame();
        }
        while (EngineObject.Alive(aniModelObject) && animation.IsPlaying(preAniName));
        if (!EngineObject.Alive(aniModelObject)) yield break;
        animation.wrapMode = WrapMode.Loop;
        animation.CrossFade(postAniName);
    }

    private static void Restart(GameObject? tweenerObject, bool forward)
    {
        if (!EngineObject.Alive(tweenerObject)) return;
        var tweens = tweenerObject!.GetComponents<UITweener>();
        foreach (var kind in TweenKinds)
        {
            var tween = tweens.FirstOrDefault(kind.IsInstanceOfType);
            if (tween is null) continue;
            tween.enabled = true;
            // Turn first, so the reset lands on the start of the way it is about to play (the end, backward).
            if (!forward) tween.Play(false);
            tween.ResetToBeginning();
            tween.Play(forward);
        }
    }
}
