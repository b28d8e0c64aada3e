/*
 * Sharing leaves both parts where the player can pick them up, since nothing is sent from here.
 * Share sets the clipboard first, then has TrySave write the picture, and the result only chooses
 * which message the toast carries.
 */
using System.Globalization;
using Microsoft.Extensions.Logging;
using Ringfall.Engine.Assets;
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Hosting;
using Ringfall.Game.Core.Notifications;

namespace Ringfall.Game.Core.Sharing;

/// <summary>Puts the text on the clipboard and the picture in the user's cache folder, and says so.</summary>
public sealed class ShareController(IHost host, TranslationTable translations, ToastQueue toasts, ILogger log)
    : IShareController
{
    /// <summary>
    /// The name is fixed, so each share overwrites the picture of the one before.
    /// </summary>
    public const string FileName = "share_image.png";

    public void Share(string subject, string text, Texture texture)
    {
        host.Clipboard = text;

        var path = Path.Combine(host.CacheFolder, FileName);
        var isSaved = TrySave(texture, path);
        var message = translations.Translate(isSaved ? "SHARE_COPIED" : "SHARE_NO_PICTURE");
        toasts.Show(new Toast(subject, string.Format(CultureInfo.InvariantCulture, message, path)));
    }

    private bool TrySave(Texture texture, string path)
    {
        try
        {
            Directory.CreateDirectory(host.CacheFolder);
            File.WriteAllBytes(path, host.EncodePng(texture));
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Only I/O and access errors end here as false; any other exception leaves Share
            // before its toast, with the text already on the clipboard.
            log.LogWarning("{File} cannot be written: {Problem}", path, exception.Message);
            return false;
        }
    }
}
