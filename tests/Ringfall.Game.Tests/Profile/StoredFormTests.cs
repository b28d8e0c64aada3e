/*
 * Pins down how a player profile is kept in the preference store and checks that it survives a
 * restart. The first test fills a profile through the game's own storages under one culture,
 * restarts the rig under another, then compares raw preferences with fixed texts and reads the
 * same facts back through the storages. The second plants one bad text per case and checks that
 * the rest of the profile loads. Both look at the profile through the shared rig, so whatever
 * follows Restart sees what was loaded, not what was set.
 */
using System.Globalization;
using Ringfall.Driver;
using Ringfall.Engine.Storage;
using Ringfall.Game.Profile;
using Ringfall.Game.Profile.Items;
using Ringfall.Game.Profile.Tasks;
using Ringfall.Game.Profile.Wallet;

namespace Ringfall.Game.Tests.Profile;

public sealed class StoredFormTests : IDisposable
{
    /// <summary>
    /// Day 4 and month 3 still make a valid date when swapped, and hour 15 needs a 24-hour clock,
    /// so a stored form that followed the culture would differ from the expected text.
    /// </summary>
    private static readonly DateTime Date = new(2027, 3, 4, 15, 6, 7);

    /// <summary>
    /// Read as the test instance is built, before a test body changes the culture; xUnit builds one
    /// instance per case, so Dispose can put this value back.
    /// </summary>
    private readonly CultureInfo _culture = CultureInfo.CurrentCulture;
    private readonly GameRig _rig = new();

    /// <summary>
    /// Fetched through the rig on each use instead of being kept, so that lines after Restart don't
    /// work on a profile held from before it.
    /// </summary>
    private IPlayerData Player => _rig.Shared.PlayerData;

    private PreferenceStore Preferences => _rig.Engine.Preferences;

    public void Dispose()
    {
        CultureInfo.CurrentCulture = _culture;
        _rig.Dispose();
    }

    [Theory]
    [InlineData("", "")]
    [InlineData("tr-TR", "de-DE")]
    [InlineData("de-DE", "tr-TR")]
    public void A_profile_has_fixed_texts_and_reads_back_under_another_culture(string writing, string reading)
    {
        const string Friend = "Жук \"é\" <a&b+'c'>\\\n\u007F😀";
        CultureInfo.CurrentCulture = new CultureInfo(writing);
        // TakeReward is given no date, yet daily.Date must come out as Date, so the calendar has
        // to be set before the profile is filled.
        _rig.Calendar.Now = new DateTimeOffset(Date, TimeSpan.Zero);
        FillProfile(Friend);

        // Switched before Restart, so what is saved only on quitting, such as the daily tasks, is
        // written under this second culture, and the rest under the first.
        CultureInfo.CurrentCulture = new CultureInfo(reading);
        _rig.Restart();

        (string Key, string Text)[] texts =
        [
            ("settings.language", "Indonesian"),
            ("player.nickname", "Ivy"),
            ("free.lootbox.take.time", "03/04/2027 15:06:07"),
            ("daily.Date", "03/04/2027 15:06:07"),
            ("specialDeal.nextDay", "03/05/2027 15:06:07"),
            ("startepack.startDate", "03/04/2027 15:06:07"),
            ("specialDeal.head", """["Crown_01"]"""),
            ("specialDeal.body", "[]"),
            ("weapons.have", """["Bat","Wesson642","P90","M16"]"""),
            ("weapons.slots", """["Bat","Wesson642","M16"]"""),
            ("weapons.useSkins", """{"M16":"M16_Gold"}"""),
            ("weapons.levels", """{"M16":4,"Bat":2}"""),
            ("skins.have", """["MercenaryMale_01","MercenaryMale_02","Facemask_01","Robot_01"]"""),
            ("skins.body", "Robot_01"),
            ("skins.head", "Facemask_01"),
            ("battlepass.havedFreeRewards", "[1]"),
            ("battlepass.havedPremRewards", "[2,2]"),
            ("player.generalTasks", """{"7":1,"5":0,"3":2}"""),
            ("player.generalTasksTaked", "[3]"),
            ("friends", """["\u0416\u0443\u043A \"\u00E9\" <a&b+'c'>\\\n\u007F\uD83D\uDE00"]"""),
            ("player.dailyTasks", """
                {"1":null,"2":null,"3":null,"0":{"TaskId":3,"Progress":2,"TargetProgress":15,"SlotId":0,
                "CreateTaskTime":"03/04/2027 15:06:07","StartTimerTime":null}}
                """.ReplaceLineEndings("")),
        ];
        (string Key, int Value)[] integers =
        [
            ("Quality", 1), ("settings.notifications", 0), ("player.level", 6), ("player.exp", 9),
            ("player.gamesCount", 12), ("player.tutorialcompleted", 1), ("player.rateUsed", 1),
            ("player.havePurshased", 1), ("armory.AidKit", 13), ("armory.Grenade", 0), ("battlepass.rank", 2),
            ("battlepass.progress", 0), ("battlepass.premium", 1), ("daily.Day", 1), ("specialDeal.buyed", 1),
            ("Soft", 1234), ("Hard", -20), ("Ad", 0), ("Iap", 0),
        ];
        // Each stored text is paired with its key, so a mismatch shows which key is wrong.
        Assert.Equal(texts, texts.Select(stored => (stored.Key, Preferences.GetText(stored.Key))));
        // The default of -1 tells a missing key from a stored 0, as with armory.Grenade.
        Assert.Equal(integers, integers.Select(stored => (stored.Key, Preferences.GetInt(stored.Key, -1))));
        // Both volumes have exact binary forms, so they can be compared without a tolerance.
        Assert.Equal((0.25f, 0.5f), (Preferences.GetFloat("settings.sound"), Preferences.GetFloat("settings.music")));

        Assert.Equal([Friend], Player.Friends.GetFriends());
        Assert.Equal(Date, Player.GameStats.LastTakeFreeLootboxTime);
        Assert.Equal(Date, Player.DailyRewards.LastTakeDateTime);
        Assert.Equal(Date, Player.DailyTasksStorage.GetDailyTaskProgressDataBySlot(0)!.CreateTaskTime);
        Assert.Equal(Date.AddDays(1), Player.SpecialDeals.NextDay);
        Assert.Equal(4, Player.WeaponsStorage.GetWeaponLevel("M16"));
        Assert.Equal("M16_Gold", Player.WeaponsStorage.GetSkinByWeaponKey("M16"));
        // FillProfile adds 3, so a count of 13 also fixes the 10 that a new profile starts with.
        Assert.Equal(13, Player.ArmoryStorage.GetCount(EInventoryItemType.AidKit));
        // FillProfile reports no progress for GET_LEVEL; the 6 is the level it set, and no entry
        // in player.generalTasks holds it.
        Assert.Equal(6, Player.GeneralTaskStorage.GetProgress(EGeneralTaskType.GET_LEVEL));
        Assert.True(Player.GeneralTaskStorage.IsTaked(EGeneralTaskType.BUY_WEAPONS));
        Assert.True(Player.BattlePass.PremRewardTaked(2) && !Player.BattlePass.FreeRewardTaked(2));
        Assert.Equal(1234, NewWallet().GetCurrency(ECurrencyType.Soft));
        // By German rules the point in "0.1" is a group separator and the number would read as 1,
        // so this value must not depend on the culture either.
        Assert.Equal(0.1f, _rig.Shared.WeaponDataProvider.GetWeaponData("P90").Cooldown);
        Assert.Empty(_rig.Log.Warnings);
    }

    /// <summary>
    /// The rows cover broken JSON, JSON of the wrong shape, nulls where a value is needed, and
    /// dates or numbers that don't parse. A slot list with one weapon is valid JSON but must be
    /// turned down as well.
    /// </summary>
    [Theory]
    [InlineData("weapons.have", "[\"Bat\",")]
    [InlineData("weapons.slots", "[\"Bat\"]")]
    [InlineData("weapons.useSkins", "{\"P90\":null}")]
    [InlineData("weapons.levels", "{\"P90\":\"high\"}")]
    [InlineData("skins.have", "null")]
    [InlineData("friends", "[null]")]
    [InlineData("battlepass.endTime", "04.03.2027 15:06:07")]
    [InlineData("battlepass.startTime", "soon")]
    [InlineData("battlepass.havedFreeRewards", "{}")]
    [InlineData("player.dailyTasks", "{\"first\":null}")]
    [InlineData("player.dailyTasks", "{\"0\":{\"CreateTaskTime\":17}}")]
    [InlineData("player.generalTasks", "[1]")]
    [InlineData("daily.Date", "yesterday")]
    [InlineData("player.level", "ten")]
    public void An_unreadable_value_is_logged_and_costs_only_its_own_key(string key, string text)
    {
        // Premium and the nickname differ from a new profile, so the checks below can tell keys
        // that were kept from keys that fell back.
        Player.BattlePass.ActivatePremium();
        Player.GameStats.Nickname = "Ivy";
        var seasonEnd = Player.BattlePass.EndTime;
        // Planted during quitting because a text set earlier could be overwritten by what the
        // profile saves at that point.
        _rig.Engine.Lifetime.OnQuitting += () => Preferences.SetText(key, text);

        _rig.Restart();

        var warning = Assert.Single(_rig.Log.Warnings);
        Assert.Contains(key, warning);
        Assert.Contains(text, warning);
        // Level 1 is the untouched level in most rows and the fallback in the row that stores
        // "ten".
        Assert.Equal(("Ivy", 1), (Player.GameStats.Nickname, Player.GameStats.Level));
        Assert.Equal((true, seasonEnd), (Player.BattlePass.HavePremium, Player.BattlePass.EndTime));
        // For the weapons.slots row this is the fallback to the three starting weapons; the
        // planted list held only one.
        Assert.Equal(["Bat", "Wesson642", "P90"], Player.WeaponsStorage.GetSlotWeapons());
    }

    /// <summary>
    /// A new storage on each call holds nothing from earlier ones, so an amount can carry over only
    /// through the preferences.
    /// </summary>
    private CurrencyStorage NewWallet() => new(_rig.Shared.EngineResourceProvider, Preferences);

    private void FillProfile(string friend)
    {
        var (settings, stats, weapons) = (Player.Settings, Player.GameStats, Player.WeaponsStorage);
        (settings.QualityIndex, settings.SoundsVolume, settings.MusicsVolume) = (1, 0.25f, 0.5f);
        (settings.EnableNotifications, settings.Language) = (false, "Indonesian");
        (stats.Nickname, stats.Level, stats.Exp, stats.GameCount) = ("Ivy", 6, 9, 12);
        stats.TutorialCompleted = stats.RateUsed = stats.HavePurshased = true;
        stats.LastTakeFreeLootboxTime = Date;

        weapons.AddWeapon("M16");
        // This 9 must show up neither in weapons.levels nor after the restart; the level set
        // below, 4, is the one to be kept.
        weapons.SetTemporaryWeaponLevel("M16", 9);
        // Slots count from 0, so M16 takes the third place from P90, which stays in weapons.have.
        weapons.SetWeaponToSlot(2, "M16");
        weapons.SetSkinForWeapon("M16", "M16_Gold");
        weapons.SetWeaponLevel("M16", 4);
        weapons.SetWeaponLevel("Bat", 2);
        Player.SkinsStorage.AddSkin("Robot_01");
        Player.SkinsStorage.SetCurrentBodySkin("Robot_01");
        Player.ArmoryStorage.AddItem(EInventoryItemType.AidKit, 3);
        // Takes more than there is: the stored count must stop at 0.
        Player.ArmoryStorage.SubItem(EInventoryItemType.Grenade, 15);
        Player.Friends.AddFriend(friend);
        // The repeat must leave a single entry in the friends list.
        Player.Friends.AddFriend(friend);

        Player.BattlePass.IncreaseRank();
        Player.BattlePass.ActivatePremium();
        Player.BattlePass.FreeRewardTake(1);
        Player.BattlePass.PremRewardTake(2);
        // Unlike a friend, a repeated reward is stored twice, as "[2,2]".
        Player.BattlePass.PremRewardTake(2);
        Player.DailyRewards.TakeReward();
        Player.SpecialDeals.SetHeadSkins(["Crown_01"]);
        Player.SpecialDeals.SetBuyedState(true);
        Player.SpecialDeals.SetNexDay(Date.AddDays(1));
        Player.SpecialDeals.SetStartDay(Date);
        Player.GeneralTaskStorage.AddProgress(EGeneralTaskType.BUY_WEAPONS, 2);
        Player.GeneralTaskStorage.Take(EGeneralTaskType.BUY_WEAPONS);

        // Never saved here: quitting has to do that.
        Player.DailyTasksStorage.SetDailyTaskProgressData(
            new PlayerDailyTaskProgressData { TaskId = 3, TargetProgress = 15, CreateTaskTime = Date });
        // Progress is added by task type, not by slot, and must land on the task with id 3 set
        // above, giving it Progress 2.
        Player.DailyTasksStorage.AddProgress(EDailyTasksType.KillPlayers, 2);

        NewWallet().AddCurrency(ECurrencyType.Soft, 1234);
        // Spending doesn't check the balance: 20 from an empty purse is stored as -20.
        NewWallet().SpendCurrency(ECurrencyType.Hard, 20);
    }
}
