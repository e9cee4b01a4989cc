namespace Longshot.Engine.Rendering;

/// <summary>How fog thickens with distance.</summary>
public enum FogMode
{
    /// <summary>Straight from the fog's start to its end distance.</summary>
    Linear = 1,
    /// <summary>Exponentially by the fog's density.</summary>
    Exponential = 2,
    /// <summary>Exponentially by the square of density times distance.</summary>
    ExponentialSquared = 3,
}
