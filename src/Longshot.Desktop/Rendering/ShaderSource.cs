/*
 * Assembles GLSL 330 source for the vertex and pixel stages by appending text chosen by the bits
 * of an integer key. Key packs the features into that integer, and Vertex and Fragment unpack it
 * through the same small readers. Both stages of a program must be built from the same key, or the
 * outputs of one will not match the inputs of the other. Nothing is cached: each call builds its
 * string again.
 */
namespace Longshot.Desktop.Rendering;

/// <summary>
/// The mesh shader's source for one combination of features: lit or not, textured or not, emissive or not, and
/// the fog mode (0 none, 1 linear, 2 exponential, 3 exponential squared). Code a combination does not use is
/// left out, down to the values passed from the vertex to the pixel stage.
/// </summary>
internal static class ShaderSource
{
    public const int VariantCount = 2 * 2 * 2 * 4;

    /// <summary>
    /// Lit, emissive and fog mode 2 give 1 | 4 | 16 = 21. Clamping the mode keeps the key within 0
    /// to 31, below VariantCount.
    /// </summary>
    public static int Key(bool lit, bool textured, bool emissive, int fogMode) =>
        (lit ? 1 : 0) | (textured ? 2 : 0) | (emissive ? 4 : 0) | (Math.Clamp(fogMode, 0, 3) << 3);

    private static bool Lit(int key) => (key & 1) != 0;
    private static bool Textured(int key) => (key & 2) != 0;
    private static bool Emissive(int key) => (key & 4) != 0;
    private static int Fog(int key) => key >> 3;

    public static string Vertex(int key)
    {
        var s = new System.Text.StringBuilder();
        s.Append("#version 330\nin vec3 vertexPosition;\nin vec4 vertexColor;\nuniform mat4 mvp;\n");
        if (Textured(key)) s.Append("in vec2 vertexTexCoord;\nuniform vec4 uvTransform;\nout vec2 fragTexCoord;\n");
        if (Lit(key)) s.Append("in vec3 vertexNormal;\nuniform mat4 matNormal;\nout vec3 fragNormal;\n");
        if (Fog(key) > 0) s.Append("uniform mat4 matModel;\nout vec3 fragPosition;\n");
        s.Append("out vec4 fragColor;\nvoid main()\n{\n");
        // Scale (zw) and offset (xy) apply before v is flipped, so with scale 1 and offset 0 a v
        // of 0.25 becomes 0.75.
        if (Textured(key))
            s.Append("    vec2 uv = vertexTexCoord * uvTransform.zw + uvTransform.xy;\n    fragTexCoord = vec2(uv.x, 1.0 - uv.y);\n");
        // The zero w keeps any translation in matNormal out of the normal.
        if (Lit(key)) s.Append("    fragNormal = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));\n");
        if (Fog(key) > 0) s.Append("    fragPosition = vec3(matModel * vec4(vertexPosition, 1.0));\n");
        s.Append("    fragColor = vertexColor;\n    gl_Position = mvp * vec4(vertexPosition, 1.0);\n}\n");
        return s.ToString();
    }

    public static string Fragment(int key)
    {
        var s = new System.Text.StringBuilder();
        s.Append("#version 330\nin vec4 fragColor;\nuniform vec4 colDiffuse;\nout vec4 finalColor;\n");
        if (Textured(key)) s.Append("in vec2 fragTexCoord;\nuniform sampler2D texture0;\n");
        if (Lit(key)) s.Append("in vec3 fragNormal;\nuniform vec3 lightDir;\nuniform vec4 lightColor;\nuniform vec4 ambient;\n");
        if (Emissive(key)) s.Append("uniform vec4 emission;\n");
        if (Fog(key) > 0) s.Append("in vec3 fragPosition;\nuniform vec3 viewPos;\nuniform vec4 fogColor;\nuniform vec4 fogParams;\n");
        s.Append("void main()\n{\n");
        s.Append(Textured(key)
            ? "    vec4 base = texture(texture0, fragTexCoord) * colDiffuse * fragColor;\n"
            : "    vec4 base = colDiffuse * fragColor;\n");
        s.Append("    vec3 rgb = base.rgb;\n");
        // Interpolation shortens normals, hence the second normalize. lightDir points the way the
        // light travels, so it is negated; surfaces facing away keep only the ambient part.
        if (Lit(key))
            s.Append("    vec3 n = normalize(fragNormal);\n    float diffuse = max(dot(n, -lightDir), 0.0);\n    rgb = base.rgb * (ambient.rgb + lightColor.rgb * diffuse);\n");
        // Added after lighting so that it glows unlit, but before fog, which still hides it.
        if (Emissive(key)) s.Append("    rgb += emission.rgb;\n");
        if (Fog(key) > 0)
        {
            s.Append("    float d = length(viewPos - fragPosition);\n");
            // f is the share of surface colour kept. Linear fog from 10 (z) to 30 (w) at distance
            // 15 gives 15 / 20 = 0.75; the 0.001 floor prevents division by zero when both ends
            // are equal.
            s.Append(Fog(key) switch
            {
                1 => "    float f = clamp((fogParams.w - d) / max(fogParams.w - fogParams.z, 0.001), 0.0, 1.0);\n",
                2 => "    float f = exp(-fogParams.y * d);\n",
                _ => "    float f = exp(-pow(fogParams.y * d, 2.0));\n",
            });
            s.Append("    rgb = mix(fogColor.rgb, rgb, f);\n");
        }
        s.Append("    finalColor = vec4(rgb, base.a);\n}\n");
        return s.ToString();
    }
}
