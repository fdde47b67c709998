/*
 * Checks how EngineSettings.LoadLines reads "key = value" text with mixed line ends, trimming both
 * sides and splitting at the first equals sign.
 */
using Varnorix.Engine.Platform;

namespace Varnorix.Engine.Tests.Platform;

public class EngineSettingsTests
{
    [Fact]
    public void Settings_file_lines_set_keys_and_report_the_bad_ones()
    {
        var settings = new EngineSettings();
        var bad = settings.LoadLines(
            "# host for the update check\r\n" +
            "game.web_host = example.org\n" +
            "\n" +
            "game.support_mail=help@example.org \n" +
            "no equals sign here\n" +
            " = value without a key\n" +
            "dev.frame_recorder = 1=on\n");
        Assert.Equal("example.org", settings.Get("game.web_host", ""));
        Assert.Equal("help@example.org", settings.Get("game.support_mail", ""));
        Assert.Equal("1=on", settings.Get("dev.frame_recorder", ""));
        // Numbers start at 1 and count the comment and the blank line, though neither is reported
        // as bad.
        Assert.Equal(new[] { 5, 6 }, bad);
    }
}
