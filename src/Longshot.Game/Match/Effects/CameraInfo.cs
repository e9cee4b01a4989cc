namespace Longshot.Game.Match;

/// <summary>Notes of a camera's render settings, kept for the scene; no behaviour.</summary>
public class CameraInfo : Behaviour
{
    public int currentDepthMode;
    public int currentRenderPath;
    public int recognizedPostFxCount;
}
