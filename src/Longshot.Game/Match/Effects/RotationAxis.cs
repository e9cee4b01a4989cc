namespace Longshot.Game.Match;

/// <summary>The axis <see cref="sPassiveRotation"/> turns about.</summary>
public enum RotationAxis
{
    xAxis = 0,
    yAxis = 1,
    zAxis = 2,
}
