using System.Numerics;
using EngineCamera = Longshot.Engine.Rendering.Camera;

namespace Longshot.Desktop.Rendering;

/// <summary>
/// What a camera's viewport sees, in the engine's space: whether a bounding sphere is inside the view (so that
/// what lies wholly outside is not drawn) and how many pixels its radius spans on screen (so that a round
/// shape drawn small can be drawn with fewer segments).
/// </summary>
internal readonly struct ViewVolume
{
    private readonly Vector3 eye, right, up, forward;
    private readonly float near, far, tanX, tanY, cosX, sinX, cosY, sinY, halfWidth, halfHeight, pixelsPerUnit;
    private readonly float viewportHalfWidth, viewportHalfHeight;
    private readonly bool orthographic;

    public ViewVolume(EngineCamera cam, int viewportWidth, int viewportHeight)
    {
        var t = cam.transform;
        eye = t.position;
        right = t.right;
        up = t.up;
        forward = t.forward;
        near = MathF.Max(0.01f, cam.nearClipPlane);
        far = MathF.Max(near + 0.01f, cam.farClipPlane);
        float aspect = (float)viewportWidth / Math.Max(1, viewportHeight);
        viewportHalfWidth = viewportWidth * 0.5f;
        viewportHalfHeight = viewportHeight * 0.5f;
        orthographic = cam.orthographic;
        halfHeight = cam.orthographicSize;
        halfWidth = halfHeight * aspect;
        tanY = MathF.Tan(cam.fieldOfView * 0.5f * MathF.PI / 180f);
        tanX = tanY * aspect;
        // The side planes of the view pyramid, as the angle of each from the view axis.
        float ax = MathF.Atan(tanX), ay = MathF.Atan(tanY);
        (sinX, cosX) = MathF.SinCos(ax);
        (sinY, cosY) = MathF.SinCos(ay);
        pixelsPerUnit = orthographic ? viewportHeight * 0.5f / MathF.Max(1e-4f, halfHeight) : viewportHeight * 0.5f / MathF.Max(1e-4f, tanY);
    }

    /// <summary>Whether any part of the sphere may be inside the view (near and far planes included).</summary>
    public bool Sees(Vector3 centre, float radius)
    {
        var d = centre - eye;
        float z = Vector3.Dot(d, forward);
        if (z < near - radius || z > far + radius) return false;
        float x = MathF.Abs(Vector3.Dot(d, right)), y = MathF.Abs(Vector3.Dot(d, up));
        if (orthographic) return x <= halfWidth + radius && y <= halfHeight + radius;
        // Distance of the centre beyond each side plane: positive outside.
        return x * cosX - z * sinX <= radius && y * cosY - z * sinY <= radius;
    }

    /// <summary>
    /// A rectangle in viewport pixels (origin bottom left) holding all the sphere can cover on screen: the bounds of
    /// the projected corners of the box round it. False when part of the box lies at or before the near plane.
    /// </summary>
    public bool ScreenBounds(Vector3 centre, float radius, out Longshot.Engine.Core.Rect bounds)
    {
        var d = centre - eye;
        float x = Vector3.Dot(d, right), y = Vector3.Dot(d, up), z = Vector3.Dot(d, forward);
        bounds = default;
        if (orthographic)
        {
            bounds = Longshot.Engine.Core.Rect.MinMaxRect(viewportHalfWidth + (x - radius) * pixelsPerUnit, viewportHalfHeight + (y - radius) * pixelsPerUnit,
                viewportHalfWidth + (x + radius) * pixelsPerUnit, viewportHalfHeight + (y + radius) * pixelsPerUnit);
            return true;
        }
        float zn = z - radius, zf = z + radius;
        if (zn <= near) return false;
        float x0 = MathF.Min((x - radius) / zn, (x - radius) / zf), x1 = MathF.Max((x + radius) / zn, (x + radius) / zf);
        float y0 = MathF.Min((y - radius) / zn, (y - radius) / zf), y1 = MathF.Max((y + radius) / zn, (y + radius) / zf);
        bounds = Longshot.Engine.Core.Rect.MinMaxRect(viewportHalfWidth + x0 * pixelsPerUnit, viewportHalfHeight + y0 * pixelsPerUnit,
            viewportHalfWidth + x1 * pixelsPerUnit, viewportHalfHeight + y1 * pixelsPerUnit);
        return true;
    }

    /// <summary>About how many screen pixels the sphere's radius spans (a large figure when the eye is inside it).</summary>
    public float PixelRadius(Vector3 centre, float radius)
    {
        if (orthographic) return radius * pixelsPerUnit;
        float z = Vector3.Dot(centre - eye, forward);
        return z <= radius ? float.MaxValue : radius / z * pixelsPerUnit;
    }

    /// <summary>
    /// The segments a round shape whose radius spans <paramref name="pixels"/> needs so that its outline stays
    /// within half a pixel of the true circle (a chord of n segments misses it by r·(1 − cos(π/n)) ≈ r·π²/2n²).
    /// </summary>
    public static int SegmentsFor(float pixels)
    {
        float needed = MathF.PI * MathF.Sqrt(MathF.Max(0f, pixels));
        foreach (int s in Steps)
            if (s >= needed) return s;
        return Longshot.Engine.Rendering.MeshPrimitives.FullSegments;
    }

    private static readonly int[] Steps = { 8, 12, 16, 24 };
}
