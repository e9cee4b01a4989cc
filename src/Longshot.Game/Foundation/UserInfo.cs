namespace Longshot.Game.Foundation;

// Stand-in until the player profile lands.
public class UserInfo
{
    public int currentArmIndex;

    public void LoadData() { }
}
