/*
 * Checks that an entry stored as an int is not converted: reading it as a string or float gives
 * the caller's default.
 */
using Longshot.Engine.Storage;

namespace Longshot.Engine.Tests;

public class PlayerPrefsTests
{
    [Fact]
    public void EntryReadAsAnotherKindGivesTheDefault()
    {
        PlayerPrefs.Store = new MemoryPreferenceStore();
        PlayerPrefs.SetInt("n", 5);
        Assert.Equal(5, PlayerPrefs.GetInt("n"));
        Assert.Equal("x", PlayerPrefs.GetString("n", "x"));
        Assert.Equal(1.5f, PlayerPrefs.GetFloat("n", 1.5f));
    }
}
