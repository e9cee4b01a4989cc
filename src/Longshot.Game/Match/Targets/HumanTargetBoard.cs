using System.Collections;

namespace Longshot.Game.Match;

/// <summary>A figure target that rises ("Spawn") and falls ("Destroy") through its animator's triggers.</summary>
public class HumanTargetBoard : TargetBoardBase
{
    public const string SpawnTrigger = "Spawn";
    public const string DestroyTrigger = "Destroy";

    public override IEnumerator AppearTargetBoard()
    {
        GetComponent<Animator>()?.SetTrigger(SpawnTrigger);
        yield return null;
    }

    public override IEnumerator DisapearTargetBoard()
    {
        GetComponent<Animator>()?.SetTrigger(DestroyTrigger);
        yield return null;
    }
}
