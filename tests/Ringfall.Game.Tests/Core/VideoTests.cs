/*
 * Checks what the ad controller tells its callers about videos: finished, failed or skipped, and
 * when the next is ready. Callbacks add to _results, which starts empty because xUnit creates the
 * class anew for each test. The rig's waits stand for the time the player sits through.
 */
using Ringfall.Driver;
using Ringfall.Engine.Assets;
using Ringfall.Game.App;
using Ringfall.Game.Core.Ads;
using Ringfall.Game.Core.Ui;

namespace Ringfall.Game.Tests.Core;

public sealed class VideoTests
{
    private readonly List<EShowResult> _results = [];

    [Fact]
    public void Only_a_video_that_is_sat_through_finishes_and_the_next_needs_a_pause()
    {
        using var rig = new GameRig();
        ServiceScreens.Build(new Kit(rig.Engine), rig.Engine.Canvas.Root, rig.Shared);
        var ads = rig.Shared.AdController;
        var readyNotices = 0;
        ads.OnRewardVideoIsReady += () => readyNotices++;

        // The second request takes over the callback while the video runs, so the first must never
        // be called.
        ads.ShowRewarded(_ => Assert.Fail("This callback was replaced."));
        ads.ShowRewarded(_results.Add);
        // 4.9 and then 0.2 more seconds put the video's end between 4.9 and 5.1.
        rig.Wait(4.9f);
        Assert.Empty(_results);

        rig.Wait(0.2f);
        // Asked right after the first video, before the next is ready, so this gives Failed.
        ads.ShowRewarded(_results.Add);
        rig.WaitUntil(() => ads.IsReadyRewarded);
        ads.ShowInterstitial(_results.Add);
        rig.Wait(1f);
        rig.Click("SkipIntermission");
        Assert.False(rig.IsShown("Intermission"));
        rig.Wait(10f);

        Assert.Equal([EShowResult.Finished, EShowResult.Failed, EShowResult.Skipped], _results);
        Assert.Equal(2, readyNotices);
    }

    [Fact]
    public void A_screen_that_was_left_hears_nothing_more()
    {
        using var rig = new GameRig();
        // Notices and results go into the same list, so either kind would spoil the final check.
        rig.Shared.AdController.OnRewardVideoIsReady += () => _results.Add(default);
        rig.Shared.AdController.ShowRewarded(_results.Add);

        rig.Shared.AdController.Dispose();
        rig.Wait(10f);

        Assert.Empty(_results);
    }

    [Fact]
    public void Without_an_ads_id_nothing_is_ever_ready()
    {
        // Empty settings leave out the ads id; the request then fails at once, with no wait before
        // the check.
        using var rig = new GameRig(content: ContentIndex.Shipped().With("settings.json", "{}"));
        rig.Wait(10f);

        rig.Shared.AdController.ShowRewarded(_results.Add);

        Assert.False(rig.Shared.AdController.IsReadyRewarded);
        Assert.Equal([EShowResult.Failed], _results);
    }
}
