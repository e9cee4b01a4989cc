/*
 * Checks where the app keeps its files: the default folder worked out from environment variables,
 * and a folder chosen by the caller. DefaultDataFolder takes its lookup as a function, so the test
 * can pass a dictionary and leave the process environment alone.
 */
using Longshot.Engine.Storage;

namespace Longshot.Engine.Tests.Storage;

public sealed class ApplicationPathsTests
{
    /// <summary>
    /// Only an absolute XDG_DATA_HOME is used; a relative, empty or missing one falls back to
    /// .local/share under HOME.
    /// </summary>
    [Theory]
    [InlineData("/data", "/home/p", "/data/Longshot")]
    [InlineData("relative/data", "/home/p", "/home/p/.local/share/Longshot")]
    [InlineData("", "/home/p", "/home/p/.local/share/Longshot")]
    [InlineData(null, "/home/p", "/home/p/.local/share/Longshot")]
    public void TheDataFolderFollowsTheBaseDirectoryRules(string? xdgDataHome, string home, string expected)
    {
        var env = new Dictionary<string, string?> { ["XDG_DATA_HOME"] = xdgDataHome, ["HOME"] = home };
        Assert.Equal(expected, ApplicationPaths.DefaultDataFolder(k => env.GetValueOrDefault(k)));
    }

    [Fact]
    public void AChosenDataFolderHoldsEverythingTheAppWrites()
    {
        using var temp = new TempFolder();
        try
        {
            ApplicationPaths.UseDataFolder(temp.File("state"));
            Assert.Equal(temp.File("state"), ApplicationPaths.persistentDataPath);
            Assert.Equal(temp.File("state/cache"), ApplicationPaths.temporaryCachePath);
            Assert.True(Directory.Exists(temp.File("state/cache")));
        }
        finally
        {
            // The chosen folder is static state, so it is reset even after a failed check, or
            // later tests would use a deleted folder.
            ApplicationPaths.UseDataFolder(null);
        }
    }
}
