/*
 * Checks the generated shader text without compiling it. Key packs the feature choices into a
 * number, Vertex and Fragment turn that number into source, and the tests search the source with
 * regular expressions. They cover that keys are distinct, that the two stages fit together, and
 * that unused features leave no trace in the text.
 */
using System.Text.RegularExpressions;
using Longshot.Desktop.Rendering;

namespace Longshot.Desktop.Tests.Rendering;

/// <summary>
/// The mesh shader's programs, one per combination of features. A program that does not compile or link is
/// replaced by Raylib's default shader without a word, which would change how those surfaces look, so each
/// combination's two stages must agree and declare what they read.
/// </summary>
public class ShaderSourceTests
{
    public static TheoryData<int> Keys()
    {
        var keys = new TheoryData<int>();
        for (int k = 0; k < ShaderSource.VariantCount; k++) keys.Add(k);
        return keys;
    }

    [Fact]
    public void EveryCombinationHasItsOwnKey()
    {
        // Two lit, two textured, two emissive and four fog choices make 32 combinations; Add
        // returns false on a repeat, which exposes two combinations sharing a program.
        var keys = new HashSet<int>();
        foreach (bool lit in new[] { false, true })
        foreach (bool textured in new[] { false, true })
        foreach (bool emissive in new[] { false, true })
        for (int fog = 0; fog < 4; fog++)
        {
            int key = ShaderSource.Key(lit, textured, emissive, fog);
            Assert.InRange(key, 0, ShaderSource.VariantCount - 1);
            Assert.True(keys.Add(key), $"key {key} given twice");
        }
        Assert.Equal(ShaderSource.Key(true, true, true, 3), ShaderSource.Key(true, true, true, 7)); // unknown fog modes clamp
    }

    [Theory]
    [MemberData(nameof(Keys))]
    public void TheStagesAgreeAndDeclareWhatTheyRead(int key)
    {
        string vertex = ShaderSource.Vertex(key), fragment = ShaderSource.Fragment(key);
        var outs = Declared(vertex, "out");
        // Checked in one direction: each pixel-stage input needs a vertex output of the same name
        // and type, while an unread output is allowed.
        foreach (var (name, type) in Declared(fragment, "in"))
            Assert.True(outs.TryGetValue(name, out var t) && t == type, $"key {key}: the pixel stage reads {type} {name}, which the vertex stage does not write");
        foreach (var source in new[] { vertex, fragment })
        {
            var declared = Declared(source, "in").Keys.Concat(Declared(source, "out").Keys).Concat(Declared(source, "uniform").Keys).ToHashSet();
            // The search starts at main because the declarations above it would themselves count
            // as uses. Whole-word matching keeps a name from being found inside a longer one.
            var body = source[source.IndexOf("void main()", StringComparison.Ordinal)..];
            foreach (var name in Known.Where(n => Regex.IsMatch(body, $@"\b{n}\b")))
                Assert.True(declared.Contains(name), $"key {key}: {name} is used but not declared");
        }
    }

    /// <summary>
    /// The last array lists text that must be missing from both stages. It is matched as a plain
    /// substring, so "exp" would also be found inside a longer word.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, 0, new[] { "texture0", "lightDir", "emission", "fogParams", "fragNormal", "fragPosition", "fragTexCoord" })]
    [InlineData(true, false, false, 0, new[] { "texture0", "emission", "fogParams", "fragPosition" })]
    [InlineData(false, true, false, 1, new[] { "lightDir", "emission", "fragNormal", "exp" })]
    [InlineData(true, true, true, 2, new[] { "clamp(" })]
    public void ACombinationLeavesOutWhatItDoesNotUse(bool lit, bool textured, bool emissive, int fog, string[] absent)
    {
        int key = ShaderSource.Key(lit, textured, emissive, fog);
        var both = ShaderSource.Vertex(key) + ShaderSource.Fragment(key);
        foreach (var name in absent) Assert.DoesNotContain(name, both, StringComparison.Ordinal);
    }

    /// <summary>
    /// Only names listed here are checked for a declaration, so a new shader input or uniform has
    /// to be added.
    /// </summary>
    private static readonly string[] Known =
    {
        "vertexPosition", "vertexTexCoord", "vertexNormal", "vertexColor", "mvp", "matModel", "matNormal", "uvTransform",
        "fragTexCoord", "fragNormal", "fragPosition", "fragColor", "texture0", "colDiffuse", "lightDir", "lightColor",
        "ambient", "emission", "viewPos", "fogColor", "fogParams", "finalColor",
    };

    /// <summary>
    /// Maps name to type, so "uniform vec3 lightDir;" gives lightDir → vec3. The declaration must
    /// start its line and have just this form, and a name declared twice under one qualifier makes
    /// ToDictionary throw.
    /// </summary>
    private static Dictionary<string, string> Declared(string source, string qualifier) =>
        Regex.Matches(source, $@"^{qualifier} (\w+) (\w+);", RegexOptions.Multiline).ToDictionary(m => m.Groups[2].Value, m => m.Groups[1].Value);
}
