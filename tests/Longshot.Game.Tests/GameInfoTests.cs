/*
 * Pins the exact text, case included, of GameInfo.Title.
 */
using Longshot.Game.Foundation;

namespace Longshot.Game.Tests;

public class GameInfoTests
{
    [Fact]
    public void TitleIsTheGamesName() => Assert.Equal("Longshot", GameInfo.Title);
}
