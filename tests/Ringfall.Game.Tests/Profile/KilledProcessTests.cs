/*
 * Kills a real process in the middle of its purchases and checks that the profile it leaves behind
 * is consistent. The shopper runs on the data folder of one host and prints a number for each
 * purchase it has completed. After each kill the test opens the same folder itself. The profile is
 * carried from round to round, so purchases add up.
 */
using System.Diagnostics;
using System.Globalization;
using Ringfall.Driver;
using Ringfall.Game.Profile.Tasks;
using Ringfall.Game.Profile.Wallet;

namespace Ringfall.Game.Tests.Profile;

public sealed class KilledProcessTests
{
    private const int Kills = 10;

    [Fact]
    public void However_often_the_game_is_killed_each_purchase_is_whole_or_absent()
    {
        using var host = new TestHost();
        for (var kill = 0; kill < Kills; kill++)
        {
            // Waits for 1, 38, 75 and finally 334 purchases, so the kills fall at different stages
            // of the file's growth.
            var confirmed = ShopUntilKilled(host, purchases: 1 + kill * 37);

            // Closed at the end of each round, before the next shopper opens the same folder.
            using var engine = Shopper.OpenEngine(host);
            var (player, wallet) = Shopper.OpenProfile(engine);
            var stored = player.WeaponsStorage.GetWeaponLevel("Bat");

            Assert.Null(engine.Preferences.DamagedFile);
            // More may be stored than was confirmed, since the shopper goes on buying until the
            // kill arrives, but never less.
            Assert.True(stored >= confirmed, $"{confirmed} purchases were confirmed, but {stored} are stored.");
            // Nothing was earned, so the balance is negative. Level, money and task progress must
            // give the same count, or a purchase was stored in part.
            Assert.Equal(-stored * Shopper.Price, wallet.GetCurrency(ECurrencyType.Soft));
            Assert.Equal(stored, player.GeneralTaskStorage.GetProgress(EGeneralTaskType.IMPROVE_WEAPONS));
        }
    }

    private static int ShopUntilKilled(TestHost host, int purchases)
    {
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        using var shopper = Process.Start(
            new ProcessStartInfo(dotnet, [typeof(Shopper).Assembly.Location, host.Root.FullName])
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
            })!;

        try
        {
            var confirmed = 0;
            for (var i = 0; i < purchases; i++)
                confirmed = int.Parse(shopper.StandardOutput.ReadLine()!, CultureInfo.InvariantCulture);

            return confirmed;
        }
        finally
        {
            shopper.Kill();
            // The process must be gone before the test opens its files.
            shopper.WaitForExit();
        }
    }
}
