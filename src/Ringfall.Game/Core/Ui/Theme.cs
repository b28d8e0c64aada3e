using Ringfall.Engine.Graphics;

namespace Ringfall.Game.Core.Ui;

/// <summary>The colours and measures that every screen shares.</summary>
public static class Theme
{
    public const float Gap = 8f;
    public const float WideGap = 16f;
    public const float Corner = 12f;
    public const float ScreenMargin = 24f;
    public const float ButtonHeight = 52f;

    /// <summary>The width that screens are designed for; a narrower window scales them down.</summary>
    public const float DesignWidth = 1280f;

    /// <summary>The most that a window's content spreads on a wide screen.</summary>
    public const float MaxContentWidth = 1400f;

    public const float HeaderHeight = 88f;
    public const float BottomBarHeight = 88f;

    /// <summary>The height that a window's body has on every screen; a narrow screen gives it more.</summary>
    public const float LeastBodyHeight = 528f;

    /// <summary>The room that a window's header leaves to the balance.</summary>
    public const float BalanceWidth = 440f;

    public static readonly Rgba Ink = Rgba.Hex(0x10172A);
    public static readonly Rgba Panel = Rgba.Hex(0x1B2540);
    public static readonly Rgba Raised = Rgba.Hex(0x2B3A63);
    public static readonly Rgba Text = Rgba.Hex(0xF4F7FF);
    public static readonly Rgba Dim = Rgba.Hex(0x9FB0D6);

    /// <summary>The one main action of a screen, and coins.</summary>
    public static readonly Rgba Gold = Rgba.Hex(0xFFC233);

    /// <summary>Armour and progress.</summary>
    public static readonly Rgba Cyan = Rgba.Hex(0x35D0FF);

    /// <summary>Health and "take".</summary>
    public static readonly Rgba Green = Rgba.Hex(0x5BE07A);

    /// <summary>Danger and badges.</summary>
    public static readonly Rgba Red = Rgba.Hex(0xFF4D5E);

    /// <summary>Gems and premium.</summary>
    public static readonly Rgba Violet = Rgba.Hex(0xB57BFF);

    /// <summary>The face of a button that is not the main action.</summary>
    public static readonly Rgba Quiet = Rgba.Hex(0x41558F);

    public static readonly Rgba Backdrop = Rgba.Hex(0x243766);
    public static readonly Rgba Edge = Dim.WithAlpha(0.18f);
    public static readonly Rgba Scrim = Rgba.Hex(0x070B16).WithAlpha(0.68f);

    /// <summary>The colour of text and icons that can be read on a face.</summary>
    public static Rgba On(Rgba face) => 0.3f * face.R + 0.59f * face.G + 0.11f * face.B > 0.56f ? Ink : Text;
}
