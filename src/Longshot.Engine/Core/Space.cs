namespace Longshot.Engine.Core;

/// <summary>Which axes a rotation or translation is measured along.</summary>
public enum Space
{
    /// <summary>In world axes.</summary>
    World,
    /// <summary>In the object's own axes.</summary>
    Self,
}
