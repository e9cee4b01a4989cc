using System.Collections;
using System.Globalization;

namespace Longshot.Game.Match;

// The emoticons of a versus match: the picker the player opens from the emoticon button, the emoticon on the
// player's own card (and sent to the rival), and the AI rival's reaction to its own scoring shot.
public partial class InGameManager
{
    /// <summary>Seconds after an AI shot before its emoticon shows.</summary>
    public const float AIEmotionDelay = 2f;

    /// <summary>The emoticon button: the picker opens, or closes when it is open.</summary>
    public void OnEmoticonOpen()
    {
        if (!Alive(emoticonGroups)) return;
        bool open = !emoticonGroups!.activeSelf;
        SetShown(emoticonGroups, open);
        emoticonTimer = 0f;
    }

    /// <summary>An emoticon of the picker (named by its number): sent, shown on the player's card, and the picker closes.</summary>
    public void OnSelectedEmoticon(GameObject selectedButton)
    {
        if (!int.TryParse(selectedButton.name, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n)) return;
        SendEmotionChat(n);
        Card(multiTunbaseInfoTop?.playerInfos, 0)?.SetEmoticon(n);
        OnEmoticonOpen();
    }

    /// <summary>The emoticon the AI rival answers a shot worth <paramref name="point"/> with, for a coin <paramref name="r"/> of 0 or 1.</summary>
    public static int AIEmoticonFor(int point, int r) => point < 10 ? (r == 1 ? 5 : 4) : (r == 1 ? 3 : 1);

    /// <summary>The AI rival's reaction to its own scoring shot, on its card two seconds later.</summary>
    public IEnumerator SetAIEmotion(int point)
    {
        int emoticon = AIEmoticonFor(point, Rng.Range(0, 2));
        yield return new WaitForSeconds(AIEmotionDelay);
        Card(multiTunbaseInfoTop?.playerInfos, 1)?.SetEmoticon(emoticon);
    }
}
