using System.Numerics;
using Longshot.Engine.Core;

namespace Longshot.Engine.Rendering;

/// <summary>
/// A view into the scene. Enabled cameras are drawn by <see cref="depth"/>, lowest first, each into its
/// <see cref="rect"/> (normalised, origin bottom left) of the screen, showing the objects whose layer is in
/// <see cref="cullingMask"/>. Screen positions are pixels with the origin at the bottom left.
/// </summary>
public sealed class Camera : TrackedBehaviour<Camera>
{
    private static readonly List<Camera> DrawOrder = new();

    /// <summary>Vertical field of view in degrees.</summary>
    public float fieldOfView = 60f;
    /// <summary>The nearest distance drawn.</summary>
    public float nearClipPlane = 0.3f;
    /// <summary>The farthest distance drawn.</summary>
    public float farClipPlane = 1000f;
    /// <summary>Drawing order: lower depths are drawn first.</summary>
    public float depth;
    /// <summary>What the camera clears before it draws: sky, a colour, only depth, or nothing.</summary>
    public CameraClearFlags clearFlags = CameraClearFlags.Skybox;
    /// <summary>The colour cleared to with <see cref="CameraClearFlags.SolidColor"/>.</summary>
    public Color backgroundColor = new(0.19f, 0.3f, 0.47f, 1f);
    /// <summary>The layers the camera shows: bit n for layer n.</summary>
    public int cullingMask = -1;
    /// <summary>The camera's part of the screen, normalised, origin bottom left.</summary>
    public Rect rect = new(0f, 0f, 1f, 1f);
    /// <summary>Whether the view is parallel instead of in perspective.</summary>
    public bool orthographic;
    /// <summary>Half the view's height in world units when orthographic.</summary>
    public float orthographicSize = 5f;

    /// <summary>The first enabled camera tagged "MainCamera", or null.</summary>
    public static Camera? main
    {
        get
        {
            foreach (var c in Enabled)
                if (c.CompareTag("MainCamera")) return c;
            return null;
        }
    }

    /// <summary>Enabled cameras on active objects, in the order they were enabled.</summary>
    public static Camera[] allCameras => Enabled.ToArray();

    /// <summary>The cameras to draw this frame, by depth, lowest first (in enabling order for equal depths).</summary>
    public static ReadOnlySpan<Camera> ByDepth()
    {
        DrawOrder.Clear();
        foreach (var c in Enabled)
        {
            int at = DrawOrder.Count;
            while (at > 0 && DrawOrder[at - 1].depth > c.depth) at--;
            DrawOrder.Insert(at, c);
        }
        return System.Runtime.InteropServices.CollectionsMarshal.AsSpan(DrawOrder);
    }

    /// <summary>This camera's part of the screen in pixels (origin bottom left).</summary>
    public Rect pixelRect
    {
        get
        {
            float x = Math.Clamp(rect.x, 0f, 1f), y = Math.Clamp(rect.y, 0f, 1f);
            float w = Math.Clamp(rect.x + rect.width, 0f, 1f) - x, h = Math.Clamp(rect.y + rect.height, 0f, 1f) - y;
            return new Rect(x * Screen.width, y * Screen.height, w * Screen.width, h * Screen.height);
        }
    }

    /// <summary>Width over height of the camera's part of the screen.</summary>
    public float aspect
    {
        get
        {
            var r = pixelRect;
            return r.height > 0 ? r.width / r.height : 1f;
        }
    }

    /// <summary>World to screen pixels; z is the distance in front of the camera (negative behind it).</summary>
    public Vector3 WorldToScreenPoint(Vector3 position)
    {
        var v = WorldToViewportPoint(position);
        var r = pixelRect;
        return new Vector3(r.x + v.X * r.width, r.y + v.Y * r.height, v.Z);
    }

    /// <summary>World to viewport (0..1 across the camera's rectangle); z is the distance in front of the camera.</summary>
    public Vector3 WorldToViewportPoint(Vector3 position)
    {
        var local = Vector3.Transform(position - transform.position, Quaternion.Inverse(transform.rotation));
        var (halfW, halfH) = HalfExtents(local.Z);
        if (halfW == 0 || halfH == 0) return new Vector3(0.5f, 0.5f, local.Z);
        return new Vector3(0.5f + 0.5f * local.X / halfW, 0.5f + 0.5f * local.Y / halfH, local.Z);
    }

    /// <summary>Screen pixels at distance z in front of the camera to world.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 position)
    {
        var r = pixelRect;
        var v = new Vector3(r.width > 0 ? (position.X - r.x) / r.width : 0.5f, r.height > 0 ? (position.Y - r.y) / r.height : 0.5f, position.Z);
        return ViewportToWorldPoint(v);
    }

    /// <summary>A viewport point (0..1 across the camera's rectangle, z the distance in front) to world.</summary>
    public Vector3 ViewportToWorldPoint(Vector3 position)
    {
        var (halfW, halfH) = HalfExtents(position.Z);
        var local = new Vector3((position.X * 2f - 1f) * halfW, (position.Y * 2f - 1f) * halfH, position.Z);
        return transform.position + Vector3.Transform(local, transform.rotation);
    }

    /// <summary>The ray from the camera's near plane through a screen pixel.</summary>
    public Ray ScreenPointToRay(Vector3 position)
    {
        var r = pixelRect;
        return ViewportPointToRay(new Vector3(r.width > 0 ? (position.X - r.x) / r.width : 0.5f, r.height > 0 ? (position.Y - r.y) / r.height : 0.5f, 0f));
    }

    /// <summary>The ray from the camera's near plane through a viewport point.</summary>
    public Ray ViewportPointToRay(Vector3 position)
    {
        var near = ViewportToWorldPoint(new Vector3(position.X, position.Y, nearClipPlane));
        var far = ViewportToWorldPoint(new Vector3(position.X, position.Y, nearClipPlane + 1f));
        return new Ray(near, orthographic ? transform.forward : far - near);
    }

    /// <summary>Half the width and height of the view at distance <paramref name="distance"/>.</summary>
    private (float HalfWidth, float HalfHeight) HalfExtents(float distance)
    {
        float halfH = orthographic ? orthographicSize : MathF.Tan(fieldOfView * 0.5f * MathF.PI / 180f) * distance;
        return (halfH * aspect, halfH);
    }

    /// <summary>Whether the camera draws objects on <paramref name="layer"/>.</summary>
    public bool Sees(int layer) => layer is >= 0 and < 32 && (cullingMask & (1 << layer)) != 0;
}
