using System.Diagnostics;

namespace Brasswick.Engine;

/// <summary>
/// Opens web links (privacy page, store pages, community invite) in the desktop's browser. Only
/// absolute http and https addresses are launched; anything else is refused and logged. The opener
/// program gets the address as one argument, never through a command shell.
/// </summary>
public static class UrlOpener
{
    /// <summary>Test seam: starts the process; returns false when it could not be started.</summary>
    internal static Func<ProcessStartInfo, bool> Launcher
    {
        get => LauncherSlot.Value;
        set => LauncherSlot.Value = value;
    }

    private static readonly WorldStatic<Func<ProcessStartInfo, bool>> LauncherSlot = new(() => DefaultLaunch);

    /// <summary>Opens <paramref name="url"/>; false (and a warning logged) when it is refused or the opener fails.</summary>
    public static bool Open(string? url)
    {
        if (!IsAllowed(url, out var uri))
        {
            Log.Warning("Refused to open the link '{0}': only http and https addresses are opened.", url);
            return false;
        }

        var start = OpenerFor(uri!.AbsoluteUri);
        if (start == null)
        {
            Log.Warning("No link opener on this platform; link not opened.");
            return false;
        }

        return Launcher(start);
    }

    /// <summary>True for absolute http/https addresses with a host.</summary>
    public static bool IsAllowed(string? url, out Uri? uri)
    {
        uri = null;
        if (string.IsNullOrWhiteSpace(url) || !Uri.TryCreate(url.Trim(), UriKind.Absolute, out var parsed))
        {
            return false;
        }

        if ((parsed.Scheme != Uri.UriSchemeHttp && parsed.Scheme != Uri.UriSchemeHttps) || string.IsNullOrEmpty(parsed.Host))
        {
            return false;
        }

        uri = parsed;
        return true;
    }

    private static ProcessStartInfo? OpenerFor(string url)
    {
        ProcessStartInfo start;
        if (OperatingSystem.IsWindows())
        {
            start = new ProcessStartInfo("rundll32.exe");
            start.ArgumentList.Add("url.dll,FileProtocolHandler");
        }
        else if (OperatingSystem.IsMacOS())
        {
            start = new ProcessStartInfo("open");
        }
        else if (OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD())
        {
            start = new ProcessStartInfo("xdg-open");
        }
        else
        {
            return null;
        }

        start.UseShellExecute = false;
        start.ArgumentList.Add(url);
        return start;
    }

    private static bool DefaultLaunch(ProcessStartInfo start)
    {
        try
        {
            using var process = Process.Start(start);
            return process != null;
        }
        catch (Exception ex) when (ex is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            Log.Warning("Could not start the link opener: {0}", ex.Message);
            return false;
        }
    }
}
