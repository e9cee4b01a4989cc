using System.Globalization;

namespace Longshot.Engine.Platform;

/// <summary>The fields of a form post, in the order they were added.</summary>
public sealed class WebForm
{
    private readonly List<KeyValuePair<string, string>> fields = new();

    public IReadOnlyList<KeyValuePair<string, string>> Fields => fields;

    public void AddField(string name, string value) => fields.Add(new(name, value ?? ""));

    public void AddField(string name, int value) => AddField(name, value.ToString(CultureInfo.InvariantCulture));
}
