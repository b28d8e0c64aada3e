/*
 * Lets a caller build an icon's path from a currency's name: "CurrencyIcons/Soft" gives the
 * drawing of "Icons/Coin".
 */
using Ringfall.Engine.Assets;
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Ui;

namespace Ringfall.Game.Core.Ui;

/// <summary>Offers the currencies' icons under the names of the currencies.</summary>
internal static class CurrencyIcons
{
    public static void Register(ResourceLibrary resources)
    {
        foreach (var (currency, icon) in new[] { ("Soft", "Coin"), ("Hard", "Gem"), ("Ad", "Ad"), ("Iap", "Cash") })
        {
            // The source icon is fetched inside the factory and must be a VectorSprite, or the
            // cast throws.
            resources.Register<Sprite>(
                $"CurrencyIcons/{currency}",
                () => new VectorSprite(currency, ((VectorSprite)resources.Get<Sprite>($"Icons/{icon}")).Svg));
        }
    }
}
