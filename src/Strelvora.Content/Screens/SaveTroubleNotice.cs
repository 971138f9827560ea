using static Strelvora.Content.UiKit;

namespace Strelvora.Content;

/// <summary>
/// Tells the player, once in a run, that progress is not reaching the disk, and where. It lies over every screen, the drive
/// too, takes no pointer, and goes by itself, so that play goes on under it.
/// </summary>
sealed class SaveTroubleNotice : Component
{
    public const string Term = "save_failed_text";

    // Long enough to read twice; the last second fades. It lies above the service cards, which cover the menus.
    const float ShownSeconds = 12;
    const int SortOrder = 60;

    // On the menus it keeps clear of a dialog in the middle, and in a drive it leaves the figures along the top in view.
    const float MenuTop = Theme.Wide, DriveTop = Theme.Wide + Theme.ControlHeight + Theme.Wide;

    public GameController game = null!;
    public SceneObject card = null!;
    public Label text = null!;

    string? folder;
    int translation;
    float left;

    public static void AddTo(SceneDraft scene)
    {
        // Wider than a paragraph, so that a long path leaves it few lines to cover.
        const float TextWidth = 680;
        var notice = new SaveTroubleNotice { game = scene.Controller };
        Image sheet = Shape(Theme.Panel, Theme.PanelRadius);
        sheet.Gradient = Color.Grey(0.72f);
        notice.card = sheet.Owner.Named("SaveTrouble")
            .With(new RowLayout { Spacing = Theme.Margin, Padding = new(Theme.Margin, Theme.Wide), Alignment = Anchor.Centre })
            .With(new UiGroup { TakesPointer = false })
            .Holding(
                Rim(Theme.Danger.WithAlpha(0.6f), Theme.PanelRadius, 2),
                Glyph(Icons.Warning, 44).Tinted(Theme.Accent),
                Column(Title("save_failed"), Paragraph(Term).Out(out notice.text)).Gap(Theme.Tight))
            .At(Anchor.Top, 0, MenuTop).Hidden();
        notice.text.Rect.MaxSize = notice.text.Rect.MaxSize with { X = TextWidth };
        scene.Add(Layer("StorageNotice", SortOrder, notice.card).With(notice));
    }

    protected override void OnUpdate()
    {
        if (folder is null)
        {
            if (StorageTrouble.Folder is not { } refused) return;
            (folder, left, card.Active) = (refused, ShownSeconds, true);
            Log.Info($"Told the player that progress cannot be saved in {folder}.");
        }
        if (!card.Active) return;

        if (translation != Localization.Version)
        {
            translation = Localization.Version;
            text.SetText(string.Format(Localization.Get(Term), folder));
        }
        card.At(Anchor.Top, 0, game.topBar.Active ? DriveTop : MenuTop);
        left -= Time.RealDelta;
        card.Require<UiGroup>().Alpha = left;
        if (left <= 0) card.Active = false;
    }
}
