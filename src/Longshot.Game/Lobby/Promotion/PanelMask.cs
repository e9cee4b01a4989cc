namespace Longshot.Game.Lobby;

/// <summary>Shows the dimming mask while any of the three promotion panels is switched on.</summary>
public class PanelMask : Behaviour
{
    public GameObject? popad;
    public GameObject? moreGame;
    public GameObject? quitGame;
    public GameObject? mask;

    protected override void Update()
    {
        if (mask is null) return;
        bool shown = IsOn(popad) || IsOn(moreGame) || IsOn(quitGame);
        if (mask.activeSelf != shown) mask.SetActive(shown);
    }

    private static bool IsOn(GameObject? panel) => Alive(panel) && panel!.activeSelf;
}
