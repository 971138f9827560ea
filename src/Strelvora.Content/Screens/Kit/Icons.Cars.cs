/*
 * Holds the icons for cars, roads and driving controls as path strings. An icon's first string is
 * its stroke and its second its solid shapes; an empty first string leaves only the latter. Pieces
 * from Circle, Plate and Rays are joined on with +, so each piece has to begin with its own M. No
 * field here reads another icon, and none should read one from another part of the class: the
 * order in which static fields are initialised across parts is not defined.
 */
namespace Strelvora.Content;

public static partial class Icons
{
    /// <summary>
    /// Headlight and HighBeam both extend this outline with their beams, sloping in the one and
    /// level in the other. Being a constant, it does not depend on the order in which static fields
    /// are initialised.
    /// </summary>
    const string Lamp = "M13 6C24 6 24 18 13 18C11.5 14 11.5 10 13 6Z";

    public static readonly Icon Car = new(
        "M5.3 10.5L7.2 5.5H16.8L18.7 10.5",
        "M5 10H19Q21.5 10 21.5 13V19.5H17.5V17.5H6.5V19.5H2.5V13Q2.5 10 5 10Z" + Circle(6.5f, 13.6f, 1.5f)
        + Circle(17.5f, 13.6f, 1.5f));
    public static readonly Icon Garage =
        new("M3 20.5V9L12 3.5L21 9V20.5M7 20.5V11.5H17V20.5M7 14.7H17M7 17.9H17") { PenWidth = 1.8f };
    public static readonly Icon Road = new("M8 4L3.5 20M16 4L20.5 20M12 4V6M12 10V13M12 17V20");
    public static readonly Icon Flag = new("M5 21V4H20V14H5", "M5 4H10V9H5ZM15 4H20V9H15ZM10 9H15V14H10Z") { PenWidth = 1.7f };
    public static readonly Icon Drift = new("M4 20.5C15 17 2 9 11 3.5M12 20.5C23 17 10 9 19 3.5") { PenWidth = 2.6f };
    public static readonly Icon Target = new(Circle(12, 12, 9) + Circle(12, 12, 5), Circle(12, 12, 1.8f));
    public static readonly Icon Cone = new("M3.5 20.5H20.5M6 20L10.7 3.5H13.3L18 20M9 10H15M7.7 15H16.3");
    public static readonly Icon Parking = new(Plate(3.5f, 3.5f, 17, 17, 3.5f) + "M9.7 16.5V7.5H13A2.8 2.8 0 0 1 13 13.1H9.7");
    public static readonly Icon Pin = new("M12 21.5C2 11 6 3 12 3C18 3 22 11 12 21.5Z", Circle(12, 9.7f, 2.4f));
    /// <summary>
    /// The large-arc flag takes the dial the long way, over the top. Ends at 5 19 and 19 19 with
    /// radius 9.3 put its centre near 12 12.9, so the needle and hub at 12 13 sit in its middle.
    /// </summary>
    public static readonly Icon Speed = new("M5 19A9.3 9.3 0 1 1 19 19M12 13L16 8.5", Circle(12, 13, 2));
    public static readonly Icon Engine =
        new("M5.5 10H8L10 8H15.5V11H18.5V9.5H21.5V17.5H18.5V16L15.5 19H10L8 17H5.5ZM2.5 11V16M10 5H15.5M12.7 5V8")
        {
            PenWidth = 1.7f,
        };
    public static readonly Icon Exhaust =
        new("M2.5 12H11M2.5 18H11M11 12C14.5 12 14.5 18 11 18C8.5 18 8.5 12 11 12M17 15H21.5M16 11L19.5 7.5");
    /// <summary>
    /// The five spokes run from the centre to 6, just short of the inner rim at 6.2.
    /// </summary>
    public static readonly Icon Wheel = new(Circle(12, 12, 9.3f) + Circle(12, 12, 6.2f) + Rays(0, 6, 5)) { PenWidth = 1.8f };
    public static readonly Icon Spring = new("M6 4H18M6 20H18M16 4L7 8L17 10.7L7 13.3L17 16L8 20");
    public static readonly Icon Paint = new("M12 3C24 16 17 21 12 21C7 21 0 16 12 3ZM9 15Q9.3 17.3 11.5 17.6");
    /// <summary>
    /// The handle is a single line, so PenWidth alone makes it thick; the head is a solid shape.
    /// </summary>
    public static readonly Icon Wrench =
        new("M4.5 19.5L12.5 11.5", "M16.6 2.7A5.9 5.9 0 1 0 21.3 7.4L17.8 10.6L14.3 9.7L13.4 6.2Z") { PenWidth = 3.8f };
    public static readonly Icon Tilt = new("M4 12L18 7.5L20.3 15L6.3 19.5ZM5 7.5Q9 3 15 3.5");
    public static readonly Icon SteeringWheel =
        new(Circle(12, 12, 9) + "M3.5 11Q12 8.5 20.5 11M12 12V20.5", Circle(12, 11.8f, 3));

    public static readonly Icon Throttle = new(Plate(6.5f, 1.5f, 11, 21, 3) + "M10.3 6V18M13.7 6V18") { PenWidth = 1.4f };
    public static readonly Icon Brake =
        new(Plate(2, 5.5f, 20, 13, 3) + "M7.5 9.3V14.7M12 9.3V14.7M16.5 9.3V14.7") { PenWidth = 1.4f };
    /// <summary>
    /// The side arcs have radius 10.7 and ends 13 apart, which centres them near 12 12, round the
    /// same middle as the circle.
    /// </summary>
    public static readonly Icon Handbrake = new(
        Circle(12, 12, 7.3f) + "M3.6 5.5A10.7 10.7 0 0 0 3.6 18.5M20.4 5.5A10.7 10.7 0 0 1 20.4 18.5"
        + "M10.2 15.6V8.5H12.7A2.1 2.1 0 0 1 12.7 12.8H10.2")
    {
        PenWidth = 1.6f,
    };
    public static readonly Icon Nitro = new(
        "",
        "M12 1.5C13 7 19.5 9 19.5 15A7.5 7.2 0 0 1 4.5 15C4.5 12 6 10 7.5 8.5Q8 10.5 9.3 11C9 7 10 4 12 1.5Z"
        + "M12 13.5C6 19.5 18 22 12 13.5Z");
    public static readonly Icon SlowMotion =
        new("M6 3H18M6 21H18M7.5 3C7 12 17 12 16.5 21M16.5 3C17 12 7 12 7.5 21", "M8 21L12 16L16 21Z");
    public static readonly Icon Headlight = new(Lamp + "M8.5 7.5L3 9.5M8.5 11.5L3 13.5M8.5 15.5L3 17.5");
    public static readonly Icon HighBeam = new(Lamp + "M8.5 7.5H2.5M8.5 12H2.5M8.5 16.5H2.5");
    public static readonly Icon Hazard = new("M12 3L22 20H2ZM12 10.5L15.4 16.3H8.6Z") { PenWidth = 1.7f };
    /// <summary>
    /// IndicatorRight is this arrow with each x taken from 24, such as 2.5 to 21.5, so change the
    /// two together.
    /// </summary>
    public static readonly Icon IndicatorLeft = new("", "M2.5 12L11.5 4V9H21V15H11.5V20Z");
    public static readonly Icon IndicatorRight = new("", "M21.5 12L12.5 4V9H3V15H12.5V20Z");
    public static readonly Icon Mirror = new(Plate(2.5f, 9, 19, 9, 4) + "M12 9V5M9 4.5H15M8 15L10.5 12");
    public static readonly Icon Horn =
        new("M19 9L21.5 8M19 15L21.5 16M19.3 12H22M7 14V18H11V15", "M2 9.5H6Q12 9.5 16 5V19Q12 14.5 6 14.5H2Z");

    /// <summary>The wheel that the player turns; finer than the icons, since it is shown large.</summary>
    public static readonly Icon LargeSteeringWheel = new(
        Circle(12, 12, 10.6f),
        "M1.8 10.4Q5 10.8 7.5 9.6Q12 8 16.5 9.6Q19 10.8 22.2 10.4V12.8"
        + "Q17 12.6 15.4 14.6Q13.4 17 13.2 22.2H10.8Q10.6 17 8.6 14.6Q7 12.6 1.8 12.8Z"
        + Circle(12, 12.3f, 1.9f));
}
