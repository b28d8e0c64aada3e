using Ringfall.Game.Profile.Skins;

namespace Ringfall.Game.Economy.Skins;

/// <summary>The list of things to wear on the head.</summary>
public sealed class SkinsHeadWindowView(SkinsListParts parts) : SkinsListView<SkinHeadData>(parts)
{
    protected override string WornSkin
    {
        get => SkinsStorage.CurrentHeadSkin;
        set => SkinsStorage.SetCurrentHeadSkin(value);
    }

    protected override void Preview(SkinHeadData skin) => LobbyCharacter.SetHeadSkin(skin);
}
