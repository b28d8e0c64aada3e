/*
 * Pairs the name that KillRewardDecalsController spawns by with a builder for one gold reward
 * number, and puts on the built object the view that the controller looks up after spawning.
 */
using Ringfall.Engine.Audio;
using Ringfall.Engine.Scenes;
using Ringfall.Engine.Ui;
using Ringfall.Game.Core.Ui;

namespace Ringfall.Game.Hud.Kills;

internal static class KillRewardDecalTemplate
{
    public static Template Create(Kit kit) => new(KillRewardDecalsController.DecalTemplateName, parent =>
    {
        var reward = kit.Amount("Coin", 28f).At(Anchor.Center).PoppingIn();
        reward.Number.Colored(Theme.Gold).Outlined(2.5f);
        reward.Box.SetParent(parent);

        var sound = kit.Engine.Resources.Get<SoundClip>("Sounds/Kill");
        return reward.Box.Add(new KillRewardDecalView(reward.Box.Add(new AlphaGroup()), reward.Number, sound)).Box;
    });
}
