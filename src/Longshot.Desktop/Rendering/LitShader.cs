using System.Numerics;
using Raylib_cs;

namespace Longshot.Desktop.Rendering;

/// <summary>
/// The shader every mesh is drawn with: texture (with the material's offset and scale; the engine's texture
/// coordinates start at the bottom left) times colour, lit by one directional light and the ambient colour
/// unless the material is unlit, plus emission, then fog.
/// </summary>
internal sealed class LitShader : IDisposable
{
    private const string VertexSource = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        uniform vec4 uvTransform;
        out vec2 fragTexCoord;
        out vec3 fragNormal;
        out vec3 fragPosition;
        out vec4 fragColor;
        void main()
        {
            vec2 uv = vertexTexCoord * uvTransform.zw + uvTransform.xy;
            fragTexCoord = vec2(uv.x, 1.0 - uv.y);
            fragNormal = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            fragPosition = vec3(matModel * vec4(vertexPosition, 1.0));
            fragColor = vertexColor;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    private const string FragmentSource = """
        #version 330
        in vec2 fragTexCoord;
        in vec3 fragNormal;
        in vec3 fragPosition;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform vec4 emission;
        uniform vec3 lightDir;
        uniform vec4 lightColor;
        uniform vec4 ambient;
        uniform int lit;
        uniform vec3 viewPos;
        uniform vec4 fogColor;
        uniform vec4 fogParams;
        out vec4 finalColor;
        void main()
        {
            vec4 base = texture(texture0, fragTexCoord) * colDiffuse * fragColor;
            vec3 rgb = base.rgb;
            if (lit == 1)
            {
                vec3 n = normalize(fragNormal);
                float diffuse = max(dot(n, -lightDir), 0.0);
                rgb = base.rgb * (ambient.rgb + lightColor.rgb * diffuse);
            }
            rgb += emission.rgb;
            if (fogParams.x > 0.5)
            {
                float d = length(viewPos - fragPosition);
                float f;
                if (fogParams.x < 1.5) f = clamp((fogParams.w - d) / max(fogParams.w - fogParams.z, 0.001), 0.0, 1.0);
                else if (fogParams.x < 2.5) f = exp(-fogParams.y * d);
                else f = exp(-pow(fogParams.y * d, 2.0));
                rgb = mix(fogColor.rgb, rgb, f);
            }
            finalColor = vec4(rgb, base.a);
        }
        """;

    private readonly int uvTransform, emission, lightDir, lightColor, ambient, lit, viewPos, fogColor, fogParams;

    public LitShader()
    {
        Shader = Raylib.LoadShaderFromMemory(VertexSource, FragmentSource);
        unsafe
        {
            Shader.Locs[(int)ShaderLocationIndex.MatrixModel] = Raylib.GetShaderLocation(Shader, "matModel");
            Shader.Locs[(int)ShaderLocationIndex.MatrixNormal] = Raylib.GetShaderLocation(Shader, "matNormal");
        }
        uvTransform = Raylib.GetShaderLocation(Shader, "uvTransform");
        emission = Raylib.GetShaderLocation(Shader, "emission");
        lightDir = Raylib.GetShaderLocation(Shader, "lightDir");
        lightColor = Raylib.GetShaderLocation(Shader, "lightColor");
        ambient = Raylib.GetShaderLocation(Shader, "ambient");
        lit = Raylib.GetShaderLocation(Shader, "lit");
        viewPos = Raylib.GetShaderLocation(Shader, "viewPos");
        fogColor = Raylib.GetShaderLocation(Shader, "fogColor");
        fogParams = Raylib.GetShaderLocation(Shader, "fogParams");
    }

    public Shader Shader { get; }

    public bool IsReady => Shader.Id != 0;

    /// <summary>The light and air of the scene, in Raylib space; once per camera.</summary>
    public void SetScene(Vector3 lightDirection, Vector4 light, Vector4 ambientColour, Vector3 eye, Vector4 fog, Vector4 fogSettings)
    {
        Raylib.SetShaderValue(Shader, lightDir, lightDirection, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, lightColor, light, ShaderUniformDataType.Vec4);
        Raylib.SetShaderValue(Shader, ambient, ambientColour, ShaderUniformDataType.Vec4);
        Raylib.SetShaderValue(Shader, viewPos, eye, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, fogColor, fog, ShaderUniformDataType.Vec4);
        Raylib.SetShaderValue(Shader, fogParams, fogSettings, ShaderUniformDataType.Vec4);
    }

    /// <summary>What one material adds; before each mesh it draws.</summary>
    public void SetSurface(Vector4 uv, Vector4 emissionColour, bool isLit)
    {
        Raylib.SetShaderValue(Shader, uvTransform, uv, ShaderUniformDataType.Vec4);
        Raylib.SetShaderValue(Shader, emission, emissionColour, ShaderUniformDataType.Vec4);
        Raylib.SetShaderValue(Shader, lit, isLit ? 1 : 0, ShaderUniformDataType.Int);
    }

    public void Dispose()
    {
        if (IsReady) Raylib.UnloadShader(Shader);
    }
}
