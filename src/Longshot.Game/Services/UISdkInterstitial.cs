namespace Longshot.Game.Services;

/// <summary>Stand-in until the pop-up promotion page lands: the carousel writes the page it shows here.</summary>
public class UISdkInterstitial : Behaviour
{
    /// <summary>The promotion page in view, 0 to 2.</summary>
    public static int _index;
}
