/*
 * Assembles a complete bot: health from the player's level, a view with a path agent, random
 * looks, and a weapon storage with one skin and a level per weapon. CreateBot does the work in
 * order and leaves the weapon skins to FillStorage. Spawning and arming are left to the caller.
 */
using Ringfall.Engine.Assets;
using Ringfall.Engine.Mathematics;
using Ringfall.Engine.Navigation;
using Ringfall.Game.Actors.Characters;
using Ringfall.Game.Profile;
using Ringfall.Game.Profile.Progress;
using Ringfall.Game.Profile.Skins;

namespace Ringfall.Game.Actors.Bots;

/// <summary>Builds bots with random names and skins, as tough as the player's level asks.</summary>
public sealed class BotFactory(
    ICharacterFactory characterFactory,
    ICharacterViewFactory characterViewFactory,
    IPlayerLevelDataProvider levelDataProvider,
    ISkinDataProvider<SkinBodyData> bodySkins,
    ISkinDataProvider<SkinHeadData> headSkins,
    IPlayerData playerData,
    IBotNamesProvider namesProvider,
    ISkinDataProvider<SkinWeaponData> weaponSkins,
    int weaponLevels) : IBotFactory
{
    private const int FirstBotId = 1000;

    /// <summary>
    /// Counts up for the life of the factory, so its bots get 1000, 1001 and so on, without
    /// repeats.
    /// </summary>
    private int _nextId = FirstBotId;

    public ICharacter CreateBot()
    {
        var level = playerData.GameStats.Level;
        // A missing level row throws before a view is created or an id used up, so nothing
        // half-built is left behind.
        var maxHp = levelDataProvider.GetData(level)?.BotHp
            ?? throw new ContentException($"The table of levels has no row for level {level}.");

        var view = characterViewFactory.CreateCharacterView();
        // The character receives this storage while it is still empty; FillStorage later fills the
        // same object.
        var weapons = new BotWeaponsStorage();
        var name = namesProvider.GetRandomBotName();
        var bot = characterFactory.CreateCharacter(_nextId++, name, maxHp, view, weapons, isBot: true);
        bot.SetIsLocal(true);
        view.Owner.Name = bot.Nickname;
        // AiUpdateMovePathBehaviour sends its path requests to this agent; without it none would
        // be made.
        view.PathAgent = view.Owner.Add(new PathAgent());

        view.GetCharacterSkinView().SetHeadSkin(headSkins.GetRandomData());
        view.GetCharacterSkinView().SetSkin(bodySkins.GetRandomData());
        FillStorage(weapons, view.Engine.Random);
        return bot;
    }

    private void FillStorage(BotWeaponsStorage weapons, RandomSource random)
    {
        // Grouping by weapon gives each weapon one random skin, however many it has; a group is
        // never empty, so there is something to pick. A weapon with no skin data gets no entry,
        // and its level then reads as 0.
        foreach (var skinsOfWeapon in weaponSkins.GetSkinDatas().GroupBy(skin => skin.WeaponKey))
        {
            var skin = random.Pick([.. skinsOfWeapon]);
            weapons.AddWeaponSkin(skin.Key);
            weapons.SetSkinForWeapon(skin.WeaponKey, skin.Key);
            weapons.SetTemporaryWeaponLevel(skin.WeaponKey, weaponLevels);
        }
    }
}
