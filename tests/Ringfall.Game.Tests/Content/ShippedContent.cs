/*
 * Starts one game rig and hands out the catalogues behind its shared container, so that a class of
 * tests reads real content without a game start for each test. Apart from the item catalogue,
 * which the constructor loads once, the catalogue properties ask their provider again at each read
 * and keep no copy here. The rig lives as long as this object and ends with Dispose.
 */
using Ringfall.Driver;
using Ringfall.Engine;
using Ringfall.Game.Core;
using Ringfall.Game.Profile.Items;
using Ringfall.Game.Profile.Progress;
using Ringfall.Game.Profile.Rewards;
using Ringfall.Game.Profile.Skins;
using Ringfall.Game.Profile.Tasks;
using Ringfall.Game.Profile.Weapons;

namespace Ringfall.Game.Tests.Content;

/// <summary>Everything that ships, loaded once for a class of checks.</summary>
public sealed class ShippedContent : IDisposable
{
    private readonly GameRig _rig = new();

    public ShippedContent()
    {
        // Built from the container's own resource provider and JSON options, so the items are read
        // the way the game reads its resources.
        Items = new ItemsDataProvider(Shared.EngineResourceProvider, Shared.JsonOptions);
        Items.LoadData("Jsons/GameItems");
    }

    public GameEngine Engine => _rig.Engine;

    public SharedContainer Shared => _rig.Shared;

    public IItemsDataProvider Items { get; }

    public IReadOnlyList<WeaponData> Weapons => Shared.WeaponDataProvider.GetAllWeaponDatas();

    public IEnumerable<WeaponData> Guns => Weapons.Where(weapon => weapon.WeaponType != EWeaponType.Melee);

    public IReadOnlyList<SkinWeaponData> WeaponSkins => Shared.SkinWeaponDataProvider.GetSkinDatas();

    public IReadOnlyList<SkinBodyData> Bodies => Shared.SkinDataProvider.GetSkinDatas();

    public IReadOnlyList<SkinHeadData> Heads => Shared.SkinHeadDataProvider.GetSkinDatas();

    /// <summary>
    /// The type argument is needed because the two lists hold different element types; body keys
    /// come first, then head keys.
    /// </summary>
    public IEnumerable<string> CharacterSkinKeys => Bodies.Concat<ISkinData>(Heads).Select(skin => skin.Key);

    public IReadOnlyList<LootboxData> Lootboxes => Shared.LootboxDataProvider.GetLootboxDatas();

    public IReadOnlyList<DailyTaskData> DailyTasks => Shared.DailyTasksDataProvider.GetAllDailyTasks();

    /// <summary>From level 1 up to the first gap.</summary>
    public IReadOnlyList<PlayerLevelData> Levels =>
    [
        .. Enumerable.Range(1, int.MaxValue)
            .Select(Shared.PlayerLevelDataProvider.GetData)
            .TakeWhile(level => level is not null)
            .OfType<PlayerLevelData>(),
    ];

    public void Dispose() => _rig.Dispose();
}
