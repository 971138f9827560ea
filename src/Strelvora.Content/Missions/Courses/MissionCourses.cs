/*
 * Maps each course name to a factory that describes its course as a chain of moves. Each move
 * starts from the position and heading that the last one left, so the order of calls is the
 * layout. The helpers take a course part-way, add to that same object and return it, which lets
 * them sit inside a chain. MissionCatalogue registers a template for each entry and calls Build on
 * what the factory returns; the last gate or stop becomes the finish.
 */
using static Strelvora.Game.MissionZone.AngleControl;

namespace Strelvora.Content;

/// <summary>The courses that missions name.</summary>
public static class MissionCourses
{
    // Metres from the middle of one parked car to the next, side by side and in line.
    const float Abreast = 3.3f, InLine = 8.2f;

    /// <summary>
    /// Factories rather than courses, because a MissionCourse changes as it is described and Build
    /// adds to its root. In "parallel" the two reversed arcs restore the heading and shift the car
    /// 2 * 6.5 * (1 - cos 42°), about 3.3 metres, to the right, into the line of parked cars.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Func<MissionCourse>> All = new Dictionary<string, Func<MissionCourse>>
    {
        ["pull_away"] = () => new MissionCourse().Coned(7).Straight(60).Gate(7).Straight(8),
        ["stopping"] = () => new MissionCourse().Coned(7).Straight(35).Stop(Any, seenFromAbove: false)
            .Straight(55).Stop(Any, seenFromAbove: false),
        ["turning"] = () =>
            new MissionCourse(-30).Coned(8).Straight(30).Turn(90, 14).Straight(8).Gate().Straight(14).Turn(-90, 14)
            .Straight(12).Gate().Straight(8).Turn(-180, 16).Straight(14).Gate().Straight(6),
        ["slalom"] = () =>
            Slalom(new MissionCourse().Straight(16), bends: 6, degrees: 26, radius: 22).Straight(14).Gate().Straight(8),
        ["forward_bay"] = () => Between(new MissionCourse(-10).Straight(30).Turn(90, 8).Straight(9)).Stop(Forward),
        ["reversing"] = () => new MissionCourse(0, 40).Straight(12).ChangeDirection().Coned(6).Straight(36).Stop(Backward),
        ["reverse_bay"] = () =>
            Between(new MissionCourse().Straight(38).ChangeDirection().Turn(90, 7).Straight(8)).Stop(Backward),
        ["parallel"] = () =>
            new MissionCourse().Straight(40).ChangeDirection().Straight(1).Turn(42, 6.5f).Turn(-42, 6.5f).Straight(1.5f)
            .ChangeDirection().Straight(2).ParkedCar(0, InLine).ParkedCar(0, -InLine).ParkedCar(0, -2 * InLine + 2)
                .Stop(ForwardOrBackward),
        ["gearbox"] = () =>
            new MissionCourse(-40, -5).Coned(10).Straight(75).Gate(10).Straight(75).Turn(180, 30).Gate(10).Straight(130)
            .Gate(10).Straight(8),
        ["eight"] = () =>
            new MissionCourse(-12, 40).Coned(9).Straight(28).Coned(0).Straight(12).Coned(9).Straight(12).Gate(9).Turn(135, 18)
            .Gate(9).Turn(135, 18).Straight(12).Coned(0).Straight(12).Coned(9).Straight(12).Gate(9).Turn(-180, 18).Gate(9)
                .Straight(8),
        ["exam"] = Exam,
        ["harbour"] = () => MissionCourse.Around(Harbour.Course, gates: 8, 2 * Harbour.HalfWidth),
        ["arena"] = () => MissionCourse.Around(Arena.Course, gates: 4, 2 * Arena.HalfWidth),
        ["airfield"] = () => MissionCourse.Around(Airfield.Course, gates: 9, 2 * Airfield.HalfWidth),
        ["town"] = () => MissionCourse.Around(Town.Lap, gates: 8, width: 8, from: 120),
        ["drag"] = () => new MissionCourse(DragStrip.Lane, -2.8f).Straight(DragStrip.RaceLength + 2.8f).Gate(9).Straight(10),
    };

    static MissionCourse Exam()
    {
        MissionCourse course = Slalom(new MissionCourse(-35).Straight(14), bends: 4, degrees: 28, radius: 18)
            .Coned(8).Straight(10).Turn(90, 14).Gate().Straight(10).Coned(0).Straight(10).Stop(Forward).Straight(10).Turn(90, 12)
                .Straight(30);
        // Reverse flips the sign of a turn's yaw, so -90 here takes the heading from 180 to 270.
        // The parked cars are placed from where the course now stands, so Between must follow the
        // last move and precede Stop.
        return Between(course.ChangeDirection().Turn(-90, 7).Straight(8)).Stop(Backward);
    }

    /// <summary>
    /// Cars go at -9.9, -3.3, 3.3 and 6.6 metres across, some turned about. Placing them does not
    /// move the course, so a Stop that follows lands in the gap at 0.
    /// </summary>
    static MissionCourse Between(MissionCourse course) =>
        course.ParkedCar(-Abreast).ParkedCar(Abreast, turned: 180).ParkedCar(2 * Abreast).ParkedCar(-3 * Abreast, turned: 180);

    /// <summary>Weaves about the line that it started on, with a gate at every apex and a cone on the inside.</summary>
    static MissionCourse Slalom(MissionCourse course, int bends, float degrees, float radius)
    {
        // Swings out to the first apex and straightens up. For 26 degrees and radius 22 that is 2
        // * 22 * (1 - cos 18.2°), about 2.2 metres to the right.
        course.Turn(degrees * 0.7f, radius).Turn(-degrees * 0.7f, radius);
        for (int i = 0; i < bends; i++)
        {
            int side = i % 2 == 0 ? -1 : 1;
            // A full bend crosses about 4.5 metres, from one apex to the opposite one. The last
            // uses the 0.7 of the entry and so ends back near the starting line.
            float swing = i == bends - 1 ? degrees * 0.7f : degrees;
            // 2.6 is half the gate's width, which puts the cone at the gate's inner post.
            course.Cone(side * 2.6f).Gate(5.2f).Turn(side * swing, radius).Turn(-side * swing, radius);
        }
        return course;
    }
}
