using System.Globalization;
using Ringfall.Engine.Graphics;

namespace Ringfall.Engine.Hosting;

/// <summary>What the operating system does for the game.</summary>
public interface IHost
{
    /// <summary>The folder of the profile, the settings and the logs.</summary>
    string DataFolder { get; }

    /// <summary>A folder of the user's own for files that may be lost.</summary>
    string CacheFolder { get; }

    /// <summary>The language that the user reads; nothing that is stored or sent depends on it.</summary>
    CultureInfo Culture { get; }

    string Clipboard { get; set; }

    /// <summary>Draws a texture at its own size, as the bytes of a PNG file.</summary>
    byte[] EncodePng(Texture texture);

    /// <summary>Opens an http or https address in the browser; false for any other, or when that fails.</summary>
    bool OpenInBrowser(Uri address);
}
