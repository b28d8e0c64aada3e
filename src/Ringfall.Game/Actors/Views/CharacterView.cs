/*
 * Gives other code one handle on a figure's visible and audible parts. OnCreated gathers the
 * renderers that may blink and prepares the looped walk sound, so it has to run before the blink
 * or SetWalkSoundState. SetWeaponView ties the animator to the weapon in hand through events, and
 * that weapon's renderer joins the blink. Destroy stops the routine and the loop before the object
 * goes.
 */
using Ringfall.Engine.Animation;
using Ringfall.Engine.Audio;
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Navigation;
using Ringfall.Engine.Routines;
using Ringfall.Engine.Scenes;
using Ringfall.Game.Actors.Views.Hiding;
using Ringfall.Game.Actors.Views.Poses;

namespace Ringfall.Game.Actors.Views;

/// <summary>A character as it is seen and heard: its hands, outline, parachute, sounds and protective blink.</summary>
public sealed class CharacterView(CharacterParts parts, CharacterSounds sounds) : Component
{
    private const float WalkSoundDistance = 25f;
    private const float DieSoundDistance = 15f;
    private const float DurationPerBlinkStep = 0.3f;
    private const float BlinkStepSeconds = 0.2f;

    private MeshRenderer[] _renderers = [];
    /// <summary>
    /// The handle from PrepareLoop, by which SetWalkSoundState starts and stops the loop.
    /// </summary>
    private int _walkSoundId;
    private Routine? _invulnerabilityProcess;
    private WeaponView? _weaponView;

    /// <summary>Only a bot has one.</summary>
    public PathAgent? PathAgent { get; set; }

    public SceneObject GetRightHandPoint() => parts.RightHandPoint;

    public SceneObject GetLeftHandPoint() => parts.LeftHandPoint;

    public SceneObject GetShotPoint() => parts.ShotPoint;

    public BodyIk GetBodyIk() => parts.BodyIk;

    public Outline GetOutline() => parts.Outline;

    public CharacterSkinView GetCharacterSkinView() => parts.SkinView;

    public void SetOutlineMode(Outline.Mode mode) => parts.Outline.OutlineMode = mode;

    public void SetOutlineColor(Rgba color) => parts.Outline.OutlineColor = color;

    public void UpdateOutline() => parts.Outline.UpdateOutlines();

    /// <summary>Takes up the weapon's way of holding it, and moves with its shots and reloads from now on.</summary>
    public void SetWeaponView(WeaponView weaponView)
    {
        // The old weapon is let go first, or its shots and reloads would go on moving this
        // animator. On the first call there is none, and both lines do nothing.
        _weaponView?.OnRecoil -= AbsorbRecoil;
        _weaponView?.OnReloadBegun -= PaceReload;
        _weaponView = weaponView;
        weaponView.OnRecoil += AbsorbRecoil;
        weaponView.OnReloadBegun += PaceReload;

        parts.Animator.SetFloat(CharacterGraph.HoldIndex, (int)weaponView.Hold);
        parts.Animator.FireTrigger(CharacterGraph.Equip);
    }

    /// <summary>Shows a weapon in the hangar: a gun in both hands, a melee weapon raised at the side.</summary>
    public void HoldInLobby(WeaponView weaponView)
    {
        parts.Animator.SetBool("ArmedMelee", weaponView.IsMelee);
        parts.Animator.FireTrigger(CharacterGraph.Equip);
        // A melee weapon clears the target, so a gun shown earlier no longer draws the left hand.
        parts.BodyIk.LeftHandTarget = weaponView.IsMelee ? null : weaponView.GetLeftHandPoint();
    }

    public void SetParashuteVisible(bool visible)
    {
        parts.Parashute.SetActive(visible);
        parts.Animator.SetBool(CharacterGraph.Parachute, visible);
    }

    public void SetWalkSoundState(bool state)
    {
        if (state)
            Engine.Sound.Play(_walkSoundId);
        else
            Engine.Sound.Stop(_walkSoundId);
    }

    public void PlayDieSound() => Engine.Sound.PlayAt(sounds.Die, Owner, rollOff: RollOff.Linear(DieSoundDistance));

    public void PlayParashuteSound() => Engine.Sound.PlayAt(sounds.Parashute, Owner);

    public void PlayAirplaneSpawnSound() => Engine.Sound.PlayInterface(sounds.AirplaneSpawn);

    public void StartInvulnerabilityEffect(float duration, Action? onComplete) =>
        _invulnerabilityProcess = StartRoutine(InvulnerabilityProcess(duration, onComplete));

    /// <summary>Blinks the character for two thirds of the duration, and leaves it visible.</summary>
    public IEnumerator<Wait> InvulnerabilityProcess(float duration, Action? onComplete)
    {
        // A duration of 3 gives 10 steps of 0.2 seconds, so 2 seconds of blinking. A fraction adds
        // a step: 1 gives 3.33, which runs 4 times. Zero runs none and completes at once.
        var steps = duration / DurationPerBlinkStep;
        var visible = true;
        for (var i = 0; i < steps; i++)
        {
            // The first step hides the figure, as visible starts out true.
            visible = !visible;
            SetRenderersEnabled(visible, inactiveToo: false);
            yield return Wait.Seconds(BlinkStepSeconds);
        }

        // Inactive objects are included here, because a mesh switched off in mid-blink, such as
        // the parachute, would otherwise still be disabled when it is next shown.
        SetRenderersEnabled(true, inactiveToo: true);
        onComplete?.Invoke();
    }

    public void Destroy()
    {
        // Stopped first, so the routine touches no renderers of a destroyed object and onComplete
        // isn't called.
        _invulnerabilityProcess?.Stop();
        SetWalkSoundState(false);
        Owner.Destroy();
    }

    protected override void OnCreated()
    {
        // A mesh that the animation shows and hides takes no part in the blink, whose end would reveal it.
        _renderers = [.. Owner.FindBelow<MeshRenderer>().Where(it => it.Owner.Find<WeaponHide>() is null)];
        _walkSoundId = Engine.Sound.PrepareLoop(sounds.Walk, Owner, rollOff: RollOff.Linear(WalkSoundDistance));
    }

    private void SetRenderersEnabled(bool enabled, bool inactiveToo)
    {
        // Fetched from the current weapon, which can change after _renderers is gathered.
        _weaponView?.GetRenderer().Enabled = enabled;
        foreach (var renderer in _renderers)
        {
            if (inactiveToo || renderer.Owner.IsActive)
                renderer.Enabled = enabled;
        }
    }

    private void AbsorbRecoil() => parts.Animator.FireTrigger(CharacterGraph.Recoil);

    /// <summary>
    /// The speed is the inverse of the time: a reload of 2 seconds sets 0.5.
    /// </summary>
    private void PaceReload(float seconds) => parts.Animator.SetFloat(CharacterGraph.ReloadSpeed, 1f / seconds);
}
