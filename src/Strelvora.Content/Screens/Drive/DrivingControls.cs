/*
 * Builds the controls that a player presses while driving, and a second set that only mirrors a
 * replay. AddTo puts two screen tints and then the steering, pedals and boosts into the draft's
 * controls, and leaves the references in the game controller. Most buttons pass through Pad or
 * Pedal to Held, which gives them their colours and attaches the HeldControl that acts on a press.
 * Several alternatives share one place on the screen and start hidden, so what is visible has to
 * be switched as a set. ReplayCopies uses the same components with replayMode set.
 */
using static Strelvora.Content.UiKit;

namespace Strelvora.Content;

/// <summary>
/// The on-screen controls: steering and gears in the bottom left corner, pedals and boosts in the bottom right.
/// </summary>
public static class DrivingControls
{
    const float Edge = Theme.Margin, Foot = 28, Small = 64, Large = 80, WheelSize = 164;
    /// <summary>
    /// Heights are added up from the foot of the screen: the upper row starts at 28 + 128 = 156
    /// plus the margin, above the pedals, and the gears over the wheel at 28 + 164 = 192 plus the
    /// margin.
    /// </summary>
    const float PedalHeight = 128, UpperRow = Foot + PedalHeight + Theme.Margin, AboveWheel = Foot + WheelSize + Theme.Margin;

    /// <summary>
    /// Made at the first use and then shared by both tints, as each image has a colour of its own.
    /// </summary>
    static readonly Lazy<Texture> vignette = new(MakeVignette);

    public static void AddTo(SceneDraft scene)
    {
        GameController game = scene.Controller;
        // Made here because each tint is needed twice: as a full-screen image in the list, and as
        // the overlay of its boost. They come first in the list, so that the controls lie over
        // them.
        Image nitroTint = Tint(), slowTint = Tint();
        // The controls keep their places in every language: steering, pedals and boosts stand where a car and every other
        // driving game have them, and the keys that press them do not move either.
        scene.Controls.AddRange(nitroTint.Owner, slowTint.Owner,
            InPlace("DrivingControls", Steering(game), Pedals(game), Boosts(game, nitroTint, slowTint)));
        scene.Add("Navigation").Add<InputNavigator>();
    }

    /// <summary>Wheel, handbrake and pedals as a replay shows them: they move by themselves and take no finger.</summary>
    public static SceneObject ReplayCopies()
    {
        Image picture = WheelPicture(Small - Theme.Gap).At(Anchor.Centre);
        SceneObject wheel = Box("SteeringWheel", Shape(Theme.Glass, Round), picture).Sized(Small, Small)
            .With(new SteeringWheelController { steeringWheelGraphic = picture, replayMode = true });
        Button handbrake = Copy("Handbrake", Icons.Handbrake, new HandBrake { replayMode = true }, Theme.ControlHeight, Round);
        handbrake.Colors = handbrake.Colors with { Normal = Theme.Danger.WithAlpha(0.8f) };
        return Row(wheel, handbrake, PedalCopy(new Brake(), Icons.Brake), PedalCopy(new Throttle(), Icons.Throttle))
            .Aligned(Anchor.BottomRight).Named("Controls").With(new UiGroup { TakesPointer = false });

        // The object takes its name from the pedal's class, such as "Brake". Unlike the live
        // pedals, a copy shows its travel from the start.
        static Button PedalCopy(Pedal pedal, Icon icon)
        {
            pedal.replayMode = true;
            return WithTravel(Copy(pedal.GetType().Name, icon, pedal, Small, Theme.ControlRadius), pedal, shown: true);
        }

        static Button Copy(string name, Icon icon, HeldControl rule, float height, float radius)
        {
            Button button = IconButton(name, icon).Sized(Theme.ControlHeight, height).With(rule);
            // Plates get the radius asked for, while images with an icon get 0. This has to happen
            // before WithTravel, which copies the plate's radius for its fill.
            button.Owner.GetAllBelow<Image>().ForEach(image => image.CornerRadius = image.Icon is null ? radius : 0);
            (button.Focusable, button.Colors) = (false, WidgetColors.All(Theme.Glass));
            button.ForegroundColors = WidgetColors.All(Color.White) with { Disabled = Theme.Muted };
            return button;
        }
    }

    static SceneObject Steering(GameController game)
    {
        // The two buttons refer to each other, so the second link can only be set once both exist.
        TurnButton left = new TurnLeft(), right = new TurnRight { opposite = left };
        left.opposite = right;
        game.controls = Row(Pad("TurnLeft", Icons.Left, Control.SteerLeft, left, Large),
            Pad("TurnRight", Icons.Right, Control.SteerRight, right, Large))
            .Gap(Theme.Wide).Named("SteeringButtons").At(Anchor.BottomLeft, Edge, Foot);
        // The wheel and the first set of gears stand where the steering buttons are, and start
        // hidden. The second set of gears has its place above the wheel, so that it can be shown
        // along with it.
        game.steeringWheelContoller = Wheel().At(Anchor.BottomLeft, Edge, Foot).Hidden();
        game.transmission = Gears().At(Anchor.BottomLeft, Edge, Foot);
        game.transmissionTouch = Gears().At(Anchor.BottomLeft, Edge + Theme.Gap, AboveWheel);

        // Foot + Small is 28 + 64 = 92, the top of a row of small buttons such as the gears; the
        // hint stands Theme.Wide above that.
        SceneObject tiltHint = Chip("Tilt", KeyOf(Control.SteerLeft), Glyph(Icons.Tilt), KeyOf(Control.SteerRight))
            .At(Anchor.BottomLeft, Edge, Foot + Small + Theme.Wide).Hidden();
        Image shown = WheelPicture(Small + Theme.Wide).At(Anchor.Bottom, -120, Foot).Named("ShownWheel");
        return Box("Steering", game.controls, game.steeringWheelContoller, game.transmission, game.transmissionTouch, tiltHint,
            shown)
            .With(new DesktopSteering { leftButton = left, tiltHint = tiltHint })
            .With(new VisualSteeringWheel { steeringWheelGraphic = shown });
    }

    /// <summary>
    /// The negative offsets push the key caps out past the lower corners of the disc, so that they
    /// do not cover the wheel.
    /// </summary>
    static SceneObject Wheel()
    {
        Image picture = WheelPicture(WheelSize - Theme.Gap).At(Anchor.Centre);
        return Box("SteeringWheel", Shape(Theme.Glass, Round), picture,
                KeyOf(Control.SteerLeft).At(Anchor.BottomLeft, -Theme.Gap, -12), KeyOf(Control.SteerRight)
                    .At(Anchor.BottomRight, -Theme.Gap, -12))
            .Sized(WheelSize, WheelSize).With(new SteeringWheelController { steeringWheelGraphic = picture });
    }

    static Image WheelPicture(float size) => Glyph(Icons.LargeSteeringWheel, size).Tinted(Theme.Ink.WithAlpha(0.6f));

    /// <summary>
    /// Each call builds a new pair with components of its own, so the two sets in Steering share
    /// nothing.
    /// </summary>
    internal static SceneObject Gears() =>
        Row(Pad("GearDown", Icons.Minus, Control.GearDown, new GearDown()),
            Pad("GearUp", Icons.Plus, Control.GearUp, new GearUp()))
            .Gap(Theme.Wide).Named("Gears").Hidden();

    static SceneObject Pedals(GameController game)
    {
        (game.throttleButton, game.throttleSlider) = Pedal(new Throttle(), Icons.Throttle, Control.Throttle);
        (game.brakeButton, game.brakeSlider) = Pedal(new Brake(), Icons.Brake, Control.Brake);
        return Row(EngineButton(), Pad("Handbrake", Icons.Handbrake, Control.Handbrake, new HandBrake()), game.brakeButton,
            game.throttleButton)
            .Gap(Theme.Wide).Aligned(Anchor.BottomRight).Named("Pedals").At(Anchor.BottomRight, Edge, Foot);
    }

    internal static (SceneObject Button, SceneObject Slider) Pedal(Pedal pedal, Icon icon, Control control)
    {
        Button button = Held(DrivePad(control.ToString(), icon, control, new(Large, PedalHeight), Theme.PanelRadius), pedal);
        // The order matters: WithTravel creates pedal.slider, and the tuple's second part reads
        // it. A tuple is evaluated from left to right.
        return (WithTravel(button, pedal, shown: false).Owner, pedal.slider.Owner);
    }

    /// <summary>Gives a pedal the fill that shows how far it is pressed.</summary>
    static Button WithTravel(Button button, Pedal pedal, bool shown)
    {
        // The fill covers the button, so it must not take the pointer, or presses would stop at
        // it. It has the plate's radius to keep within its corners.
        Image fill = Shape(Color.Clear, button.Require<Image>().CornerRadius).Named("Travel")
            .With(new UiGroup { Alpha = 0.55f, TakesPointer = false });
        (fill.FillMode, fill.Owner.Active) = (FillMode.Vertical, shown);
        pedal.slider = fill.Owner.Add(new Slider { Vertical = true, Focusable = false, FillImage = fill });
        button.Holding(fill);
        // As the first child it lies behind the icon.
        fill.Owner.SetSiblingIndex(0);
        return button;
    }

    static Button EngineButton()
    {
        Image running = Rim(Theme.Good.WithAlpha(0.45f), Round, 2), stopped = Rim(Theme.Danger, Round, 2);
        var faces = new StartStopButton { engineStarted = running.Owner, engineStopped = stopped.Owner };
        Button button = Pad("Engine", Icons.Power, Control.Engine, faces, Theme.ControlHeight).Holding(running, stopped);
        // Each call moves its rim to the front of the child list, so the order ends as stopped,
        // running, icon. Both rims then lie behind the icon.
        running.Owner.SetSiblingIndex(0);
        stopped.Owner.SetSiblingIndex(0);
        return button;
    }

    /// <summary>
    /// The nitro button starts hidden, so ActivateNitro sits on the box around it and holds a
    /// reference to the button. Nitro and the right slow motion have the same place in the upper
    /// row and would overlap if shown together.
    /// </summary>
    static SceneObject Boosts(GameController game, Image nitroTint, Image slowTint)
    {
        var nitro = new Nitro
        {
            overlay = nitroTint,
            colorFade = Color.Hex(0x4FA8FF, 0.5f),
            audioClipNitroOn = BoostSounds.NitroOn,
            audioClipNitroOff = BoostSounds.NitroOff,
        };
        Button button = Pad("Nitro", Icons.Nitro, Control.Nitro, nitro).With(new AudioSource()).Hidden();
        game.slowmotionleft = SlowMotion(slowTint).At(Anchor.BottomLeft, Edge, Foot).Hidden();
        game.slowmotionright = SlowMotion(slowTint).At(Anchor.BottomRight, Edge + Theme.Gap, UpperRow);
        return Box("Boosts", button.At(Anchor.BottomRight, Edge + Theme.Gap, UpperRow), game.slowmotionleft, game.slowmotionright)
            .With(new ActivateNitro { nitro = button.Owner });
    }

    /// <summary>
    /// Called once for each side, with the same tint for both. There are two levels to show or
    /// hide: the place, which the game controller holds, and the button inside it, which
    /// ActivateSlowMotion holds. The button is seen only when both are active.
    /// </summary>
    static SceneObject SlowMotion(Image tint)
    {
        var slow = new Slowmotion
        {
            overlay = tint,
            colorFade = Color.Hex(0x10243F, 0.6f),
            activeSMButtonColor = Theme.Accent.WithAlpha(0.8f),
            audioSlowMotionOn = BoostSounds.SlowMotionOn,
            audioSlowMotionOff = BoostSounds.SlowMotionOff,
        };
        Button button = Pad("SlowMotion", Icons.SlowMotion, Control.SlowMotion, slow).With(new AudioSource()).Hidden();
        return Row(button).Named("SlowMotionPlace").With(new ActivateSlowMotion { slowMotion = button.Owner });
    }

    static Button Pad(string name, Icon icon, Control control, HeldControl rule, float size = Small) =>
        Held(DrivePad(name, icon, control, new(size), Round), rule);

    // These are pressed all the time, so they only brighten instead of flashing the accent.
    static Button Held(Button button, HeldControl rule)
    {
        (button.Colors, button.ForegroundColors) =
            (Theme.Quiet with { Pressed = Theme.Muted.WithAlpha(0.5f) }, Theme.ControlInk with { Pressed = Color.White });
        return button.With(rule);
    }

    static SceneObject KeyOf(Control control) => KeyCap(Bindings.Of(control).Caption);

    static Image Tint()
    {
        // Starts fully clear, so nothing shows until a boost colours it.
        Image tint = Picture(vignette.Value).Tinted(Color.Clear).Named("Tint");
        // The texture is square, so it has to stretch to cover a wide screen.
        tint.KeepsAspect = false;
        return tint;
    }

    /// <summary>White that is clear in the middle and thickens towards the corners.</summary>
    static Texture MakeVignette()
    {
        const int size = 64;
        var texture = new Texture(size, size) { Repeats = false, Mipmaps = false };
        // All channels start at 255, and the loop changes only the fourth, the alpha. The colour
        // stays white, so that the tint alone decides it.
        Array.Fill(texture.Pixels, byte.MaxValue);
        for (int i = 0; i < size * size; i++)
        {
            // Column and row go from 0..63 to -1..1, so the distance is about 0 in the middle, 1
            // at the middle of an edge and 1.41 in a corner. With the limits 0.5 and 1.4, that
            // gives an alpha of 0, about 148 and 255.
            float distance = (new Vector2(i % size, i / size) / (size - 1) * 2 - Vector2.One).Length();
            texture.Pixels[4 * i + 3] = (byte)(byte.MaxValue * Maths.SmoothStep(0.5f, 1.4f, distance));
        }
        return texture;
    }
}
