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

    /// <summary>
    /// Checks the link and hands its parsed absolute form on, never the text as given: spaces around it are gone and
    /// anything that is not part of an address (a line break, a NUL) arrives escaped.
    /// </summary>
    public bool OpenUrl(string url)
    {
        if (!Links.TryParse(url, out var address))
        {
            Log.Warn("Platform", "refused to open a link that is not an absolute http or https address");
            return false;
        }
        return Open(address.AbsoluteUri);
    }

    /// <summary>Opens an address already checked and in its absolute form; here it is only recorded.</summary>
    protected virtual bool Open(string absoluteAddress)
    {
        OpenedUrls.Add(absoluteAddress);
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

    protected override bool Open(string absoluteAddress)
    {
        base.Open(absoluteAddress);
        try
        {
            var opener = OperatingSystem.IsWindows() ? "explorer" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
            var psi = new ProcessStartInfo(opener) { UseShellExecute = false };
            psi.ArgumentList.Add(absoluteAddress); // one argument, never parsed by a shell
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
    public static bool IsOpenable(string? url) => TryParse(url, out _);

    /// <summary>The link as an absolute http or https address with a host, or false.</summary>
    public static bool TryParse(string? url, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out Uri? address)
    {
        address = null;
        if (string.IsNullOrWhiteSpace(url) || !Uri.TryCreate(url, UriKind.Absolute, out var u)) return false;
        if ((u.Scheme != Uri.UriSchemeHttp && u.Scheme != Uri.UriSchemeHttps) || string.IsNullOrEmpty(u.Host)) return false;
        address = u;
        return true;
    }
}
