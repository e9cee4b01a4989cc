namespace Longshot.Game.Foundation;

public class ScopeData : ItemData
{
    /// <summary>Taken off the base field-of-view figure: a stronger scope narrows the sight.</summary>
    public float zoom;
}
