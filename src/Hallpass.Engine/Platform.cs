using System.Diagnostics;
using System.Globalization;

namespace Hallpass.Engine;

public enum Reachability { NotReachable, ViaCarrier, ViaLocalArea }

/// <summary>Facts about the device the game runs on; tests and the play runner set them.</summary>
public interface IPlatform
{
    /// <summary>The system language as a culture name ("ja-JP", "en", "zh-Hant", "de"), or "" when the system gives none.</summary>
    string SystemLanguage { get; }
    int ScreenWidth { get; }
    int ScreenHeight { get; }
    /// <summary>The safe area in screen pixels: x, y, width, height.</summary>
    (int X, int Y, int Width, int Height) SafeArea { get; }
    Reachability Reachability { get; }
    string Version { get; }
    /// <summary>Opens an absolute http or https link; anything else is refused (false).</summary>
    bool OpenUrl(string url);
}

/// <summary>A platform whose facts are plain settable properties; the default for tests and headless runs.</summary>
public class SettablePlatform : IPlatform
{
    public string SystemLanguage { get; set; } = "en";
    public int ScreenWidth { get; set; } = 720;
    public int ScreenHeight { get; set; } = 1280;
    public (int X, int Y, int Width, int Height) SafeArea { get; set; } = (0, 0, 720, 1280);
    public Reachability Reachability { get; set; } = Reachability.ViaLocalArea;
    public string Version { get; set; } = "1.0.0";
    public List<string> OpenedUrls { get; } = new();

    public virtual bool OpenUrl(string url)
    {
        if (!Links.IsOpenable(url))
        {
            Log.Warn("Platform", "refused to open a link that is not an absolute http or https address");
            return false;
        }
        OpenedUrls.Add(url);
        return true;
    }
}

/// <summary>The desktop's real facts: language from the current culture, links through the system opener.</summary>
public sealed class DesktopPlatform : SettablePlatform
{
    public DesktopPlatform()
    {
        SystemLanguage = CultureInfo.CurrentUICulture.Name;
        Version = typeof(DesktopPlatform).Assembly.GetName().Version?.ToString(3) ?? "1.0.0";
    }

    public override bool OpenUrl(string url)
    {
        if (!base.OpenUrl(url)) return false;
        try
        {
            var opener = OperatingSystem.IsWindows() ? "explorer" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
            var psi = new ProcessStartInfo(opener) { UseShellExecute = false };
            psi.ArgumentList.Add(url); // one argument, never parsed by a shell
            Process.Start(psi)?.Dispose();
            return true;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            Log.Warn("Platform", "could not open the link: " + e.Message);
            return false;
        }
    }
}

public static class Links
{
    public static bool IsOpenable(string? url) =>
        !string.IsNullOrWhiteSpace(url)
        && Uri.TryCreate(url, UriKind.Absolute, out var u)
        && (u.Scheme == Uri.UriSchemeHttp || u.Scheme == Uri.UriSchemeHttps)
        && !string.IsNullOrEmpty(u.Host);
}
