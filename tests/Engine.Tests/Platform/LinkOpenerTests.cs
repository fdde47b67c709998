/*
 * Checks that link openers pass on https and mailto links and refuse the rest with a log line.
 * RecordingLinkOpener opens nothing and only sorts links into Opened and Refused.
 * ProcessLinkOpener starts a program, so its tests look at the prepared start info or name a
 * program that does not exist.
 */
using Varnorix.Engine.Platform;

namespace Varnorix.Engine.Tests.Platform;

public sealed class LinkOpenerTests
{
    /// <summary>
    /// Besides foreign schemes these cover an https link without a host, a mailto without an
    /// address, white space inside a link, and "--help", which a started program could take for an
    /// option.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("http://example.test/privacy.html")]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("JAVASCRIPT:alert(1)")]
    [InlineData("mailto:")]
    [InlineData("https://")]
    [InlineData("https:/example.test")]
    [InlineData("https://example.test/a b")]
    [InlineData("https://example.test/\n--new-window")]
    [InlineData("--help")]
    [InlineData("/usr/bin/xterm")]
    [InlineData("ms-settings:privacy")]
    public void Refuses_anything_but_https_and_mailto_and_logs_it(string link)
    {
        var log = new MemoryLog();
        var opener = new RecordingLinkOpener(() => log);
        Assert.False(opener.Open(link));
        Assert.Empty(opener.Opened);
        Assert.Equal(new[] { link }, opener.Refused);
        Assert.Single(log.Lines);
        Assert.StartsWith("link refused", log.Lines[0]);
    }

    /// <summary>
    /// The scheme matches in any case, and the link is kept as written, capitals included.
    /// </summary>
    [Theory]
    [InlineData("https://example.test/varnorix/zidaraz.html")]
    [InlineData("HTTPS://Example.test/Path?q=1&r=%20")]
    [InlineData("mailto:support@example.test?subject=Varnorix%20v6&body=")]
    public void Opens_https_and_mailto_links(string link)
    {
        var log = new MemoryLog();
        var opener = new RecordingLinkOpener(() => log);
        Assert.True(opener.Open(link));
        Assert.Equal(new[] { link }, opener.Opened);
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void Refusal_log_lines_carry_the_scheme_not_the_whole_link()
    {
        var log = new MemoryLog();
        new RecordingLinkOpener(() => log).Open("file:///home/player/secret.txt");
        Assert.DoesNotContain("secret", log.Lines[0]);
    }

    [Fact]
    public void The_system_opener_gets_the_link_as_one_argument_without_a_shell()
    {
        var opener = new ProcessLinkOpener(() => new MemoryLog(), "xdg-open");
        // Only builds the start info; no process is started.
        var info = opener.StartInfoFor("https://example.test/a?b=1&c=2;rm");
        // Without a shell the "&" and ";" in the link are plain characters and do not separate
        // commands.
        Assert.False(info.UseShellExecute);
        Assert.Equal("xdg-open", info.FileName);
        Assert.Equal(new[] { "https://example.test/a?b=1&c=2;rm" }, info.ArgumentList);
    }

    [Fact]
    public void The_system_opener_refuses_before_starting_anything()
    {
        var log = new MemoryLog();
        var opener = new ProcessLinkOpener(() => log, "/nonexistent/opener");
        Assert.False(opener.Open("javascript:alert(1)"));
        // The opener program does not exist, so a refusal logged here instead of a failed start
        // shows that the check comes first.
        Assert.True(log.Contains("link refused (javascript)"));
        // This link passes the check, and the failed start comes back as false with a log line,
        // not as an exception.
        Assert.False(opener.Open("https://example.test/"));
        Assert.True(log.Contains("link opener failed"));
    }
}
