namespace Strelvora.Content;

/// <summary>The look of every screen. Lengths are units of a canvas that is at least 1280 by 720.</summary>
public static class Theme
{
    public const float SmallText = 15, BodyText = 19, TitleText = 30;

    /// <summary>The spacing scale.</summary>
    public const float Tight = 4, Gap = 8, Wide = 16, Margin = 24;

    public const float ControlHeight = 48, IconSize = 24, ControlRadius = 10, PanelRadius = 16;

    public static readonly Color Accent = Color.Hex(0xFFB02E);
    public static readonly Color OnAccent = Color.Hex(0x1C1406);
    public static readonly Color Ink = Color.Hex(0xF3F6FB);
    public static readonly Color Muted = Color.Hex(0xA3AFC2);
    public static readonly Color Good = Color.Hex(0x5AD888);
    public static readonly Color Danger = Color.Hex(0xFF5D55);
    public static readonly Color Gold = Color.Hex(0xFFD04A), Silver = Color.Hex(0xCFD8E4), Bronze = Color.Hex(0xD4874C);

    public static readonly Color Panel = Color.Hex(0x141B28, 0.93f);

    /// <summary>Behind readouts and controls that lie over the road.</summary>
    public static readonly Color Glass = Color.Hex(0x0C111B, 0.55f);

    /// <summary>Dims what lies behind a page or a dialog.</summary>
    public static readonly Color Scrim = Color.Hex(0x070A11, 0.72f);

    public static readonly Color Hairline = Color.White.WithAlpha(0.1f);
    public static readonly Color Groove = Color.White.WithAlpha(0.16f);

    /// <summary>Surfaces darken by this towards their lower edge.</summary>
    public static readonly Color Shade = Color.Grey(0.86f);

    public static readonly WidgetColors Control = new(
        Color.Hex(0x2A3447, 0.94f), Color.Hex(0x3D4B65), Color.Hex(0x1D2534), Color.Hex(0x222A39, 0.55f));

    public static readonly WidgetColors ControlInk = new(Ink, Color.White, Accent, Muted.WithAlpha(0.5f));
    public static readonly WidgetColors Primary = new(Accent, Color.Hex(0xFFC65F), Color.Hex(0xDB8F14), Control.Disabled);
    public static readonly WidgetColors PrimaryInk = WidgetColors.All(OnAccent) with { Disabled = ControlInk.Disabled };

    /// <summary>One of several options is marked as chosen by making it not interactable.</summary>
    public static readonly WidgetColors Choice = Control with { Disabled = Accent };

    public static readonly WidgetColors ChoiceInk = ControlInk with { Disabled = OnAccent };

    public static readonly WidgetColors Quiet =
        new(Glass, Color.Hex(0x2A3447, 0.75f), Accent.WithAlpha(0.9f), Glass.WithAlpha(0.3f));
    public static readonly WidgetColors QuietInk = ControlInk with { Normal = Ink.WithAlpha(0.9f), Pressed = OnAccent };
}
