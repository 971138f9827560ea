/*
 * Builds one layer that holds a widget sheet, an icon sheet and a dialog, and pictures them in
 * turn at several window shapes. The last two start hidden, and Play switches the three on and off
 * through references caught while the layer is built. Input runs between the pictures to bring
 * widgets into their focused, hovered, pressed and opened states. The other methods only build the
 * content, mostly from UiKit's widgets.
 */
using System.Reflection;
using static Strelvora.Content.UiKit;

namespace Strelvora.Tools;

/// <summary>A sheet of every widget in every state, in six scripts, and a sheet of the icons.</summary>
sealed class WidgetsTour : ITourScript
{
    static readonly string[] languages = ["English", "Русский", "العربية", "हिन्दी", "日本語", "简体中文"];

    /// <summary>
    /// Paired with the languages by position, so both arrays must keep the same order; Zip silently
    /// drops whatever has no partner.
    /// </summary>
    static readonly string[] sentences =
    [
        "Overtake closely at 120 km/h to earn points.",
        "Обгоняйте на скорости 120 км/ч и получайте очки.",
        "تجاوز السيارات بسرعة 120 كم/س لتربح النقاط (ABS).",
        "अंक पाने के लिए 120 किमी/घंटा की रफ़्तार से आगे निकलें।",
        "時速120キロで追い越して、ポイントを獲得しましょう。",
        "以每小时120公里的速度超车，即可获得积分。",
    ];

    public void Play(Tour tour)
    {
        // Filled by the Out calls when the scene is built, so they can be used only after that.
        SceneObject sheet = null!, dialog = null!, icons = null!;
        using var app = new TestApp(() =>
        [
            Layer("Sheet", 0, Backdrop(), Sheet().Out(out sheet), IconSheet().Hidden().Out(out icons), Question().Hidden()
                .Out(out dialog)),
        ]);
        app.Seconds(0.3f);
        app.Tap(Key.Down);
        tour.Shot(app, "focus", 12);

        app.Click("Your name");
        app.Type("Strelvora");
        // A second pointer holds this button down while the main one moves to another, so one
        // picture shows both pressed and hovered. It is let go only after the picture.
        app.PressAt(app.Reach(app.Widget("Pressed")), pointer: 1);
        app.MoveTo(app.Reach(app.Widget("Hovered")));
        tour.Shot(app, "sheet", 12);
        app.ReleaseAt(default, pointer: 1);

        tour.Resize(app, 1024, 768);
        app.Click("Dropdown");
        tour.Shot(app, "list-4x3", 12);
        // Closes the list before the window changes shape and the dialog is shown.
        app.Tap(Key.Escape);

        tour.Resize(app, 2520, 1080);
        dialog.Active = true;
        tour.Shot(app, "dialog-21x9", 12);

        tour.Resize(app, 1280, 720);
        (dialog.Active, sheet.Active, icons.Active) = (false, false, true);
        tour.Shot(app, "icons", 12);
    }

    static Image Backdrop()
    {
        Image sky = Shape(Color.Hex(0x7FB2E8), 0);
        sky.Gradient = Color.Hex(0xA08858);
        return sky;
    }

    static SceneObject Sheet() =>
        Page("Widgets", "Widgets", () => { }, EvenRow(Buttons(), Inputs(), Scripts()).Gap(Theme.Wide).Grow());

    /// <summary>
    /// The clicks lead nowhere here, as the widgets stand only to be seen. The long German word
    /// shows how a button copes with a label too wide for half a row.
    /// </summary>
    static SceneObject Buttons() => Panel("Buttons",
        Heading("Buttons"),
        PrimaryButton("Drive", icon: Icons.Play),
        EvenRow(Button("Hovered"), Button("Pressed")),
        EvenRow(Disabled(Button("Disabled")), Button("Geschwindigkeitsbegrenzung")),
        Tabs(Disabled(Choice("Street")), Choice("Track"), Choice("Drift")),
        Row(IconButton("Settings", Icons.Settings), IconButton("Garage", Icons.Garage),
            Disabled(IconButton("Weather", Icons.Cloud).AsChoice()),
            Spacer(), Chip("Balance", Glyph(Icons.Coin).Tinted(Theme.Gold), Value("12 480"))),
        EvenRow(
            Card("Race", null, Cover(Sunset()).Grow(), Text("Race"), Note("Beat the clock on a new track.")),
            Disabled(Card("Missions", null, Glyph(Icons.Cup, 56).Tinted(Theme.Gold).Grow(), Text("Missions"), Note("Chosen"))
                .AsChoice())).Grow());

    static SceneObject Inputs()
    {
        Toggle on = Switch();
        on.IsOn = true;
        Slider volume = Slider().AtLeast(170, 32);
        // The slider's value and the 70% label beside it are set separately, so change them
        // together.
        volume.Value = 0.7f;
        return Panel("Inputs",
            Heading("Settings"),
            OptionRow("Shadows", on),
            OptionRow("Reflections", Switch()),
            SliderRow("Volume", volume, Value("70%")),
            Divider(),
            Dropdown(languages),
            TextField("Your name"),
            Bar(0.4f),
            Row(Dial(0.3f), Dial(0.8f), Spacer(), KeyCap("W"), KeyCap("Space")),
            Readout("128 km/h", 44));
    }

    static SceneObject Scripts() => Panel("Scripts",
        Heading("Scripts"),
        Scroll(
            Column([.. languages.Zip(sentences, (language, sentence) => Column(Title(language), Paragraph(sentence)).Gap(0))])));

    static SceneObject Question() => Dialog("Question", "Buy this car?", () => { },
        Paragraph("It costs 12 000 points. You keep it for good, with every part that you fit to it later on."),
        EvenRow(Button("Not now"), PrimaryButton("Buy", icon: Icons.Coin)));

    /// <summary>
    /// Reflection finds the icons, so a new public static field in Icons appears here without an
    /// edit. Each such field must hold an Icon, since the cast throws on anything else.
    /// </summary>
    static SceneObject IconSheet() => Page("Icons", "Icons", null, Grid(12,
    [
        .. typeof(Icons).GetFields(BindingFlags.Public | BindingFlags.Static).Select(field =>
            Column(Glyph((Icon)field.GetValue(null)!, 44), Text(field.Name).Sized(0, 13)).Aligned(Anchor.Top)),
    ]));

    /// <summary>
    /// The fill is a fraction from 0 to 1 that sets both the arc and the number inside: 0.3 fills
    /// three tenths of the ring and reads 30. The rim has the ring's outline width of 8, so the two
    /// line up.
    /// </summary>
    static Image Dial(float fill)
    {
        Image ring = Shape(Theme.Accent, Round).Sized(72, 72);
        (ring.Outline, ring.FillMode, ring.Fill) = (8, FillMode.Radial, fill);
        return ring.Holding(Rim(Theme.Hairline, Round, 8), Value($"{fill * 100:0}"));
    }

    static Texture Sunset()
    {
        // One pixel wide and two high, at four bytes a pixel, which takes exactly the eight bytes
        // below. Stretched over a card, it blends from one colour to the other.
        var texture = new Texture(1, 2) { Repeats = false, Mipmaps = false };
        ((byte[])[255, 150, 70, 255, 60, 80, 170, 255]).CopyTo(texture.Pixels, 0);
        return texture;
    }

    /// <summary>
    /// Changes the button it is given and returns that same one, so that it can wrap a button
    /// inside a layout expression.
    /// </summary>
    static Button Disabled(Button button)
    {
        button.Interactable = false;
        return button;
    }
}
