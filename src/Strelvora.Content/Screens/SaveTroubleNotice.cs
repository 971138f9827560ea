using static Strelvora.Content.UiKit;

namespace Strelvora.Content;

/// <summary>
/// Tells the player, once in a run, that progress is not reaching the disk, and where. It lies over every screen, the drive
/// too, takes no pointer, and goes by itself, so that play goes on under it.
/// </summary>
sealed class SaveTroubleNotice : Component
{
    // Long enough to read twice; the last second fades. It lies above the service cards, which cover the menus.
    const float ShownSeconds = 12;
    const int SortOrder = 60;

    // On the menus it keeps clear of a dialog in the middle, and in a drive it leaves the figures along the top in view.
    const float MenuTop = Theme.Wide, DriveTop = Theme.Wide + Theme.ControlHeight + Theme.Wide;

    public GameController game = null!;
    public SceneObject card = null!;

    /// <summary>The folder has a line of its own, where it reads left to right in every language.</summary>
    public Label path = null!;

    float left;
    bool told;

    // Where the drive's notification line hangs when the card is not in its way.
    (UiRect Line, Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 Offset)? lineAt;

    public static void AddTo(SceneDraft scene)
    {
        // Wider than a paragraph, so that the notice covers few lines.
        const float TextWidth = 680;

        var notice = new SaveTroubleNotice { game = scene.Controller };
        Image sheet = Shape(Theme.Panel, Theme.PanelRadius);
        sheet.Gradient = Color.Grey(0.72f);
        Label text = Paragraph("save_failed_text");
        text.Rect.MaxSize = text.Rect.MaxSize with { X = TextWidth };
        notice.path = Value().Named("Folder").Tinted(Theme.Accent).Aligned(Anchor.Left).Sized(0, Theme.BodyText + Theme.Gap);
        notice.path.Rect.MaxSize = notice.path.Rect.MaxSize with { X = TextWidth };
        notice.card = sheet.Owner.Named("SaveTrouble")
            .With(new RowLayout { Spacing = Theme.Margin, Padding = new(Theme.Margin, Theme.Wide), Alignment = Anchor.Centre })
            .With(new UiGroup { TakesPointer = false })
            .Holding(
                Rim(Theme.Danger.WithAlpha(0.6f), Theme.PanelRadius, 2),
                Glyph(Icons.Warning, 44).Tinted(Theme.Accent),
                Column(Title("save_failed"), text, notice.path).Gap(Theme.Tight))
            .At(Anchor.Top, 0, MenuTop).Hidden();
        scene.Add(Layer("StorageNotice", SortOrder, notice.card).With(notice));
    }

    protected override void OnUpdate()
    {
        if (!told)
        {
            if (StorageTrouble.Folder is not { } folder) return;
            (told, left, card.Active, path.Text) = (true, ShownSeconds, true, folder);
            Log.Info($"Told the player that progress cannot be saved in {folder}.");
        }
        if (!card.Active) return;

        card.At(Anchor.Top, 0, game.topBar.Active ? DriveTop : MenuTop);
        left -= Time.RealDelta;
        card.Require<UiGroup>().Alpha = left;
        if (left <= 0) card.Active = false;
        KeepNotificationsClear();
    }

    protected override void OnDestroy() => PutNotificationsBack();

    // In a drive the card lies where the notification line hangs, below the figures along the top: while it is shown, the
    // line hangs below it instead.
    void KeepNotificationsClear()
    {
        if (!card.Active || !game.topBar.Active || NotificationsController.obj is not { IsDestroyed: false } notices)
        {
            PutNotificationsBack();
            return;
        }
        UiRect line = notices.notificationObject.Require<UiRect>();
        if (line.Owner.Parent?.Get<UiRect>() is not { } canvas) return;
        lineAt ??= (line, line.AnchorMin, line.AnchorMax, line.Pivot, line.Offset);
        float pixelsPerUnit = canvas.ScreenArea.Size.Y / MathF.Max(canvas.ActualSize.Y, 1);
        // Screen heights count upwards.
        float fromTop = (canvas.ScreenArea.Max.Y - card.Require<UiRect>().ScreenArea.Min.Y) / pixelsPerUnit + Theme.Wide;
        float usualFromTop = (1 - lineAt.Value.AnchorMin.Y) * canvas.ActualSize.Y - lineAt.Value.Offset.Y;
        if (fromTop > usualFromTop) line.At(Anchor.Top, lineAt.Value.Offset.X, fromTop);
    }

    void PutNotificationsBack()
    {
        if (lineAt is not var (line, anchorMin, anchorMax, pivot, offset)) return;
        lineAt = null;
        if (!line.Exists()) return;
        (line.AnchorMin, line.AnchorMax, line.Pivot, line.Offset) = (anchorMin, anchorMax, pivot, offset);
    }
}
