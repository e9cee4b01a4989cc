/*
 * Replays a FrameRecording with direct Raylib and OpenGL calls, giving a bare counterpart to the
 * frame that was recorded. Draw goes through the camera passes in order, each with its own
 * viewport and matrices, then puts the interface items on top in window pixels. The recorded
 * meshes and texture ids are used as they are, so they must still be loaded when Draw runs.
 */
using System.Numerics;
using Longshot.Desktop.Rendering;
using Raylib_cs;

namespace Longshot.SceneBench;

/// <summary>
/// Draws a recorded frame again through bare Raylib calls: each camera pass's sky or clear, its meshes with
/// Raylib's default material in the recorded colour and texture, then the interface items as plain rectangles
/// and the labels' runs in Raylib's own font.
/// </summary>
internal sealed class BareReplay : IDisposable
{
    private readonly FrameRecording frame;
    private readonly Material material;

    public BareReplay(FrameRecording frame)
    {
        this.frame = frame;
        material = Raylib.LoadMaterialDefault();
    }

    public unsafe void Draw()
    {
        int width = Raylib.GetRenderWidth(), height = Raylib.GetRenderHeight();
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        foreach (var pass in frame.Passes)
        {
            var v = pass.Viewport;
            Rlgl.DrawRenderBatchActive();
            // Viewports count Y from the bottom and rectangles from the top: in a 960-high window,
            // Y 480 with height 480 becomes 0, the upper half.
            if (pass.Sky is { } sky) Raylib.DrawRectangleGradientV(v.X, height - v.Y - v.H, v.W, v.H, sky.Top, sky.Bottom);
            else if (pass.Clear is { } c) Raylib.DrawRectangle(v.X, height - v.Y - v.H, v.W, v.H, c);
            // Queued shapes are drawn with the matrices in force at the flush, so the background
            // must go out before the camera's are set.
            Rlgl.DrawRenderBatchActive();
            // Clears depth alone: this pass must not be hidden by the one before, whose colours
            // stay.
            GlNative.Clear(GlNative.DepthBufferBit);
            Rlgl.Viewport(v.X, v.Y, v.W, v.H);
            Rlgl.SetMatrixProjection(pass.Projection);
            Rlgl.SetMatrixModelView(pass.View);
            Rlgl.EnableDepthTest();
            // Copies the struct but not the maps it points to, so the writes below change the
            // shared material; each mesh therefore sets both texture and colour.
            var mat = material;
            foreach (var (part, model, colour, texture) in pass.Meshes)
            {
                // A recorded id of 0 means no texture; Raylib's default white one then leaves the
                // plain colour.
                mat.Maps[(int)MaterialMapIndex.Albedo].Texture = new Texture2D { Id = texture != 0 ? texture : Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
                mat.Maps[(int)MaterialMapIndex.Albedo].Color = colour;
                Raylib.DrawMesh(part, mat, model);
            }
            Rlgl.DrawRenderBatchActive();
            // Restores the whole window and top-left pixel coordinates, which the next pass's
            // background and the interface items rely on.
            Rlgl.Viewport(0, 0, width, height);
            Rlgl.SetMatrixProjection(Raymath.MatrixOrtho(0, width, height, 0, 0, 1));
            Rlgl.SetMatrixModelView(Matrix4x4.Identity);
            Rlgl.DisableDepthTest();
        }
        foreach (var (r, colour, text, size) in frame.Items)
        {
            if (text == null) Raylib.DrawRectangleRec(new Rectangle(r.x, r.y, r.width, r.height), colour);
            else Raylib.DrawText(text, (int)r.x, (int)r.y, Math.Max(1, (int)size), colour);
        }
        Rlgl.DrawRenderBatchActive();
        Raylib.SwapScreenBuffer();
    }

    public void Dispose() { }
}
