namespace Longshot.Game.Foundation;

// Stand-in until the data file records land.
public class StageData
{
}
