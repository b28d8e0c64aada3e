/*
 * Runs the skin roulette from the offer to the prize. Initialization wires the buttons once, and
 * Draw then sets up a fresh reel for each opening. StartProcess gives the reel its speed and
 * registers Settle as pending, OnFrame moves the cells until the reel stands, and End shows the
 * winner. Taking the prize books the pending reward and closes the window. The winner is not drawn
 * beforehand: it follows from the starting speed and the steps of the reel.
 */
using Ringfall.Engine.Audio;
using Ringfall.Engine.Mathematics;
using Ringfall.Engine.Scenes;
using Ringfall.Engine.Ui;
using Ringfall.Game.Actors.Inventory;
using Ringfall.Game.Core.Ui;
using Ringfall.Game.Lobby.Rewards;
using Ringfall.Game.Profile.Skins;
using Ringfall.Game.Profile.Wallet;
using Ringfall.Game.Profile.Weapons;

namespace Ringfall.Game.Economy.Weapons;

/// <summary>The skin roulette. A started spin is always paid for and won, even if the game quits.</summary>
public sealed class WeaponCarouselWindowView(
    IReadOnlyList<WeaponsWindowSlotElementView> elements, float cellWidth, float startSpeed, float descraseSpeed)
    : Widget, IFrameListener
{
    private const float SpeedSpread = 0.2f;
    private const float NeedleKickDegrees = -24f;
    /// <summary>
    /// A kick of 24 degrees takes 0.15 seconds to swing back, so at full speed, with about 20 cells
    /// passing per second, the needle is kicked again before it comes to rest.
    /// </summary>
    private const float NeedleDegreesPerSecond = 160f;

    private IInventoryIconsProvider _icons = null!;
    private ICurrencyStorage _wallet = null!;
    private IPlayerWeaponsStorage _weapons = null!;
    private PendingReward _spin = null!;
    private RouletteReel _reel = null!;
    private IReadOnlyList<SkinWeaponData> _skins = [];
    private Action? _onComplete;
    private int _hardCost;

    public required Button CloseButton { private get; init; }

    public required Button StartButton { private get; init; }

    public required Button TakeButton { private get; init; }

    /// <summary>How far from the row's left edge the needle stands; the cell nearest to it wins.</summary>
    public required float Center { private get; init; }

    public required LayoutBox Needle { private get; init; }

    public required Label Hint { private get; init; }

    public required Label PrizeName { private get; init; }

    public required SoundClip TickSound { private get; init; }

    public required SoundClip WinSound { private get; init; }

    public void Initialization(IInventoryIconsProvider icons, ICurrencyStorage wallet, IPlayerWeaponsStorage weapons)
    {
        (_icons, _wallet, _weapons) = (icons, wallet, weapons);
        _spin = Box.Add(new PendingReward());
        CloseButton.OnClick += Close;
        StartButton.OnClick += StartProcess;
        TakeButton.OnClick += EndProcess;
    }

    /// <summary>
    /// Needs at least one skin, since SkinOf divides by their number, and no more than there are
    /// cells, or some could never win.
    /// </summary>
    public void Draw(IReadOnlyList<SkinWeaponData> skins, int hardCost, Action onComplete)
    {
        if (skins.Count > elements.Count)
            throw new InvalidOperationException("Error. Skins more view elements");

        (_skins, _hardCost, _onComplete) = (skins, hardCost, onComplete);
        // A new reel has its cells in their first places and no speed, so nothing moves until
        // StartProcess.
        _reel = new RouletteReel(elements.Count, cellWidth, descraseSpeed);
        foreach (var (cell, element) in elements.Index())
        {
            element.Draw(_icons.GetSprite(SkinOf(cell).Key));
            element.SetOutlineEnable(false);
        }

        PlaceCells();
        DrawReady();
        SetActive(true);
    }

    public void OnFrame(float deltaTime)
    {
        Needle.Angle = Scalars.MoveTowards(Needle.Angle, 0f, NeedleDegreesPerSecond * deltaTime);
        // The reel exists only after Draw, so no frame may arrive here before that.
        if (!_reel.IsMoving)
            return;

        if (_reel.Step(deltaTime))
        {
            Needle.Angle = NeedleKickDegrees;
            Engine.Sound.PlayInterface(TickSound);
        }

        PlaceCells();
        // The check above lets only a moving reel through, so End runs once, on the frame in which
        // it stops.
        if (!_reel.IsMoving)
            End();
    }

    private void DrawReady()
    {
        CloseButton.SetActive(true);
        StartButton.SetActive(true);
        // The gems are only checked here; they are spent in Settle.
        StartButton.Interactable = _wallet.HaveCurrencyForCost(ECurrencyType.Hard, _hardCost);
        StartButton.Caption!.SetNumber(_hardCost);
        TakeButton.SetActive(false);
        PrizeName.SetActive(false);
        Hint.SetActive(true);
        Hint.Key = StartButton.Interactable ? "ROULETTE_HINT" : "ROULETTE_NO_GEMS";
    }

    private void StartProcess()
    {
        // With a start speed of 4560 this gives between 3648 and 5472, and that speed is the only
        // random part of a spin.
        _reel.Speed = startSpeed + Engine.Random.Range(-SpeedSpread, SpeedSpread) * startSpeed;
        // The speed has to be set before this, because Settle runs the reel on from its current
        // state. The close button then goes, so a running spin cannot be left.
        _spin.Offer(Settle);
        CloseButton.SetActive(false);
        StartButton.SetActive(false);
    }

    private void End()
    {
        // With the needle at 448, a cell whose left edge is at 300 has its middle at 412, 36 away,
        // and beats the next one, 188 away.
        var winner = _reel.CellNearestTo(Center);
        elements[winner].SetOutlineEnable(true);
        Hint.SetActive(false);
        PrizeName.Key = $"WeaponSkins/{SkinOf(winner).TextureName}";
        PrizeName.SetActive(true);
        TakeButton.SetActive(true);
        Engine.Sound.PlayInterface(TickSound);
        Engine.Sound.PlayInterface(WinSound);
    }

    private void EndProcess()
    {
        _spin.Book();
        // Closing comes after booking, so the window ends up hidden whatever the completion
        // callback does to it.
        Close();
    }

    private void Settle()
    {
        // A spin cut short is played out here at once to find its winner. After a finished spin
        // this does nothing, so the skin given is the one that End showed.
        _reel.RunOut();
        _wallet.SpendCurrency(ECurrencyType.Hard, _hardCost);
        _weapons.AddWeaponSkin(SkinOf(_reel.CellNearestTo(Center)).Key);
        _onComplete?.Invoke();
    }

    private void Close() => SetActive(false);

    private void PlaceCells()
    {
        for (var cell = 0; cell < elements.Count; cell++)
            elements[cell].Box.Offset = new Vector2(_reel.PositionOf(cell), 0f);
    }

    /// <summary>
    /// Skins repeat along the row: with five of them, cell 7 shows skin 2.
    /// </summary>
    private SkinWeaponData SkinOf(int cell) => _skins[cell % _skins.Count];
}
