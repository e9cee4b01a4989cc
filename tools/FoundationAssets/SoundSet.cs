namespace FoundationAssets;

internal static class SoundSet
{
    public static void Write(string soundDir, string tempDir) => throw new NotImplementedException();
}
