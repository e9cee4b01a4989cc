using Longshot.Desktop.Hosting;

namespace Longshot.Desktop.Tests.Hosting;

public class SceneNameListTests
{
    [Theory]
    // a numbered run, listed in any order, is one range beside the other names
    [InlineData("1_Lobby,Stage_10,Stage_2,0_Intro,Stage_1,Stage_3,Stage_4,Stage_5,Stage_6,Stage_7,Stage_8,Stage_9",
        "0_Intro, 1_Lobby, Stage_1 to Stage_10")]
    // two numbered names stay as they are; a name that is only digits or has no digits is a single
    [InlineData("Multi_1,Multi_2,Map", "Map, Multi_1, Multi_2")]
    [InlineData("300,Intro", "300, Intro")]
    // a run with a hole says so rather than claiming names that are not there
    [InlineData("S_1,S_2,S_5", "S_1 to S_5 (with gaps)")]
    public void NumberedNamesAreGivenAsTheirRange(string names, string summary) =>
        Assert.Equal(summary, SceneNameList.Summary(names.Split(',')));
}
