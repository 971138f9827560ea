namespace Strelvora.Harness;

public sealed partial class Monkey
{
    // What leads into a drive and keeps it going is favoured, or the many settings would take all the time.
    const float OnwardWeight = 0.6f, BackWeight = 0.15f, WhimWeight = 5;

    // The chance, at each move, of sitting a rewarded card out a little longer.
    const float Patience = 0.98f;

    static readonly string[] onward = ["drive", "start", "start_course", "resume", "lets_go"];

    static readonly string[] whims =
    [
        "garage", "garage", "customize", "customize", "main_menu", "main_menu", "main_menu",
        "restart", "resume", "drive", "drive",
    ];

    static readonly Key[] menuKeys = [Key.Up, Key.Down, Key.Left, Key.Right, Key.Escape, Key.Enter, Key.Space];

    readonly Dictionary<string, int> presses = [];

    /// <summary>The name of a button that it wants for a while, which takes it deep into the garage or out of a drive.</summary>
    string whim = "";

    static bool QuitHasFocus => UiFocus.Current is { } focus && Watchdog.Quits(focus);

    void Browse()
    {
        LetGo();
        if (rng.Chance(0.1f)) whim = rng.Pick(whims);
        float roll = rng.Value();
        if (roll < 0.8f) PressSomething();
        else if (roll < 0.9f) TapMenuKey();
        else if (roll < 0.92f) TapPad();
        else if (roll < 0.96f) Scroll();
        else if (roll < 0.975f) Swipe();
        else if (roll < 0.985f) Disturb();
        else if (roll < 0.99f) UpsetAService();
        else Wait(6);

        // Some presses follow each other faster than any screen fades in.
        Wait(rng.Chance(0.3f) ? 0.01f : 0.2f);
    }

    void PressSomething()
    {
        List<Widget> widgets = Watchdog.Pressable();
        if (widgets.Count == 0 || (widgets.Exists(widget => widget.Owner.Name == "card_skip") && rng.Chance(Patience))) return;
        float lot = rng.Value() * widgets.Sum(Appeal);
        Widget chosen = widgets.Find(widget => (lot -= Appeal(widget)) <= 0) ?? widgets[^1];
        presses[chosen.Owner.Path] = presses.GetValueOrDefault(chosen.Owner.Path) + 1;
        Note($"{chosen.Owner.Parent?.Name}/{chosen.Owner.Name}");

        Area area = chosen.Rect.ScreenArea;
        if (chosen is Slider) game.Drag(area.Centre, area.At(new(rng.Range(-0.2f, 1.2f), rng.Range(-0.2f, 1.2f))), frames: 2);
        else game.ClickAt(area.Centre);
        if (TextField.Editing is not null) game.Type(rng.Pick(["", "-1", "99999999999", "0.5", "é\"/"]));
    }

    /// <summary>Falls with every press, so that what has not been tried comes first.</summary>
    float Appeal(Widget widget) =>
        widget.Owner.Name == whim ? WhimWeight
        : onward.Contains(widget.Owner.Name) ? OnwardWeight
        : widget is Button { IsBack: true } ? BackWeight
        : 1f / MathF.Sqrt(1 + presses.GetValueOrDefault(widget.Owner.Path)) / 2;

    void TapMenuKey()
    {
        Key key = rng.Pick(menuKeys);
        if (key != Key.Enter || !QuitHasFocus) Tap(key);
    }

    void TapPad()
    {
        PadButton button = rng.Pick(Enum.GetValues<PadButton>());
        if (button == PadButton.South && QuitHasFocus) return;
        Note($"[pad {button}]");
        game.Tap(button);
    }

    void UpsetAService()
    {
        OutsideServices outside = Services.Outside;
        object service = rng.Pick<object>([outside.Ads, outside.SavedGames, outside.Consent, outside.Review, outside.System]);
        ServiceHealth health = rng.Chance(0.6f) ? ServiceHealth.Working : rng.Pick(Enum.GetValues<ServiceHealth>());
        Note($"[{service.GetType().Name} {health}]");
        TestGame.SetHealth(service, health);
    }

    void Scroll()
    {
        game.MoveTo(AnyPixel());
        game.TurnWheel(rng.Range(-12f, 6f));
    }

    void Swipe()
    {
        Note("[swipe]");
        game.Drag(AnyPixel(), AnyPixel(), frames: 4);
    }

    Vector2 AnyPixel() => new(rng.Value() * Screen.Width, rng.Value() * Screen.Height);
}
