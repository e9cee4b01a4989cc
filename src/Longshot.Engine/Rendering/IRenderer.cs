namespace Longshot.Engine.Rendering;

/// <summary>Draws the frame: the cameras by depth, then the interface. Called once a frame after LateUpdate.</summary>
public interface IRenderer
{
    /// <summary>Draws the frame: the cameras by depth, then the interface.</summary>
    void Draw();
}
