using System.Globalization;
using System.Text;
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Hosting;

namespace Ringfall.Driver;

/// <summary>An operating system of its own, on a temporary folder that goes when it is disposed.</summary>
public sealed class TestHost : IHost, IDisposable
{
    private readonly DirectoryInfo _root = Directory.CreateTempSubdirectory("ringfall-");

    public TestHost()
    {
        DataFolder = _root.CreateSubdirectory("data").FullName;
        CacheFolder = _root.CreateSubdirectory("cache").FullName;
    }

    public string DataFolder { get; }

    public string CacheFolder { get; }

    public CultureInfo Culture { get; set; } = CultureInfo.InvariantCulture;

    public string Clipboard { get; set; } = "";

    public List<Uri> OpenedAddresses { get; } = [];

    /// <summary>Nothing here can draw, so a picture stays the text that describes it.</summary>
    public byte[] EncodePng(Texture texture) => Encoding.UTF8.GetBytes(texture.Svg);

    public bool OpenInBrowser(Uri address)
    {
        OpenedAddresses.Add(address);
        return true;
    }

    public void Dispose() => _root.Delete(recursive: true);
}
