/*
 * Gives the engine its folders, culture, clipboard, PNG encoding and browser on a desktop system.
 * The data folder is proven writable while the object is being built, so a host that exists has
 * had one that works, and a bad folder stops the start with a message naming the option to change.
 * The cache folder is only worked out, not created.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using Raylib_cs;
using Ringfall.Engine.Hosting;
using SkiaSharp;
using Svg.Skia;
using Texture = Ringfall.Engine.Graphics.Texture;

namespace Ringfall.Desktop.Platform;

/// <summary>The services of Linux, Windows and macOS.</summary>
internal sealed class DesktopHost(string dataFolder) : IHost
{
    public string DataFolder { get; } = EnsureWritable(dataFolder);

    public string CacheFolder { get; } = Path.Combine(UserCacheFolder(), "Ringfall");

    public CultureInfo Culture => CultureInfo.CurrentUICulture;

    public string Clipboard
    {
        get => Raylib.GetClipboardText_();
        set => Raylib.SetClipboardText(value);
    }

    /// <summary>
    /// Draws the SVG afresh on a transparent ground; a picture that cannot be saved raises an
    /// IOException instead of giving empty bytes.
    /// </summary>
    public byte[] EncodePng(Texture texture)
    {
        using var svg = SKSvg.CreateFromSvg(texture.Svg);
        using var png = new MemoryStream();
        return svg.Save(png, SKColors.Transparent)
            ? png.ToArray()
            : throw new IOException($"The picture {texture.Name} cannot be drawn.");
    }

    public bool OpenInBrowser(Uri address)
    {
        // The shell would open files and programs as readily as pages, so only web addresses pass.
        // Scheme throws on a relative address, hence the test of IsAbsoluteUri.
        if (address is not { IsAbsoluteUri: true, Scheme: "http" or "https" })
            return false;

        try
        {
            // Start may give null when a running browser takes the page; Dispose lets go of the
            // handle and does not close the browser.
            Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
            return true;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }

    private static string EnsureWritable(string folder)
    {
        try
        {
            var fullPath = Directory.CreateDirectory(folder).FullName;
            // CreateDirectory also succeeds on an existing folder that is read-only, so a file
            // with a random name is created and deleted on closing.
            File.Create(Path.Combine(fullPath, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            return fullPath;
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new IOException($"The data folder \"{folder}\" cannot be written. Choose another with --data-dir.");
        }
    }

    private static string UserCacheFolder()
    {
        if (OperatingSystem.IsWindows())
            return Path.GetTempPath();

        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (OperatingSystem.IsMacOS())
            return Path.Combine(home, "Library", "Caches");

        // An empty variable counts as unset.
        return Environment.GetEnvironmentVariable("XDG_CACHE_HOME") is { Length: > 0 } chosen
            ? chosen
            : Path.Combine(home, ".cache");
    }
}
