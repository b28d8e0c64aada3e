/*
 * Pins the rules of the player's profile: what a newcomer owns, the limits of balances, the repair
 * and migration of stored data, and how seasons, ranks and daily tasks advance. Most tests change
 * the profile or the preferences beneath it, restart the rig, and look at what was loaded. Player
 * is read from the rig each time, so after a restart it gives the newly loaded profile; a
 * reference kept from before would show the old one.
 */
using System.Globalization;
using Ringfall.Driver;
using Ringfall.Engine.Storage;
using Ringfall.Game.Profile;
using Ringfall.Game.Profile.Items;
using Ringfall.Game.Profile.Tasks;
using Ringfall.Game.Profile.Wallet;

namespace Ringfall.Game.Tests.Profile;

public sealed class ProfileRuleTests : IDisposable
{
    private readonly GameRig _rig = new();

    private IPlayerData Player => _rig.Shared.PlayerData;

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void A_new_player_starts_equipped_and_in_a_season_that_is_under_way()
    {
        Assert.Equal(["Bat", "Wesson642", "P90"], Player.WeaponsStorage.GetHaveWeapons());
        Assert.Equal(23, Player.WeaponsStorage.GetHaveSkins().Count);
        Assert.Equal(30, Player.ArmoryStorage.GetCount(EInventoryItemType.Armor));
        Assert.Equal(1, Player.BattlePass.CurrentRank);
        Assert.Equal(TimeSpan.FromDays(30), Player.BattlePass.EndTime - Player.BattlePass.StartTime);
        // The start lies at least a second in the past, so a newcomer does not see a season that
        // begins at that very moment.
        Assert.InRange(
            _rig.Engine.Clock.LocalNow - Player.BattlePass.StartTime,
            TimeSpan.FromSeconds(1),
            new TimeSpan(2, 9, 9, 29));
    }

    [Fact]
    public void Additions_stop_at_the_largest_integer_and_balances_may_still_fall_below_zero()
    {
        var wallet = new CurrencyStorage(_rig.Shared.EngineResourceProvider, _rig.Engine.Preferences);
        wallet.AddCurrency(ECurrencyType.Soft, int.MaxValue);
        // The sum would overflow; the balance has to stay at the largest integer instead of
        // wrapping to a negative one.
        wallet.AddCurrency(ECurrencyType.Soft, 5);
        wallet.SpendCurrency(ECurrencyType.Hard, 10);
        wallet.AddCurrency(ECurrencyType.Ad, -10);
        // The same at the other end: -10 plus the smallest integer stays at the smallest. Hard
        // currency, spent from 0, simply becomes -10.
        wallet.AddCurrency(ECurrencyType.Ad, int.MinValue);
        Player.ArmoryStorage.AddItem(EInventoryItemType.Grenade, int.MaxValue);
        _rig.Restart();

        // A new wallet reads what was stored, proving that the limited values were saved and not
        // just held in memory.
        wallet = new CurrencyStorage(_rig.Shared.EngineResourceProvider, _rig.Engine.Preferences);
        Assert.Equal(
            (int.MaxValue, -10, int.MinValue, int.MaxValue),
            (wallet.GetCurrency(ECurrencyType.Soft), wallet.GetCurrency(ECurrencyType.Hard),
                wallet.GetCurrency(ECurrencyType.Ad), Player.ArmoryStorage.GetCount(EInventoryItemType.Grenade)));
    }

    [Fact]
    public void A_damaged_profile_tells_the_player_in_their_language_how_much_of_it_was_kept()
    {
        // Spreads the profile over many pages, so that losing one costs some of the values but by
        // far not all.
        for (var i = 0; i < 2000; i++)
            _rig.Engine.Preferences.SetText($"note{i:D4}", $"a note long enough to fill pages, number {i}");

        _rig.Host.Culture = CultureInfo.GetCultureInfo("pt-BR");
        _rig.WhileClosed = () =>
        {
            var path = Path.Combine(_rig.Host.DataFolder, PreferenceStore.FileName);
            var bytes = File.ReadAllBytes(path);
            // Dividing and multiplying by 4096 rounds the middle of the file down to the start of
            // a page: with 100000 bytes, 50000 becomes 12 * 4096 = 49152. Exactly one whole page
            // is wiped.
            bytes.AsSpan(bytes.Length / 2 / 4096 * 4096, 4096).Clear();
            File.WriteAllBytes(path, bytes);
        };
        _rig.Restart();

        var kept = _rig.Engine.Preferences.KeptValues;
        Assert.InRange(kept, 1800, 1999);
        Assert.Equal("Seu perfil estava danificado", _rig.Shared.Toasts.Current?.Title);
        // The count is expected without a group separator, as in 1950, although the culture would
        // allow one.
        Assert.Contains($"com os {kept} valores salvos", _rig.Shared.Toasts.Current?.Message);
    }

    [Fact]
    public void An_old_profile_is_migrated_in_memory_until_the_next_save()
    {
        const string OldSlots = """["Bat","Glock","MP7"]""";
        // Writes the lists as an older profile would have them: three weapons and a single skin.
        // The restart then loads them.
        _rig.Engine.Preferences.SetText("weapons.have", OldSlots);
        _rig.Engine.Preferences.SetText("weapons.slots", OldSlots);
        _rig.Engine.Preferences.SetText("weapons.skins", """["Colt_Default"]""");
        _rig.Restart();

        // Loading adds the P90 and fills up the missing default skins, but keeps MP7 among the
        // owned weapons.
        Assert.Equal(["Bat", "Glock", "MP7", "P90"], Player.WeaponsStorage.GetHaveWeapons());
        Assert.Equal(
            "Colt_Default S1897_Default AK47_Default M16_Default AWP_Default Glock_Default SMG_Default".Split(),
            Player.WeaponsStorage.GetHaveSkins());

        // Bat is already owned, so nothing is saved and the stored slots keep their old text.
        Player.WeaponsStorage.AddWeapon("Bat");
        Assert.Equal(OldSlots, _rig.Engine.Preferences.GetText("weapons.slots"));
        // A weapon that is new does cause a save, and with it the migrated slots are written, P90
        // in place of MP7.
        Player.WeaponsStorage.AddWeapon("Scrap");
        Assert.Equal("""["Bat","Glock","P90"]""", _rig.Engine.Preferences.GetText("weapons.slots"));
    }

    /// <summary>
    /// A day has 1440 minutes: with 1441 left the season goes on, with 1439 it is replaced. The
    /// last case starts 5000 minutes after the end.
    /// </summary>
    [Theory]
    [InlineData(24 * 60 + 1, true)]
    [InlineData(24 * 60 - 1, false)]
    [InlineData(-5000, false)]
    public void A_season_with_less_than_a_day_left_is_replaced_at_the_start(int minutesLeft, bool continues)
    {
        // Premium, rank 2 and a taken reward mark the old season, so that its survival or loss can
        // be seen after the restart.
        Player.BattlePass.ActivatePremium();
        Player.BattlePass.IncreaseRank();
        Player.BattlePass.FreeRewardTake(1);
        var oldStart = Player.BattlePass.StartTime;
        var now = Player.BattlePass.EndTime.AddMinutes(-minutesLeft);
        _rig.Calendar.Now = new DateTimeOffset(now, TimeSpan.Zero);

        _rig.Restart();

        var pass = Player.BattlePass;
        // A replacement begins at the very moment of the start and carries over neither rank,
        // premium nor rewards.
        Assert.Equal(
            continues ? (oldStart, 2, true, true) : (now, 1, false, false),
            (pass.StartTime, pass.CurrentRank, pass.HavePremium, pass.FreeRewardTaked(1)));
    }

    [Fact]
    public void Battles_fill_the_ranks_up_to_the_last()
    {
        var pass = Player.BattlePass;
        // The last rank leads nowhere, so its battles are not part of the way there.
        var battles = _rig.Shared.BattlePassDataProvider.GetBattlePassDatas().SkipLast(1).Sum(rank => rank.BattleCount);
        // Counting from 1 stops one battle short, which leaves the player at rank 29.
        for (var i = 1; i < battles; i++)
            pass.IncreaseProgress();

        Assert.Equal(29, pass.CurrentRank);
        pass.IncreaseProgress();
        // One battle more than needed must change nothing: the last rank stays and gathers no
        // progress.
        pass.IncreaseProgress();
        Assert.Equal((30, 0), (pass.CurrentRank, pass.RankProgress));
    }

    [Fact]
    public void Kills_count_for_their_own_task_up_to_its_target_even_beside_a_task_that_no_longer_exists()
    {
        var tasks = _rig.Shared.DailyTasksDataProvider.GetAllDailyTasks();
        var kills = tasks.First(task => task.Type == EDailyTasksType.KillPlayers);
        var other = tasks.First(task => task.Type != EDailyTasksType.KillPlayers);
        // Slot 0 gets an id that no task has, slot 1 the kill task and slot 2 one of another type.
        foreach (var (slot, id) in new[] { 9999, kills.Id, other.Id }.Index())
            Player.DailyTasksStorage.SetDailyTaskProgressData(new() { SlotId = slot, TaskId = id });

        _rig.Restart();
        // Three kills too many, of which the task may count none beyond its target.
        Player.DailyTasksStorage.AddProgress(EDailyTasksType.KillPlayers, kills.Value + 3);

        var slots = Enumerable.Range(0, 3).Select(Player.DailyTasksStorage.GetDailyTaskProgressDataBySlot);
        // The slot with the unknown task comes back as null after the restart, and the other task
        // has gained nothing from the kills.
        Assert.Equal([null, kills.Value, 0], slots.Select(slot => slot?.Progress));
    }
}
