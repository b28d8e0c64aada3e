/*
 * Runs one nickname window in two modes, a paid change and a forced first choice, told apart by
 * _isForced. Initialization has to come first, since it stores the services that the other methods
 * use and starts in the paid mode. ShowForceNickname switches to the forced mode and opens the
 * window, OnOpened prepares the field, and Confirm validates, charges if needed, saves and moves
 * on. Both buttons and the field's submit event end in Confirm, so the checks live there.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Ringfall.Engine.Ui;
using Ringfall.Game.Lobby.Shell;
using Ringfall.Game.Lobby.Windows;
using Ringfall.Game.Profile;
using Ringfall.Game.Profile.Progress;
using Ringfall.Game.Profile.Wallet;

namespace Ringfall.Game.Lobby.Options;

/// <summary>Changes the nickname for gems or, for a new player, asks for the first one and has no way out.</summary>
public sealed partial class SettingsNickname : Widget
{
    public const int ChangeNicknameHardCost = 20;

    private IWindowsFsm _windowsFsm = null!;
    private IPlayerGameStats _gameStats = null!;
    private ICurrencyStorage _currencyStorage = null!;
    private BottomPanelView _bottomPanel = null!;
    private bool _isForced;

    public required Button CloseButton { private get; init; }

    public required Button CancelButton { private get; init; }

    public required Button BuyButton { private get; init; }

    public required Button FreeButton { private get; init; }

    public required Label ErrorText { private get; init; }

    public required TextField Input { private get; init; }

    public required Label TopNickname { private get; init; }

    public required LayoutBox TopPanel { private get; init; }

    /// <summary>
    /// Both patterns have to match: 3 to 10 characters, and nothing but ASCII letters and digits.
    /// "Ann7" passes, "Al" is too short, and "Ann_7" fails on the underscore.
    /// </summary>
    public static bool ValidateNickname(string nickname) =>
        RegexLength().IsMatch(nickname) && RegexChars().IsMatch(nickname);

    public void Initialization(
        IWindowsFsm windowsFsm, IPlayerData playerData, ICurrencyStorage currencyStorage, BottomPanelView bottomPanel)
    {
        _windowsFsm = windowsFsm;
        _gameStats = playerData.GameStats;
        _currencyStorage = currencyStorage;
        _bottomPanel = bottomPanel;

        windowsFsm.WhenOpened(EWindowType.SettingsChangeNickname, OnOpened);
        windowsFsm.Link(CloseButton, EWindowType.Settings);
        windowsFsm.Link(CancelButton, EWindowType.Settings);
        BuyButton.OnClick += Confirm;
        FreeButton.OnClick += Confirm;
        Input.OnSubmitted += _ => Confirm();

        TopNickname.Text = _gameStats.Nickname;
        SetForced(false);
    }

    public void ShowForceNickname()
    {
        // The mode is set before the window opens, because OnOpened reads it and would otherwise
        // clear the suggested name.
        SetForced(true);
        // "Player" and four digits make 10 characters, the longest name that validation accepts,
        // so a longer prefix or number would be refused by Confirm.
        Input.Text = string.Create(CultureInfo.InvariantCulture, $"Player{Engine.Random.Range(1000, 9999)}");
        _windowsFsm.Advance(EWindowType.SettingsChangeNickname);
    }

    [GeneratedRegex(@"\A[\s\S]{3,10}\z")]
    private static partial Regex RegexLength();

    /// <summary>
    /// \A and \z tie the match to the whole text; $ in place of \z would let a trailing line break
    /// through.
    /// </summary>
    [GeneratedRegex(@"\A[a-zA-Z0-9]+\z")]
    private static partial Regex RegexChars();

    private void OnOpened()
    {
        ErrorText.SetActive(false);
        // This is also the affordability check for Confirm, which reads the button's state instead
        // of asking the wallet again.
        BuyButton.Interactable = _currencyStorage.HaveCurrencyForCost(ECurrencyType.Hard, ChangeNicknameHardCost);
        if (!_isForced)
            Input.Text = "";

        Input.Focus();
        Input.SelectAll();
    }

    private void Confirm()
    {
        // Submitting from the text field does not go through the buy button, so a player without
        // enough gems has to be stopped here as well.
        if (!_isForced && !BuyButton.Interactable)
            return;

        ErrorText.SetActive(!ValidateNickname(Input.Text));
        if (ErrorText.IsActive)
        {
            Input.Focus();
            return;
        }

        // Confirming the present name is free. The comparison has to run before the next statement
        // overwrites the stored nickname.
        if (!_isForced && Input.Text != _gameStats.Nickname)
            _currencyStorage.SpendCurrency(ECurrencyType.Hard, ChangeNicknameHardCost);

        TopNickname.Text = _gameStats.Nickname = Input.Text;
        // The mode picks the next window, so it is reset only after this call.
        _windowsFsm.Advance(_isForced ? EWindowType.NewLevel : EWindowType.Settings);
        SetForced(false);
    }

    /// <summary>
    /// Switches everything that depends on the mode at once. A forced choice hides close, cancel
    /// and both bars, leaving the free button and the field's submit as the ways on.
    /// </summary>
    private void SetForced(bool forced)
    {
        _isForced = forced;
        CloseButton.SetActive(!forced);
        CancelButton.SetActive(!forced);
        BuyButton.SetActive(!forced);
        FreeButton.SetActive(forced);
        _bottomPanel.SetVisibleState(!forced);
        TopPanel.SetActive(!forced);
    }
}
