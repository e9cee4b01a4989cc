using System.Globalization;

namespace Longshot.Engine.Platform;

/// <summary>The fields of a form post, in the order they were added.</summary>
public sealed class WebForm
{
    private readonly List<KeyValuePair<string, string>> fields = new();

    /// <summary>The fields in the order they were added.</summary>
    public IReadOnlyList<KeyValuePair<string, string>> Fields => fields;

    /// <summary>Adds a text field (null becomes empty).</summary>
    public void AddField(string name, string value) => fields.Add(new(name, value ?? ""));

    /// <summary>Adds a number field, written with the invariant culture.</summary>
    public void AddField(string name, int value) => AddField(name, value.ToString(CultureInfo.InvariantCulture));
}
