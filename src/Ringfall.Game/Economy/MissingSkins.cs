using Ringfall.Game.Profile.Skins;

namespace Ringfall.Game.Economy;

/// <summary>Boxes and deals draw only from the skins that the player does not own.</summary>
internal static class MissingSkins
{
    public static IEnumerable<string> MissingFrom(
        this IPlayerSkinsStorage skinsStorage, ISkinDataProvider<ISkinData> catalogue) =>
        catalogue.GetSkinDatas().Select(skin => skin.Key).Where(key => !skinsStorage.IsHaveSkin(key));
}
