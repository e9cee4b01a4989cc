using System.Numerics;
using Raylib_cs;

namespace Longshot.Desktop.Rendering;

/// <summary>
/// The shader every mesh is drawn with: texture (with the material's offset and scale; the engine's texture
/// coordinates start at the bottom left) times colour, lit by one directional light and the ambient colour
/// unless the material is unlit, plus emission, then fog.
/// A software rasteriser runs every branch of a shader for every pixel, so each combination of what a draw
/// needs (lit, textured, emissive, the scene's fog) is compiled as its own program with only that code, on
/// first use. The sums are the same in every program, so a surface looks the same whichever one draws it.
/// </summary>
internal sealed class LitShader : IDisposable
{
    /// <summary>One compiled combination and the scene settings it was last given.</summary>
    private sealed class Variant
    {
        public Shader Shader;
        public int UvTransform, Emission, LightDir, LightColor, Ambient, ViewPos, FogColor, FogParams;
        public int SceneStamp = -1;
    }

    private readonly Variant?[] variants = new Variant?[ShaderSource.VariantCount];
    private Vector3 lightDirection, eye;
    private Vector4 light, ambientColour, fog, fogSettings;
    private int fogMode;
    private int sceneStamp;

    /// <summary>The light and air of the scene, in Raylib space; once per camera.</summary>
    public void SetScene(Vector3 lightDirection, Vector4 light, Vector4 ambientColour, Vector3 eye, Vector4 fog, Vector4 fogSettings)
    {
        this.lightDirection = lightDirection;
        this.light = light;
        this.ambientColour = ambientColour;
        this.eye = eye;
        this.fog = fog;
        this.fogSettings = fogSettings;
        fogMode = (int)MathF.Round(fogSettings.X);
        sceneStamp++;
    }

    /// <summary>The program for one draw, given what its material adds; before each mesh it draws.</summary>
    public Shader Surface(Vector4 uv, Vector4 emissionColour, bool isLit, bool textured)
    {
        bool emissive = emissionColour.X != 0f || emissionColour.Y != 0f || emissionColour.Z != 0f;
        var v = Get(ShaderSource.Key(isLit, textured, emissive, fogMode));
        if (v.SceneStamp != sceneStamp)
        {
            Set(v, v.LightDir, lightDirection, ShaderUniformDataType.Vec3);
            Set(v, v.LightColor, light, ShaderUniformDataType.Vec4);
            Set(v, v.Ambient, ambientColour, ShaderUniformDataType.Vec4);
            Set(v, v.ViewPos, eye, ShaderUniformDataType.Vec3);
            Set(v, v.FogColor, fog, ShaderUniformDataType.Vec4);
            Set(v, v.FogParams, fogSettings, ShaderUniformDataType.Vec4);
            v.SceneStamp = sceneStamp;
        }
        Set(v, v.UvTransform, uv, ShaderUniformDataType.Vec4);
        Set(v, v.Emission, emissionColour, ShaderUniformDataType.Vec4);
        return v.Shader;
    }

    private static void Set<T>(Variant v, int location, T value, ShaderUniformDataType type) where T : unmanaged
    {
        if (location >= 0) Raylib.SetShaderValue(v.Shader, location, value, type);
    }

    private Variant Get(int key)
    {
        if (variants[key] is { } known) return known;
        var shader = Raylib.LoadShaderFromMemory(ShaderSource.Vertex(key), ShaderSource.Fragment(key));
        var v = new Variant { Shader = shader };
        if (shader.Id != 0)
        {
            unsafe
            {
                shader.Locs[(int)ShaderLocationIndex.MatrixModel] = Raylib.GetShaderLocation(shader, "matModel");
                shader.Locs[(int)ShaderLocationIndex.MatrixNormal] = Raylib.GetShaderLocation(shader, "matNormal");
            }
            v.UvTransform = Raylib.GetShaderLocation(shader, "uvTransform");
            v.Emission = Raylib.GetShaderLocation(shader, "emission");
            v.LightDir = Raylib.GetShaderLocation(shader, "lightDir");
            v.LightColor = Raylib.GetShaderLocation(shader, "lightColor");
            v.Ambient = Raylib.GetShaderLocation(shader, "ambient");
            v.ViewPos = Raylib.GetShaderLocation(shader, "viewPos");
            v.FogColor = Raylib.GetShaderLocation(shader, "fogColor");
            v.FogParams = Raylib.GetShaderLocation(shader, "fogParams");
        }
        variants[key] = v;
        return v;
    }

    public void Dispose()
    {
        for (int i = 0; i < variants.Length; i++)
        {
            if (variants[i] is { } v && v.Shader.Id != 0) Raylib.UnloadShader(v.Shader);
            variants[i] = null;
        }
    }
}
