namespace Longshot.Engine.Rendering;

/// <summary>What a camera clears before it draws: the sky (the <see cref="RenderSettings"/> gradient), a solid
/// colour, only the depth (draws over the cameras before it), or nothing.</summary>
public enum CameraClearFlags
{
    /// <summary>Clear to the sky colour.</summary>
    Skybox = 1,
    /// <summary>Clear to <see cref="Camera.backgroundColor"/>.</summary>
    SolidColor = 2,
    /// <summary>Clear only the depth, drawing over what is there.</summary>
    Depth = 3,
    /// <summary>Clear nothing.</summary>
    Nothing = 4,
}
