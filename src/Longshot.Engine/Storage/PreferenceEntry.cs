namespace Longshot.Engine.Storage;

/// <summary>One stored value with the kind it was written as.</summary>
internal readonly record struct PreferenceEntry(PreferenceKind Kind, object Value);
