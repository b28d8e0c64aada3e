/*
 * Shows the skins of one kind as cards and keeps three things in step: the highlighted card, the
 * character's look and the footer. SelectElement is the centre of it, reached from a press on a
 * card, from a redraw and after a skin is put on. Trying on changes only the character; the
 * profile changes in SelectButton, through WornSkin. Derived classes supply WornSkin and Preview
 * for their kind.
 */
using Ringfall.Engine.Audio;
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Ui;
using Ringfall.Game.Actors.Inventory;
using Ringfall.Game.Core.Localization;
using Ringfall.Game.Lobby.Hangar;
using Ringfall.Game.Lobby.Windows;
using Ringfall.Game.Profile.Skins;

namespace Ringfall.Game.Economy.Skins;

/// <summary>A list of bodies or heads: any can be tried on, and one that is owned can be worn for good.</summary>
public abstract class SkinsListView<TData>(SkinsListParts parts) : Widget
    where TData : ISkinData
{
    /// <summary>
    /// Tints the pictures of skins that the player does not own.
    /// </summary>
    private static readonly Rgba NotHaveIconColor = new(0.56f, 0.6f, 0.74f);

    private readonly List<WindowContentElementView> _elementViews = [];
    private ISkinDataProvider<TData> _skinDataProvider = null!;
    private IInventoryIconsProvider _icons = null!;
    private ILocalizeController _localizer = null!;
    private IWindowsFsm _windowsFsm = null!;
    /// <summary>
    /// The key of the skin on show, which may differ from WornSkin while the player tries things
    /// on.
    /// </summary>
    private string _currentElementKey = "";

    protected IPlayerSkinsStorage SkinsStorage { get; private set; } = null!;

    protected LobbyCharacterController LobbyCharacter { get; private set; } = null!;

    /// <summary>The key of the skin that the profile wears.</summary>
    protected abstract string WornSkin { get; set; }

    public void Initialization(
        ISkinDataProvider<TData> skinDataProvider,
        IPlayerSkinsStorage skinsStorage,
        IInventoryIconsProvider icons,
        ILocalizeController localizer,
        LobbyCharacterController lobbyCharacter,
        IWindowsFsm windowsFsm)
    {
        (_skinDataProvider, _icons, _localizer, _windowsFsm) = (skinDataProvider, icons, localizer, windowsFsm);
        (SkinsStorage, LobbyCharacter) = (skinsStorage, lobbyCharacter);
        windowsFsm.OnChangeWindow += OnChangeWindow;
        parts.SelectButton.OnClick += SelectButton;

        // The cards must exist before they are drawn. They are made once, one for each skin
        // counted here, and later redraws reuse them.
        CreateViews(skinDataProvider.Count);
        DrawElements();
    }

    /// <summary>Shows a skin on the character and leaves the profile as it is.</summary>
    protected abstract void Preview(TData skin);

    private void CreateViews(int count)
    {
        for (var i = 0; i < count; i++)
            _elementViews.Add(parts.AddElement());
    }

    private void DrawElements()
    {
        _elementViews.DrawAll(_skinDataProvider.GetSkinDatas(), DrawElement);
        // A redraw ends on the worn skin, so anything that was only being tried on is dropped.
        SelectElement(WornSkin);
    }

    /// <summary>
    /// A skin that is not owned gets the tint and the padlock but keeps its callback, so it can
    /// still be tried on. Prices are not shown in this window.
    /// </summary>
    private void DrawElement(WindowContentElementView element, TData skin)
    {
        var isOwned = SkinsStorage.IsHaveSkin(skin.Key);
        element.Show(skin.Key);
        element.SetSelectCallback(() => SelectElement(skin.Key));
        element.Draw(NameOf(skin.Key), _icons.GetSprite(skin.Key), currencyIcon: null, cost: 0, glowEnable: false);
        element.SetIconColor(isOwned ? Rgba.White : NotHaveIconColor);
        element.SetLockEnable(!isOwned);
        element.SetCostAreaEnable(false);
    }

    private void SelectElement(string key)
    {
        _currentElementKey = key;
        _elementViews.Highlight(key);
        Preview(_skinDataProvider.GetSkinData(key));

        // There are three outcomes: a worn skin shows its status, one not owned shows as locked,
        // and one owned but not worn shows the wear button with no status.
        var (isOwned, isWorn) = (SkinsStorage.IsHaveSkin(key), key == WornSkin);
        parts.SelectedName.Text = NameOf(key);
        parts.SelectButton.SetActive(isOwned && !isWorn);
        if (isWorn)
            parts.Status.ShowInUse(_localizer.Get("SKIN_WORN"));
        else if (!isOwned)
            parts.Status.ShowLocked(_localizer.Get("SKIN_NOT_OWNED"));
        else
            parts.Status.Hide();
    }

    private void SelectButton()
    {
        if (!SkinsStorage.IsHaveSkin(_currentElementKey))
            return;

        // The profile has to change before the selection is repeated, since SelectElement compares
        // the key with WornSkin to replace the wear button with the status.
        WornSkin = _currentElementKey;
        SelectElement(_currentElementKey);
        Engine.Sound.PlayInterface(Engine.Resources.Get<SoundClip>("Sounds/Equip"));
    }

    private void OnChangeWindow(EWindowType window)
    {
        if (window == EWindowType.Skins)
        {
            // Draws everything again on entry, so skins gained since the last visit lose their
            // padlock.
            DrawElements();
        }
        else if (_windowsFsm.CurrentWindow == EWindowType.Skins)
        {
            // Here CurrentWindow is still the window being left. Selecting the worn skin takes a
            // tried-on one off the character before the player sees it elsewhere.
            SelectElement(WornSkin);
            parts.ScrollView.Position = 0f;
        }
    }

    private string NameOf(string key) => _localizer.Get($"Skins/{key}");
}
