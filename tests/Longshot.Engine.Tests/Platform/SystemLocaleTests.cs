using Longshot.Engine.Platform;

namespace Longshot.Engine.Tests.Platform;

public class SystemLocaleTests
{
    [Theory]
    [InlineData(null, null, null, null, "")]                             // nothing set
    [InlineData(null, null, null, "ko_KR.UTF-8", "ko_KR.UTF-8")]
    [InlineData(null, "th_TH.UTF-8", null, "en_US.UTF-8", "th_TH.UTF-8")] // LC_ALL before LANG
    [InlineData(null, null, "vi_VN.UTF-8", "en_US.UTF-8", "vi_VN.UTF-8")] // LC_MESSAGES before LANG
    [InlineData(null, "", "", "ru_RU.UTF-8", "ru_RU.UTF-8")]              // an empty variable counts as unset
    [InlineData("hi_IN:en", null, null, "en_US.UTF-8", "hi_IN")]          // LANGUAGE's first entry first
    [InlineData("ja_JP", null, null, "C.UTF-8", "")]                      // ...but not over the plain locale
    [InlineData(null, null, null, "POSIX", "")]
    [InlineData(null, null, null, "C", "")]
    public void TheLocaleIsReadTheWayMessageCataloguesReadIt(string? language, string? all, string? messages, string? lang, string expected)
    {
        var env = new Dictionary<string, string?> { ["LANGUAGE"] = language, ["LC_ALL"] = all, ["LC_MESSAGES"] = messages, ["LANG"] = lang };

        Assert.Equal(expected, SystemLocale.FromEnvironment(name => env.GetValueOrDefault(name)));
    }
}
