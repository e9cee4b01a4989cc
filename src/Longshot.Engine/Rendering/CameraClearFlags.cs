namespace Longshot.Engine.Rendering;

/// <summary>What a camera clears before it draws: the sky (the <see cref="RenderSettings"/> gradient), a solid
/// colour, only the depth (draws over the cameras before it), or nothing.</summary>
public enum CameraClearFlags
{
    Skybox = 1,
    SolidColor = 2,
    Depth = 3,
    Nothing = 4,
}
