using static Strelvora.Content.UiKit;

namespace Strelvora.Content;

/// <summary>What stands in for advertisements: the game's own driving tips, one after the other.</summary>
static class HouseCards
{
    const float CardWidth = 620, ArtHeight = 250;

    static readonly (string Term, Icon Icon, Color Color)[] tips =
    [
        ("tip_overtake", Icons.Car, Color.Hex(0x2f7fd6)),
        ("tip_drift", Icons.Drift, Color.Hex(0xd9602b)),
        ("tip_horn", Icons.Horn, Color.Hex(0x239a72)),
        ("tip_garage", Icons.Engine, Color.Hex(0x7d55c9)),
    ];

    public static SceneObject Interstitial(int tip, Action close) =>
        Dialog("InterstitialCard", "card_interstitial", onBack: null, Tip(tip), PrimaryButton("card_continue", close).AsBack());

    public static SceneObject Rewarded(int tip, Action skip, Action collect)
    {
        var countdown = new CardCountdown();
        return Dialog("RewardedCard", "card_rewarded", onBack: null,
            Tip(tip),
            Row(countdown.Progress = Bar().Grow(), countdown.SecondsLeft = Value().Sized(Theme.IconSize)).Gap(Theme.Wide),
            countdown.Skip = Button("card_skip", skip).AsBack(),
            countdown.Collect = PrimaryButton("card_collect", collect, Icons.Gift).AsBack().Hidden()).With(countdown);
    }

    public static SceneObject Banner(int tip, Vector2 size, Action clicked)
    {
        (string term, Icon icon, Color color) = tips[tip % tips.Length];
        Button banner = Card("Banner", clicked,
            Row(Glyph(icon, 32).Tinted(color), Heading("card_tip").Tinted(Theme.Accent), Text($"{term}_text"))
                .Gap(Theme.Wide).Aligned(Anchor.Centre).Grow());
        banner.Focusable = false;
        return banner.Pad(Theme.Wide, Theme.Tight).At(Anchor.Bottom).Sized(size.X, size.Y).Hidden().Owner;
    }

    /// <summary>Fills its screen, asks for the banner while that is up, and keeps its children clear of it.</summary>
    public static SceneObject AboveBanner(params ReadOnlySpan<UiNode> children) =>
        Box("SafeArea", children).With(new SafeArea()).With(new ShowHideBannerOnEnable
        {
            onEnable = ShowHideBannerOnEnable.bannerBehavior.Show,
            onDisable = ShowHideBannerOnEnable.bannerBehavior.Hide,
        });

    /// <summary>A coloured plate with a large icon, a headline and a sentence.</summary>
    public static SceneObject Poster(Icon icon, Color color, UiNode headline, string textTerm)
    {
        Image plate = Shape(color, Theme.ControlRadius).Sized(CardWidth, ArtHeight);
        (plate.Gradient, plate.GradientIsHorizontal) = (Color.Grey(0.35f), true);
        Image badge = Shape(Color.White.WithAlpha(0.14f), Round).Sized(168, 168).Holding(Glyph(icon, 104).At(Anchor.Centre));
        SceneObject words = Column(headline, Paragraph(textTerm)).Gap(12).Sized(340);
        return plate.Owner.Named("Poster").With(new RowLayout { Spacing = 36, Alignment = Anchor.Centre })
            .Holding(badge, words);
    }

    static SceneObject Tip(int number)
    {
        (string term, Icon icon, Color color) = tips[number % tips.Length];
        // The accent would sink into the warmer plates, so the caption is a paler white on all of them.
        SceneObject headline = Column(Heading("card_tip").Tinted(Theme.Ink.WithAlpha(0.75f)), Title(term)).Gap(Theme.Tight);
        return Poster(icon, color, headline, $"{term}_text");
    }
}
