using Ringfall.Driver;
using Ringfall.Engine;
using Ringfall.Engine.Assets;
using Ringfall.Game.App;
using Ringfall.Game.Core.Startup;
using Ringfall.Game.Profile;
using Ringfall.Game.Profile.Tasks;
using Ringfall.Game.Profile.Wallet;

namespace Ringfall.Game.Tests.Profile;

/// <summary>The entry point of this assembly: a game that does nothing but buy, for a test to kill.</summary>
internal static class Shopper
{
    public const int Price = 10;

    /// <summary>Makes one purchase a tick and prints the total after each, until its parent is gone.</summary>
    public static void Main(string[] arguments)
    {
        var parentGone = Task.Run(Console.In.ReadToEnd);
        using var engine = OpenEngine(new TestHost(new DirectoryInfo(arguments[0])));
        var (player, wallet) = OpenProfile(engine);

        while (!parentGone.IsCompleted)
        {
            var purchases = player.WeaponsStorage.GetWeaponLevel("Bat") + 1;
            wallet.SpendCurrency(ECurrencyType.Soft, Price);
            player.WeaponsStorage.SetWeaponLevel("Bat", purchases);
            player.GeneralTaskStorage.AddProgress(EGeneralTaskType.IMPROVE_WEAPONS, 1);
            engine.Tick();
            Console.WriteLine(purchases);
        }
    }

    public static GameEngine OpenEngine(TestHost host) =>
        new(new EngineOptions(ContentIndex.Shipped(), host, new TestLog()));

    public static (IPlayerData Player, ICurrencyStorage Wallet) OpenProfile(GameEngine engine)
    {
        GameResources.Register(engine);
        var shared = engine.Scene.Root.Add(new Bootstrapper(_ => { })).BuildServices();
        return (shared.PlayerData, new CurrencyStorage(shared.EngineResourceProvider, engine.Preferences));
    }
}
