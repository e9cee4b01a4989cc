using System.Numerics;
using Longshot.Engine.Core;
using Longshot.Engine.Rendering;
using Raylib_cs;
using EngineCamera = Longshot.Engine.Rendering.Camera;
using EngineColor = Longshot.Engine.Core.Color;
using EngineMaterial = Longshot.Engine.Rendering.Material;
using RlColor = Raylib_cs.Color;
using RlMaterial = Raylib_cs.Material;
using RlMesh = Raylib_cs.Mesh;
using RlTexture = Raylib_cs.Texture2D;

namespace Longshot.Desktop.Rendering;

/// <summary>
/// Draws the enabled cameras by depth: each clears its viewport as its clear flags say, then draws the meshes
/// on the layers it sees: solid ones by render queue, then transparent ones far to near. Materials from the
/// overlay queue on are kept for <see cref="DrawOverlay"/>, after the interface.
/// Solid parts that are wholly opaque (nothing of what lies behind them can show through) are drawn near to far,
/// merged by look and without blending, so hidden pixels fail the depth test before they are shaded, and the sky
/// is drawn after them at the far plane, only where nothing covers it: the same picture, fewer pixels and draws.
/// </summary>
internal sealed class SceneRenderer : IDisposable
{
    internal readonly struct DrawCall
    {
        public required RlMesh Part { get; init; }
        public required EngineMaterial Material { get; init; }
        public required Matrix4x4 Model { get; init; }
        public required int Queue { get; init; }
        public required float Distance { get; init; }
        public required int Order { get; init; }
        public required EngineColor Colour { get; init; }
        public required RlTexture? Texture { get; init; }
        public required bool Opaque { get; init; }
        public required Longshot.Engine.Rendering.Mesh Source { get; init; }
        public required int SubMesh { get; init; }

        /// <summary>The same look drawn with another mesh at another place (a merged batch).</summary>
        public DrawCall With(RlMesh part, Matrix4x4 model) => this with { Part = part, Model = model };
    }

    private readonly LitShader shader = new();
    private readonly GpuMeshCache meshes = new();
    private readonly GpuTextureCache textures;
    private readonly TextureOpacity textureOpacity = new();
    private readonly List<DrawCall> solid = new();
    private readonly List<DrawCall> blended = new();
    private readonly List<(EngineCamera Camera, List<DrawCall> Calls)> overlay = new();
    private readonly List<ParticleSystem.Particle> particles = new();
    private readonly MeshBatcher batcher = new();
    private readonly Action<DrawCall> drawOne;
    private List<Rect>? covered;
    private RlMaterial material;
    private int frame;

    public SceneRenderer(GpuTextureCache textures)
    {
        this.textures = textures;
        material = Raylib.LoadMaterialDefault();
        drawOne = Draw;
    }

    /// <summary>Meshes drawn this frame (one call a mesh part).</summary>
    public int DrawCalls { get; private set; }

    /// <summary>When set, each camera pass of the frames drawn is added to it (for the benchmarks).</summary>
    internal FrameRecording? Recording { get; set; }
    private FrameRecording.Pass? pass;

    /// <summary>Mesh renderers left out this frame because they lay outside their camera's view.</summary>
    public int Culled { get; private set; }

    /// <summary>Triangles of the meshes drawn this frame.</summary>
    public int Triangles { get; private set; }

    /// <summary>
    /// All cameras of the frame. <paramref name="width"/> and <paramref name="height"/> are the drawing surface.
    /// When <paramref name="hidden"/> (the interface covers the whole screen with something opaque) no camera
    /// draws; only what they hold for the overlay queue is kept, as that is drawn in front of the interface.
    /// </summary>
    public void DrawCameras(int width, int height, bool hidden = false, List<Rect>? covered = null)
    {
        this.covered = covered;
        DrawCalls = 0;
        Triangles = 0;
        Culled = 0;
        overlay.Clear();
        foreach (var cam in EngineCamera.ByDepth())
        {
            if (!cam.isActiveAndEnabled) continue;
            if (hidden) CollectOverlay(cam, height);
            else DrawCamera(cam, width, height);
        }
        if (++frame % 300 == 0)
        {
            meshes.Sweep();
            batcher.Sweep(frame);
            textures.Sweep();
        }
    }

    /// <summary>What the overlay queue holds, in front of the interface (depth cleared first).</summary>
    public void DrawOverlay(int width, int height)
    {
        foreach (var (cam, calls) in overlay)
        {
            var r = cam.pixelRect;
            var viewport = Viewport(r, height);
            Rlgl.DrawRenderBatchActive();
            ClearInside(viewport, null, depth: true);
            Begin3D(cam, viewport);
            foreach (var c in calls) Draw(c);
            End3D(width, height);
        }
    }

    private static (int X, int Y, int W, int H) Viewport(Rect r, int height)
    {
        int x = (int)MathF.Round(r.x), y = (int)MathF.Round(r.y);
        int w = Math.Max(1, (int)MathF.Round(r.width)), h = Math.Max(1, (int)MathF.Round(r.height));
        return (x, y, w, h);
    }

    private void DrawCamera(EngineCamera cam, int width, int height)
    {
        var r = cam.pixelRect;
        if (r.width < 1 || r.height < 1) return;
        var viewport = Viewport(r, height);
        Rlgl.DrawRenderBatchActive();
        Collect(cam, new ViewVolume(cam, viewport.W, viewport.H), viewport);
        bool skyLater = cam.clearFlags == CameraClearFlags.Skybox;
        switch (cam.clearFlags)
        {
            case CameraClearFlags.Skybox:
            case CameraClearFlags.Depth:
                ClearInside(viewport, null, depth: true);
                break;
            case CameraClearFlags.SolidColor:
                ClearInside(viewport, cam.backgroundColor, depth: true);
                break;
        }

        Begin3D(cam, viewport);
        if (covered is { Count: > 0 }) DrawCoverDepth(covered, viewport, width, height);
        DrawSolid(cam, ref skyLater, viewport, width, height);
        if (skyLater) DrawSkyBehind(viewport, width, height);
        if (blended.Count > 0)
        {
            Rlgl.DisableDepthMask();
            foreach (var c in blended) Draw(c);
            Rlgl.EnableDepthMask();
            Rlgl.SetBlendMode(BlendMode.Alpha);
        }
        DrawParticles(cam);
        if (ReferenceEquals(cam, EngineCamera.main)) DrawDebugLines();
        End3D(width, height);
    }

    /// <summary>
    /// The solid parts, in runs: each run of opaque parts between two parts that let something show through draws
    /// near to far, merged by look and without blending (whatever order opaque parts take, they leave the same
    /// picture). A part that lets something show through draws where it stood, blended, over the sky.
    /// </summary>
    private void DrawSolid(EngineCamera cam, ref bool skyLater, (int X, int Y, int W, int H) viewport, int width, int height)
    {
        int run = 0;
        for (int start = 0; start < solid.Count;)
        {
            if (!solid[start].Opaque)
            {
                if (skyLater) DrawSkyBehind(viewport, width, height);
                skyLater = false;
                Draw(solid[start++]);
                continue;
            }
            int end = start;
            while (end < solid.Count && solid[end].Opaque) end++;
            System.Runtime.InteropServices.CollectionsMarshal.AsSpan(solid).Slice(start, end - start).Sort(NearToFarOrder);
            Rlgl.DrawRenderBatchActive();
            Rlgl.DisableColorBlend();
            batcher.Draw(cam, run++, solid, start, end, frame, drawOne);
            Rlgl.DrawRenderBatchActive();
            Rlgl.EnableColorBlend();
            start = end;
        }
    }

    /// <summary>
    /// The sky gradient over the viewport, drawn after the solid meshes with the depth test on: its corners lie on
    /// the far plane (a flushed batch starts its 2D depth there), so it fills only pixels no mesh has covered.
    /// </summary>
    private static void DrawSkyBehind((int X, int Y, int W, int H) viewport, int width, int height)
    {
        var saved = BeginScreenSpace(width, height);
        Rlgl.DisableDepthMask();
        Raylib.DrawRectangleGradientV(viewport.X, height - viewport.Y - viewport.H, viewport.W, viewport.H,
            ToRl(RenderSettings.skyTopColor), ToRl(RenderSettings.skyHorizonColor));
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthMask();
        EndScreenSpace(saved, viewport);
    }

    /// <summary>
    /// Marks where the interface hides the 3D at the near plane of the depth buffer, colour untouched, so what the
    /// camera draws there fails the depth test before it is shaded.
    /// </summary>
    private static void DrawCoverDepth(List<Rect> rects, (int X, int Y, int W, int H) viewport, int width, int height)
    {
        var saved = BeginScreenSpace(width, height);
        Rlgl.ColorMask(false, false, false, false);
        Rlgl.SetTexture(Rlgl.GetTextureIdDefault());
        Rlgl.Begin(DrawMode.Quads);
        foreach (var r in rects)
        {
            // Interface rectangles have their origin at the bottom left; z 0 lies on the near plane here.
            float top = height - r.yMax, bottom = height - r.yMin;
            Rlgl.CheckRenderBatchLimit(4);
            Rlgl.Vertex3f(r.xMin, top, 0f);
            Rlgl.Vertex3f(r.xMin, bottom, 0f);
            Rlgl.Vertex3f(r.xMax, bottom, 0f);
            Rlgl.Vertex3f(r.xMax, top, 0f);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
        Rlgl.DrawRenderBatchActive();
        Rlgl.ColorMask(true, true, true, true);
        EndScreenSpace(saved, viewport);
    }

    /// <summary>
    /// Flushes the camera's batch and switches to window pixels (origin top left, z 0 on the near plane and 1 on
    /// the far one) over the whole window; returns the camera's matrices for <see cref="EndScreenSpace"/>.
    /// </summary>
    private static (Matrix4x4 Projection, Matrix4x4 View) BeginScreenSpace(int width, int height)
    {
        Rlgl.DrawRenderBatchActive();
        var saved = (Rlgl.GetMatrixProjection(), Rlgl.GetMatrixModelview());
        Rlgl.Viewport(0, 0, width, height);
        Rlgl.SetMatrixProjection(Raymath.MatrixOrtho(0, width, height, 0, 0, 1));
        Rlgl.SetMatrixModelView(Matrix4x4.Identity);
        return saved;
    }

    /// <summary>Goes back to the camera's viewport and matrices after a screen-space pass.</summary>
    private static void EndScreenSpace((Matrix4x4 Projection, Matrix4x4 View) saved, (int X, int Y, int W, int H) viewport)
    {
        Rlgl.Viewport(viewport.X, viewport.Y, viewport.W, viewport.H);
        Rlgl.SetMatrixProjection(saved.Projection);
        Rlgl.SetMatrixModelView(saved.View);
    }

    private void CollectOverlay(EngineCamera cam, int height)
    {
        var r = cam.pixelRect;
        if (r.width < 1 || r.height < 1) return;
        var viewport = Viewport(r, height);
        Collect(cam, new ViewVolume(cam, viewport.W, viewport.H), viewport);
    }

    private static void ClearInside((int X, int Y, int W, int H) v, EngineColor? colour, bool depth)
    {
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(v.X, v.Y, v.W, v.H);
        uint mask = depth ? GlNative.DepthBufferBit : 0;
        if (colour is { } c)
        {
            GlNative.ClearColor(c.r, c.g, c.b, 1f);
            mask |= GlNative.ColorBufferBit;
        }
        if (mask != 0) GlNative.Clear(mask);
        Rlgl.DisableScissorTest();
    }

    /// <summary>Every visible mesh part of the camera's layers, sorted into solid and blended draw calls.</summary>
    private void Collect(EngineCamera cam, in ViewVolume view, (int X, int Y, int W, int H) viewport)
    {
        solid.Clear();
        blended.Clear();
        List<DrawCall>? front = null;
        var eye = cam.transform.position;
        int order = 0;
        foreach (var renderer in Renderer.Enabled)
        {
            if (renderer is not MeshRenderer mr || !mr.isActiveAndEnabled || !cam.Sees(mr.gameObject.layer)) continue;
            var mesh = mr.GetComponent<MeshFilter>()?.sharedMesh;
            if (mesh == null || mesh.IsDestroyed || mesh.vertexCount == 0) continue;
            var mats = mr.DrawMaterials;
            if (mats.Length == 0) continue;
            var world = mr.transform.localToWorldMatrix;
            var (centre, radius, halfAxis) = WorldSphere(mesh.bounds, world);
            if (!view.Sees(centre, radius)) { Culled++; continue; }
            bool underInterface = UnderInterface(view, centre, radius, viewport);
            if (mesh.subMeshCount == 1)
                mesh = MeshPrimitives.Simplified(mesh, ViewVolume.SegmentsFor(view.PixelRadius(centre, halfAxis)));
            var parts = meshes.Get(mesh, out bool clearVertices);
            var model = SpaceConversion.ModelMatrix(world);
            float distance = Vector3.Distance(eye, mr.transform.position);
            for (int i = 0; i < parts.Length; i++)
            {
                var m = mats[Math.Min(i, mats.Length - 1)];
                if (m == null || parts[i].VertexCount == 0) continue;
                if (underInterface && m.renderQueue < RenderQueue.Overlay) continue;
                var colour = SurfaceColour(m);
                var picture = m.mainTexture as Longshot.Engine.Rendering.Texture2D;
                var tex = picture != null ? textures.Get(picture) : null;
                bool covers = colour.a >= 1f && !clearVertices && !m.shader.IsAdditive && (tex is not { } t || textureOpacity.IsOpaque(picture!, t));
                var call = new DrawCall
                {
                    Part = parts[i], Material = m, Model = model, Queue = m.renderQueue, Distance = distance, Order = order++,
                    Colour = colour, Texture = tex, Opaque = covers, Source = mesh, SubMesh = i,
                };
                if (call.Queue >= RenderQueue.Overlay) (front ??= new List<DrawCall>()).Add(call);
                else if (m.IsTransparent) blended.Add(call);
                else solid.Add(call);
            }
        }
        solid.Sort((a, b) => a.Queue != b.Queue ? a.Queue.CompareTo(b.Queue) : a.Order.CompareTo(b.Order));
        blended.Sort(FarToNear);
        if (front != null)
        {
            front.Sort(FarToNear);
            overlay.Add((cam, front));
        }
    }

    /// <summary>Whether the sphere lies wholly where the interface hides the 3D (what the overlay queue holds still draws).</summary>
    private bool UnderInterface(in ViewVolume view, Vector3 centre, float radius, (int X, int Y, int W, int H) viewport)
    {
        if (covered is not { Count: > 0 } rects || !view.ScreenBounds(centre, radius, out var b)) return false;
        var onScreen = Rect.MinMaxRect(b.xMin + viewport.X, b.yMin + viewport.Y, b.xMax + viewport.X, b.yMax + viewport.Y);
        foreach (var r in rects)
            if (r.xMin <= onScreen.xMin && r.yMin <= onScreen.yMin && r.xMax >= onScreen.xMax && r.yMax >= onScreen.yMax) return true;
        return false;
    }

    /// <summary>
    /// A sphere round the mesh's bounds placed in the world (for the view test), and the largest half axis of the
    /// placed box (the on-screen size of a round shape).
    /// </summary>
    internal static (Vector3 Centre, float Radius, float HalfAxis) WorldSphere(Bounds local, in Matrix4x4 world)
    {
        var centre = Vector3.Transform(local.center, world);
        var x = new Vector3(world.M11, world.M12, world.M13);
        var y = new Vector3(world.M21, world.M22, world.M23);
        var z = new Vector3(world.M31, world.M32, world.M33);
        var e = local.extents;
        var a = x * e.X;
        var b = y * e.Y;
        var c = z * e.Z;
        float la = a.Length(), lb = b.Length(), lc = c.Length();
        float skew = MathF.Abs(Vector3.Dot(a, b)) + MathF.Abs(Vector3.Dot(b, c)) + MathF.Abs(Vector3.Dot(a, c));
        // Square axes: the box's half diagonal. A parent's uneven scale can skew them; then the sum bounds every corner.
        float radius = skew <= 1e-4f * (la * lb + lb * lc + la * lc) + 1e-12f ? MathF.Sqrt(la * la + lb * lb + lc * lc) : la + lb + lc;
        return (centre, radius, MathF.Max(la, MathF.Max(lb, lc)));
    }

    /// <summary>Every playing particle system the camera sees, as quads that face the camera, blended over the scene.</summary>
    private void DrawParticles(EngineCamera cam)
    {
        var particleSystems = ParticleSystem.Enabled;
        if (particleSystems.IsEmpty) return;
        var right = SpaceConversion.ToRaylib(cam.transform.right);
        var up = SpaceConversion.ToRaylib(cam.transform.up);
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthMask();
        Rlgl.DisableBackfaceCulling();
        foreach (var ps in particleSystems)
        {
            if (ps.IsDestroyed || !ps.isActiveAndEnabled || ps.particleCount == 0 || !cam.Sees(ps.gameObject.layer)) continue;
            particles.Clear();
            ps.GetParticles(particles);
            uint texId = ps.texture != null && textures.Get(ps.texture) is { } t ? t.Id : Rlgl.GetTextureIdDefault();
            bool local = ps.main.simulationSpace == ParticleSystem.SimulationSpace.Local;
            Rlgl.SetTexture(texId);
            Rlgl.Begin(DrawMode.Quads);
            foreach (var p in particles)
            {
                var centre = SpaceConversion.ToRaylib(local ? ps.transform.TransformPoint(p.position) : p.position);
                var c = ToRl(ps.ColorOf(p));
                float half = p.startSize * 0.5f;
                var r = right * half;
                var u = up * half;
                Rlgl.CheckRenderBatchLimit(4);
                Rlgl.Color4ub(c.R, c.G, c.B, c.A);
                Rlgl.TexCoord2f(0, 0); Rlgl.Vertex3f(centre.X - r.X + u.X, centre.Y - r.Y + u.Y, centre.Z - r.Z + u.Z);
                Rlgl.TexCoord2f(0, 1); Rlgl.Vertex3f(centre.X - r.X - u.X, centre.Y - r.Y - u.Y, centre.Z - r.Z - u.Z);
                Rlgl.TexCoord2f(1, 1); Rlgl.Vertex3f(centre.X + r.X - u.X, centre.Y + r.Y - u.Y, centre.Z + r.Z - u.Z);
                Rlgl.TexCoord2f(1, 0); Rlgl.Vertex3f(centre.X + r.X + u.X, centre.Y + r.Y + u.Y, centre.Z + r.Z + u.Z);
            }
            Rlgl.End();
            Rlgl.SetTexture(0);
        }
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableDepthMask();
    }

    /// <summary>The development lines the game asked for, through the main camera.</summary>
    private static void DrawDebugLines()
    {
        var lines = DebugDraw.Lines;
        if (lines.Count == 0) return;
        foreach (var line in lines)
            Raylib.DrawLine3D(SpaceConversion.ToRaylib(line.Start), SpaceConversion.ToRaylib(line.End), ToRl(line.Color));
        Rlgl.DrawRenderBatchActive();
    }

    // Sorting a span by a delegate made once allocates nothing (a comparer object is wrapped anew each sort).
    private static readonly Comparison<DrawCall> NearToFarOrder = NearToFar;

    private static int NearToFar(DrawCall a, DrawCall b) =>
        a.Queue != b.Queue ? a.Queue.CompareTo(b.Queue) : a.Distance != b.Distance ? a.Distance.CompareTo(b.Distance) : a.Order.CompareTo(b.Order);

    private static int FarToNear(DrawCall a, DrawCall b) =>
        a.Queue != b.Queue ? a.Queue.CompareTo(b.Queue) : b.Distance != a.Distance ? b.Distance.CompareTo(a.Distance) : a.Order.CompareTo(b.Order);

    private void Begin3D(EngineCamera cam, (int X, int Y, int W, int H) v)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.Viewport(v.X, v.Y, v.W, v.H);
        float aspect = (float)v.W / v.H;
        float near = MathF.Max(0.01f, cam.nearClipPlane), far = MathF.Max(near + 0.01f, cam.farClipPlane);
        Matrix4x4 projection = cam.orthographic
            ? Raymath.MatrixOrtho(-cam.orthographicSize * aspect, cam.orthographicSize * aspect, -cam.orthographicSize, cam.orthographicSize, near, far)
            : Raymath.MatrixPerspective(cam.fieldOfView * MathF.PI / 180f, aspect, near, far);
        var t = cam.transform;
        var eye = SpaceConversion.ToRaylib(t.position);
        var view = Raymath.MatrixLookAt(eye, SpaceConversion.ToRaylib(t.position + t.forward), SpaceConversion.ToRaylib(t.up));
        Rlgl.SetMatrixProjection(projection);
        Rlgl.SetMatrixModelView(view);
        if (Recording != null)
        {
            pass = new FrameRecording.Pass { Viewport = v, Projection = projection, View = view };
            if (cam.clearFlags == CameraClearFlags.Skybox) pass.Sky = (ToRl(RenderSettings.skyTopColor), ToRl(RenderSettings.skyHorizonColor));
            else if (cam.clearFlags == CameraClearFlags.SolidColor) pass.Clear = ToRl(cam.backgroundColor);
            Recording.Passes.Add(pass);
        }
        Rlgl.EnableDepthTest();

        var sun = Light.Sun;
        var lightDir = sun != null ? SpaceConversion.ToRaylib(sun.transform.forward) : -Vector3.UnitY;
        var lightColour = sun != null ? Vec(sun.color) * sun.intensity : Vector4.Zero;
        var ambient = Vec(RenderSettings.ambientLight) * RenderSettings.ambientIntensity;
        var fogMode = RenderSettings.fog ? (float)(int)RenderSettings.fogMode : 0f;
        shader.SetScene(Vector3.Normalize(lightDir), lightColour, ambient, eye, Vec(RenderSettings.fogColor),
            new Vector4(fogMode, RenderSettings.fogDensity, RenderSettings.fogStartDistance, RenderSettings.fogEndDistance));
    }

    private void End3D(int width, int height)
    {
        pass = null;
        Rlgl.DrawRenderBatchActive();
        Rlgl.Viewport(0, 0, width, height);
        Rlgl.SetMatrixProjection(Raymath.MatrixOrtho(0, width, height, 0, 0, 1));
        Rlgl.SetMatrixModelView(Matrix4x4.Identity);
        Rlgl.DisableDepthTest();
    }

    /// <summary>The colour a material draws in: its colour, or for unlit and particle shaders twice its tint.</summary>
    private static EngineColor SurfaceColour(EngineMaterial m)
    {
        if (m.TryGetColor(EngineMaterial.TintProperty, out var tint) && (m.shader.IsUnlit || m.shader.name.StartsWith("Particles", StringComparison.Ordinal)))
            return new EngineColor(tint.r * 2f, tint.g * 2f, tint.b * 2f, MathF.Min(1f, tint.a * 2f));
        return m.color;
    }

    private unsafe void Draw(DrawCall c)
    {
        var m = c.Material;
        var colour = c.Colour;
        var emission = m.TryGetColor(EngineMaterial.EmissionProperty, out var e) ? Vec(e) : Vector4.Zero;
        var offset = m.mainTextureOffset;
        var scale = m.mainTextureScale;
        var tex = c.Texture;

        RlMaterial mat = material;
        mat.Shader = shader.Surface(new Vector4(offset.X, offset.Y, scale.X, scale.Y), emission, !m.shader.IsUnlit, textured: tex != null);
        mat.Maps[(int)MaterialMapIndex.Albedo].Texture = tex ?? new Raylib_cs.Texture2D { Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        mat.Maps[(int)MaterialMapIndex.Albedo].Color = ToRl(colour);
        if (m.shader.IsAdditive) Rlgl.SetBlendMode(BlendMode.Additive);
        else if (m.IsTransparent) Rlgl.SetBlendMode(BlendMode.Alpha);
        Raylib.DrawMesh(c.Part, mat, c.Model);
        pass?.Meshes.Add((c.Part, c.Model, ToRl(colour), tex?.Id ?? 0));
        DrawCalls++;
        Triangles += c.Part.TriangleCount;
    }

    private static Vector4 Vec(EngineColor c) => new(c.r, c.g, c.b, c.a);

    internal static RlColor ToRl(EngineColor c) => new(
        (byte)Math.Clamp(MathF.Round(c.r * 255f), 0, 255), (byte)Math.Clamp(MathF.Round(c.g * 255f), 0, 255),
        (byte)Math.Clamp(MathF.Round(c.b * 255f), 0, 255), (byte)Math.Clamp(MathF.Round(c.a * 255f), 0, 255));

    public void Dispose()
    {
        batcher.Dispose();
        meshes.Dispose();
        shader.Dispose();
    }
}
