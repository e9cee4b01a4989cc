namespace Longshot.Game.Match;

/// <summary>Turns its object a fixed number of degrees each frame about one axis.</summary>
public class sPassiveRotation : Behaviour
{
    public RotationAxis axis;
    public float rotationSpeed;

    protected override void Update()
    {
        var euler = transform.localEulerAngles;
        switch (axis)
        {
            case RotationAxis.xAxis: euler.X += rotationSpeed; break;
            case RotationAxis.yAxis: euler.Y += rotationSpeed; break;
            default: euler.Z += rotationSpeed; break;
        }
        transform.localEulerAngles = euler;
    }
}
