/*
 * Runs the opening of a box from start to reward. Either Show prepares the stage through Enter and
 * hands the content to Open, which registers the award with _pending, fills the cards and starts
 * the Reveal routine. Reveal plays the box, spreads the cards, shows the take button and turns the
 * cards over. Close books the award and leads back. Initialization has to run before the first
 * Show.
 */
using Ringfall.Engine.Audio;
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Routines;
using Ringfall.Engine.Ui;
using Ringfall.Game.Actors.Inventory;
using Ringfall.Game.Core.Ui;
using Ringfall.Game.Lobby.Hangar;
using Ringfall.Game.Lobby.Rewards;
using Ringfall.Game.Lobby.Shell;
using Ringfall.Game.Lobby.Windows;
using Ringfall.Game.Profile.Items;
using Ringfall.Game.Profile.Rewards;
using Ringfall.Game.Profile.Wallet;

namespace Ringfall.Game.Economy.Lootboxes;

/// <summary>Opens a box on the hangar's platform, reveals what it holds, and books that when it is taken.</summary>
public sealed class LootboxWindowView(
    Button takeButton,
    LayoutBox topPanel,
    LootboxCard[] views,
    Label emptyText,
    SoundClip openSound,
    SoundClip revealSound) : Widget
{
    private const float TileAlpha = 0.5f;
    /// <summary>
    /// Counted from the start of Reveal, the box starts at 0.3 seconds, the particles at 1.2 and
    /// the cards at 1.4. TilesDelay equals the 0.2 seconds that LootboxParticles waits for the lid,
    /// so a change to one calls for the other.
    /// </summary>
    private const float BoxDelay = 0.3f;
    private const float ParticleDelay = 0.9f;
    private const float TilesDelay = 0.2f;
    private const float TurnInterval = 0.2f;
    private const float PitchPerTile = 0.12f;

    private readonly PendingReward _pending = new();
    private IWindowsFsm _windowsFsm = null!;
    private BottomPanelView _bottomPanel = null!;
    private LobbyCharacterController _lobbyCharacter = null!;
    private LootboxObjectView _lootboxObjectView = null!;
    private ILootboxContentGenerator _contentGenerator = null!;
    private IInventoryIconsProvider _iconsProvider = null!;
    private ICurrencyStorage _currencyStorage = null!;
    private ILootboxContentAward _contentAward = null!;
    private EWindowType _backWindowType;
    private Routine? _reveal;

    public void Initialization(
        IWindowsFsm windowsFsm,
        BottomPanelView bottomPanel,
        LobbyCharacterController lobbyCharacter,
        LootboxObjectView lootboxObjectView,
        ILootboxContentGenerator lootboxContentGenerator,
        IInventoryIconsProvider iconsProvider,
        ICurrencyStorage currencyStorage,
        ILootboxContentAward contentAwardController,
        PlayerOwedRewards owedRewards)
    {
        _windowsFsm = windowsFsm;
        _bottomPanel = bottomPanel;
        _lobbyCharacter = lobbyCharacter;
        _lootboxObjectView = lootboxObjectView;
        _contentGenerator = lootboxContentGenerator;
        _iconsProvider = iconsProvider;
        _currencyStorage = currencyStorage;
        _contentAward = contentAwardController;
        _pending.KeepIn(owedRewards, PlayerOwedRewards.LootboxKey);
        takeButton.OnClick += Close;
    }

    public void Show(LootboxData lootboxData, EWindowType backWindowType)
    {
        Enter(lootboxData.Key, lootboxData.Color, backWindowType);
        Open(_contentGenerator.GenerateContent(lootboxData), lootboxData.Color.WithAlpha(TileAlpha));
    }

    /// <summary>
    /// For content that is already settled, so nothing is generated; the box has the plain design
    /// and the tiles take the colour as it is given.
    /// </summary>
    public void Show(Rgba color, IReadOnlyList<IInventoryItem> content, EWindowType backWindowType)
    {
        Enter(LootboxModel.PlainDesign, color, backWindowType);
        Open(content, color);
    }

    public void Close()
    {
        // When Book returns false, the window and its cards stay as they are, and a later click
        // tries again.
        if (!_pending.Book())
            return;

        _windowsFsm.Advance(_backWindowType);
        SetLobbyVisible(true);
        ClearStage();
    }

    protected override void OnCreated() => Box.Add(_pending);

    private void Enter(string design, Rgba color, EWindowType backWindowType)
    {
        _windowsFsm.Advance(EWindowType.OpenLootbox);
        _backWindowType = backWindowType;
        SetLobbyVisible(false);
        // Clearing comes before the new design and colour: it stops a reveal that is still
        // running, and switches the particles off so that the emitter made by SetColor does not
        // play early.
        ClearStage();
        _lootboxObjectView.SetDesign(design);
        _lootboxObjectView.SetColor(color);
    }

    private void Open(IReadOnlyList<IInventoryItem> content, Rgba tileColor)
    {
        // Handed over before the reveal starts, so the reward is already pending while the cards
        // are hidden. It covers the whole content, whatever the number of cards.
        _pending.Offer(() => _contentAward.Award(content), content);
        // Zip here and Take below both stop at the shorter of items and cards: two items use two
        // of five cards, and the rest stay hidden.
        foreach (var (card, item) in views.Zip(content))
        {
            card.Tile.Draw(Amounts.Grouped(item.Count), IconOf(item));
            card.Tile.SetNameKey(ItemNames.KeyOf(item));
            card.Tile.SetGlowEnable(item.ItemType is EInventoryItemType.BodySkin or EInventoryItemType.HeadSkin);
            card.Tile.SetColor(tileColor);
        }

        _reveal = StartRoutine(Reveal([.. views.Take(content.Count)]));
    }

    private Sprite? IconOf(IInventoryItem item) => item.ItemType switch
    {
        EInventoryItemType.SoftCurrency => _currencyStorage.GetCurrencyIcon(ECurrencyType.Soft),
        EInventoryItemType.HardCurrency => _currencyStorage.GetCurrencyIcon(ECurrencyType.Hard),
        _ => _iconsProvider.GetSprite(item.Id),
    };

    private IEnumerator<Wait> Reveal(LootboxCard[] cards)
    {
        yield return Wait.Seconds(BoxDelay);
        _lootboxObjectView.StartAnimation();
        yield return Wait.Seconds(ParticleDelay);
        _lootboxObjectView.StartParticle();
        yield return Wait.Seconds(TilesDelay);
        Engine.Sound.PlayInterface(openSound);

        var fan = new LootboxCardFan(cards);
        fan.Start();
        while (!fan.IsSpread)
        {
            fan.Step(Engine.Clock.DeltaTime);
            yield return Wait.NextFrame;
        }

        // The button comes before the cards turn, so the player can leave early; ClearStage then
        // stops this routine.
        takeButton.SetActive(true);
        emptyText.SetActive(cards.Length == 0);
        for (var i = 0; i < cards.Length; i++)
        {
            cards[i].TurnOver();
            // Each card sounds higher than the last: 1, 1.12, 1.24, 1.36 and 1.48 for five cards.
            Engine.Sound.PlayInterface(revealSound, pitch: 1f + PitchPerTile * i);
            yield return Wait.Seconds(TurnInterval);
        }
    }

    private void SetLobbyVisible(bool visible)
    {
        _bottomPanel.SetVisibleState(visible);
        _lobbyCharacter.SetVisibleState(visible);
        topPanel.SetActive(visible);
    }

    /// <summary>
    /// Runs both before a box and after it, so it must work when no reveal has started.
    /// </summary>
    private void ClearStage()
    {
        _reveal?.Stop();
        _lootboxObjectView.Reset();
        takeButton.SetActive(false);
        emptyText.SetActive(false);
        foreach (var card in views)
            card.Hidden().Box.Scale = 1f;
    }
}
