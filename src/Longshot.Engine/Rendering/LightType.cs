namespace Longshot.Engine.Rendering;

public enum LightType
{
    Spot,
    Directional,
    Point,
}
