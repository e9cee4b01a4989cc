using System.Runtime.InteropServices;

namespace Longshot.Desktop.Rendering;

/// <summary>The two OpenGL calls rlgl does not expose: clearing colour and depth separately inside a scissor box
/// (each camera clears only its own viewport, and a depth-only camera keeps the picture below).</summary>
internal static partial class GlNative
{
    public const uint ColorBufferBit = 0x4000;
    public const uint DepthBufferBit = 0x0100;

    [LibraryImport("libGL.so.1", EntryPoint = "glClear")]
    public static partial void Clear(uint mask);

    [LibraryImport("libGL.so.1", EntryPoint = "glClearColor")]
    public static partial void ClearColor(float r, float g, float b, float a);
}
