using Ringfall.Engine.Graphics;

namespace Ringfall.Game.Core.Sharing;

/// <summary>Hands the player a text and a picture to pass on.</summary>
public interface IShareController
{
    void Share(string subject, string text, Texture texture);
}
