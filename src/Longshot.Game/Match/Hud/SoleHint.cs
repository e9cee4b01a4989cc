namespace Longshot.Game.Match;

/// <summary>
/// A hint of the match that is never shown beside another: when it shows, every other hint under the same parent
/// is hidden, so the latest hint is the only one on screen.
/// </summary>
public class SoleHint : Behaviour
{
    protected override void OnEnable()
    {
        var parent = transform.parent;
        if (parent is null) return;
        for (int i = 0; i < parent.childCount; i++)
        {
            var other = parent.GetChild(i).gameObject;
            if (!ReferenceEquals(other, gameObject) && other.activeSelf && other.GetComponent<SoleHint>() is not null) other.SetActive(false);
        }
    }
}
