/*
 * Runs the lessons as a chain of methods in which each step starts the next, either directly, from
 * a text's callback or from a game event such as a weapon change or a death. PlacePlayer comes
 * first and Start sets the chain going; the bot made in Step5 is passed along until Step12
 * disposes of it. Most steps begin by reporting the number of the one before. Handlers on the
 * player and the bot carry the state between steps, so one that should fire once has to remove
 * itself.
 */
using Ringfall.Engine.Assets;
using Ringfall.Engine.Audio;
using Ringfall.Engine.Scenes;
using Ringfall.Game.Actors.Characters;
using Ringfall.Game.Actors.Inventory;
using Ringfall.Game.Actors.Weapons;
using Ringfall.Game.Core.Analytics;
using Ringfall.Game.Hud;
using Ringfall.Game.Hud.Controls;
using Ringfall.Game.Hud.Tutorial;
using Ringfall.Game.Match.Maps;
using Ringfall.Game.Match.Setup;
using Ringfall.Game.Match.Spawning;
using Ringfall.Game.Profile.Items;

namespace Ringfall.Game.Match.Tutorial;

/// <summary>
/// The tutorial's script: walking, changing weapons, shooting, a grenade and a heal. The steps carry the numbers
/// of their texts and of their analytics events.
/// </summary>
public sealed class TutorialSteps(ICharacter player, GameEntitiesContainer entities, IAnalyticsController analytics)
{
    private const int Lessons = 5;
    private const int Supply = 99;
    private const float TargetHp = 1000f;
    private const float GrenadeTargetHp = 500f;
    /// <summary>
    /// Has to lie below the player's maximum, or there would be nothing to heal in the last lesson.
    /// </summary>
    private const float WoundedHp = 752f;

    private readonly GameSceneObjectStorage _hud = entities.SceneObjectStorage;
    private readonly TutorialUiController _ui = entities.SceneObjectStorage.TutorialUiController;
    private readonly InputController _input = entities.SceneObjectStorage.InputController;
    private readonly IMapController _map = entities.MapController;
    private Action? _onComplete;

    public void PlacePlayer() => Place(_map.LangingCharacterSpawner, player);

    /// <summary>
    /// Stores the callback before the first step, because Step17 hands it to the last text.
    /// </summary>
    public void Start(Action onComplete)
    {
        _onComplete = onComplete;
        _ui.ShowPlayerInfo();
        _ui.ShowTutorialButton();
        _ui.ShowTutorialProgress();
        Step1();
    }

    private static void Place(ICharacterSpawner spawner, ICharacter character) =>
        spawner.SpawnCharacter(character, langing: false, yOffset: 0f, sphereRandom: false);

    /// <summary>
    /// Waits for one death only. The bot dies in two lessons, by gunfire and by grenade, and
    /// without the removal the handler of the first would run again at the second and repeat its
    /// lesson.
    /// </summary>
    private static void OnNextDeath(ICharacter character, Action then)
    {
        character.OnDie += Handle;

        void Handle()
        {
            character.OnDie -= Handle;
            then();
        }
    }

    private void Step1()
    {
        _hud.TutorialProgressUI.DrawProgress(0, Lessons);
        Say(1, then: Step2);
    }

    private void Step2()
    {
        Report(1);
        _ui.ShowMoveStick();
        // Shown without a callback, so the script goes straight on to Step3 and waits for the
        // player to reach the marker instead.
        Say(2);
        Step3();
    }

    private void Step3()
    {
        Report(2);
        var marker = _map.CurrentMapGo?.FindDescendant(TutorialAreaMarker.ObjectName)
            ?? throw new ContentException($"The tutorial's map has no {TutorialAreaMarker.ObjectName}.");

        // The marker's callback does nothing until it is set, and Step4 switches the marker off so
        // that walking in again cannot repeat the lesson.
        marker.SetActive(true);
        marker.Get<TutorialAreaMarker>().Initialiation(() => Step4(marker));
    }

    private void Step4(SceneObject marker)
    {
        marker.SetActive(false);
        CompleteLesson(1);
        Report(3);
        Say(4, then: Step5);
    }

    private void Step5()
    {
        Report(4);
        _input.SetEnable(false);
        _ui.HideMoveStick();
        // The player is moved and the bot created inside the fade's callback, so that neither is
        // seen to jump into place; the text waits for the callback of the fade back in.
        _hud.ScreenFadeController.StartScreenFade(() =>
        {
            PlacePlayer();
            var bot = entities.BotFactory.CreateBot();
            Place(_map.CharacterSpawner, bot);
            _hud.ScreenFadeController.StartScreenUnFade(() => Say(5, then: () => Step6(bot)));
        });
    }

    private void Step6(ICharacter bot)
    {
        Report(5);
        _ui.ShowWeaponsController();
        Say(6);
        Step7(bot);
    }

    private void Step7(ICharacter bot)
    {
        Report(6);
        // Only the first change counts: the handler takes itself off before Step8, so later
        // changes do not complete the lesson again.
        player.WeaponsController.OnChangeWeapon += OnChange;

        void OnChange(IWeapon weapon)
        {
            player.WeaponsController.OnChangeWeapon -= OnChange;
            Step8(bot);
        }
    }

    private void Step8(ICharacter bot)
    {
        CompleteLesson(2);
        Report(7);
        // Set after the bot was placed, since placing a character refills it to its own maximum.
        bot.CharacterModel.SetHp(TargetHp);
        _ui.ShowShotButton();
        Say(8);
        Step9(bot);
    }

    private void Step9(ICharacter bot)
    {
        Report(8);
        _input.SetEnable(true);
        _input.SetButtonEnable(EInputButtonType.ShotButton, true);

        var weapons = player.WeaponsController;
        weapons.OnCurrentWeaponShot += OnShot;
        OnNextDeath(bot, () =>
        {
            // A bot that falls to the very first shot must not have the next text hidden by it.
            weapons.OnCurrentWeaponShot -= OnShot;
            CompleteLesson(3);
            Say(9, then: () => Step10(bot));
        });

        void OnShot()
        {
            // A melee swing leaves both the text and the handler in place, so the text goes at the
            // first shot from a gun.
            if (weapons.CurrentWeapon is { IsMelee: true })
                return;

            weapons.OnCurrentWeaponShot -= OnShot;
            _hud.TutorialTextController.Hide();
        }
    }

    private void Step10(ICharacter bot)
    {
        Report(9);
        // This handler is not removed, so each later weapon change turns the shot button off again
        // and the grenade lesson is not bypassed by switching weapons.
        player.WeaponsController.OnChangeWeapon += _ => _input.SetButtonEnable(EInputButtonType.ShotButton, false);
        player.InventoryStorage.AddItem(ItemIds.Grenade, EInventoryItemType.Grenade, Supply);
        _ui.ShowGrenadeButton();
        _input.SetButtonEnable(EInputButtonType.ShotButton, false);
        // The button is shown but locked while the text is up; Step11 unlocks it once the target
        // stands ready.
        _input.SetButtonEnable(EInputButtonType.ThrowGrenade, false);
        _ui.ShowGrenadeArrowVisible(true);
        Say(10, then: () => Step11(bot));
    }

    private void Step11(ICharacter bot)
    {
        Report(10);
        // Placing comes before the two settings below because it would undo them: it refills the
        // hit points, and a CharacterSpawner also makes the character invulnerable for 3 seconds,
        // in which a grenade would be wasted.
        Place(_map.CharacterSpawner, bot);
        _input.SetButtonEnable(EInputButtonType.ThrowGrenade, true);
        bot.CharacterModel.SetHp(GrenadeTargetHp);
        bot.CharacterModel.SetInvulnerability(false);

        OnNextDeath(bot, () =>
        {
            CompleteLesson(4);
            _ui.ShowGrenadeArrowVisible(false);
            Say(11, then: () => Step12(bot));
        });
    }

    private void Step12(ICharacter bot)
    {
        Report(11);
        _input.SetButtonEnable(EInputButtonType.ThrowGrenade, false);
        _hud.ScreenFadeController.StartScreenFade(() =>
        {
            // Both the bot's removal and the player's wound happen while the screen is dark.
            bot.Dispose();
            player.CharacterModel.SetHp(WoundedHp);
            _hud.ScreenFadeController.StartScreenUnFade(() => Say(15, then: Step16));
        });
    }

    private void Step16()
    {
        Report(15);
        player.InventoryStorage.AddItem(ItemIds.AidKit, EInventoryItemType.AidKit, Supply);
        _ui.ShowAidKitButton();
        _ui.ShowMedkitArrowVisible(true);
        Say(16);
        Step17();
    }

    private void Step17()
    {
        Report(16);
        _input.SetButtonEnable(EInputButtonType.UseAidKit, true);
        // Fires on every change of hit points but acts only at the maximum, so a heal that stops
        // short of it, say from 752 to one point below, leaves the lesson open.
        player.CharacterModel.OnHpChange += hp =>
        {
            if (hp != player.CharacterModel.MaxHp)
                return;

            CompleteLesson(5);
            _ui.ShowMedkitArrowVisible(false);
            Say(17, then: _onComplete);
        };
    }

    private void Say(int step, Action? then = null) =>
        _hud.TutorialTextController.Show(entities.LocalizeController.Get($"Tutorial/STEP_{step}"), then);

    /// <summary>
    /// Takes lessons from 1 to Lessons; Step1 draws the empty bar with 0 itself, as nothing has
    /// been completed and no sound is due.
    /// </summary>
    private void CompleteLesson(int lesson)
    {
        _hud.TutorialProgressUI.DrawProgress(lesson, Lessons);
        _hud.Engine.Sound.PlayInterface(_hud.Engine.Resources.Get<SoundClip>("Sounds/TaskDone"));
    }

    private void Report(int step) => analytics.Send("TUTORIAL_COMPLETE_STEP", ("step", step));
}
