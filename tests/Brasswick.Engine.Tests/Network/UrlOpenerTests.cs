/*
 * Runs UrlOpener.Open over a table of links while its static Launcher is swapped for a delegate
 * that records each ProcessStartInfo and starts no process. The theory checks the returned bool
 * and the number of recorded starts, then inspects the start made for an accepted link. Launcher
 * outlives the test, so a finally block puts the saved one back even when the assertion fails.
 */
using System.Diagnostics;

namespace Brasswick.Engine.Tests.Network;

/// <summary>Opening links: only http and https reach the system opener, as a single argument.</summary>
public sealed class UrlOpenerTests
{
    [Theory]
    [InlineData("https://example.org/privacy", true)]
    [InlineData("http://example.org/a b?c=1;rm -rf /", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("JavaScript:alert(1)", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("privacy.html", false)]
    [InlineData("../secret", false)]
    [InlineData("mailto:chef@example.org", false)]
    [InlineData("ftp://example.org/x", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void Only_http_and_https_reach_the_opener_as_one_argument(string? url, bool launched)
    {
        var starts = new List<ProcessStartInfo>();
        var saved = UrlOpener.Launcher;
        UrlOpener.Launcher = s => { starts.Add(s); return true; };
        try
        {
            Assert.Equal(launched, UrlOpener.Open(url));
        }
        finally
        {
            UrlOpener.Launcher = saved;
        }

        Assert.Equal(launched ? 1 : 0, starts.Count);
        if (launched)
        {
            var s = starts[0];
            Assert.False(s.UseShellExecute);
            Assert.Equal("", s.Arguments);
            // AbsoluteUri is the escaped form: the spaces in the "a b?c=1;rm -rf /" row become
            // %20, which is why the next assertion finds none.
            Assert.Equal(new Uri(url!).AbsoluteUri, s.ArgumentList[^1]);
            Assert.DoesNotContain(' ', s.ArgumentList[^1]);
            if (OperatingSystem.IsLinux())
            {
                Assert.Equal("xdg-open", s.FileName);
                Assert.Single(s.ArgumentList);
            }
        }
    }
}
