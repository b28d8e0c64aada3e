using System.Globalization;
using System.Text;
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Hosting;

namespace Ringfall.Driver;

/// <summary>An operating system of its own, on a temporary folder that goes when it is disposed.</summary>
public sealed class TestHost : IHost, IDisposable
{
    /// <param name="root">The folder of another process's host, to take over its files.</param>
    public TestHost(DirectoryInfo? root = null)
    {
        Root = root ?? Directory.CreateTempSubdirectory("ringfall-");
        DataFolder = Root.CreateSubdirectory("data").FullName;
        CacheFolder = Root.CreateSubdirectory("cache").FullName;
    }

    public DirectoryInfo Root { get; }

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

    public void Dispose() => Root.Delete(recursive: true);
}
