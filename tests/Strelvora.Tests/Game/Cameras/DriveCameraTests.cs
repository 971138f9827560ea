/*
 * Checks the cameras of a drive: the round of views, turning and looking back, and how smoothly a
 * view moves. Each test starts a street drive in a TestGame and reads the current camera's place
 * or direction, in the car's own space through Viewpoint or in the world. The test of looking back
 * casts rays against the car's triangles, which VisibleTriangles collects and Triangle tests. The
 * smoothness tests compare one frame's movement with the next.
 */
namespace Strelvora.Tests;

public class DriveCameraTests
{
    [Fact]
    public void The_camera_key_goes_round_the_views_and_the_choice_is_kept()
    {
        using var game = new TestGame();
        game.StartStreetDrive();
        Assert.True(Viewpoint(game).Z < -4);
        game.Tap(Key.C);
        Assert.InRange(Viewpoint(game).X, -0.5f, -0.2f);
        game.Tap(Key.C);

        // The second tap chose the third view, which the new run must open with. The sign of X has
        // changed, so it is not the first seat view again.
        game.Relaunch();
        game.WaitForMenu();
        game.StartStreetDrive();
        Assert.InRange(Viewpoint(game).X, 0.2f, 0.5f);
        game.Tap(Key.C);
        Assert.NotNull(game.Controller.currentCamera!.Owner.GetAbove<CinematicCamera>());
        game.Tap(Key.C);
        Assert.True(Viewpoint(game).Z < -4);
    }

    /// <summary>
    /// 99 names no view, and the drive must still start with one that can be turned.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(99)]
    public void A_drag_turns_the_view_and_the_rear_view_looks_back_and_centres_it(int storedView)
    {
        using var game = new TestGame(() => Preferences.SetInt("camera", storedView));
        game.StartStreetDrive();
        Vector2 middle = new(Screen.Width / 2, Screen.Height * 0.6f);
        game.Drag(middle, middle + new Vector2(Screen.Width / 5, 0));
        Assert.InRange(Turn(), 15, 90);

        game.Tap(Key.B);
        game.Seconds(1);
        Assert.InRange(Turn(), 175, 180);
        Assert.False(game.Car.Require<PlayerCarReferences>().hands!.ActiveInScene);

        game.Tap(Key.B);
        game.Seconds(1);
        Assert.InRange(Turn(), 0, 5);
        Assert.Equal(storedView == 1, game.Car.Require<PlayerCarReferences>().hands!.ActiveInScene);

        // Both directions are flattened, so pitch does not count. The angle has no sign: 0 is
        // ahead and 180 is behind.
        float Turn() => game.Controller.currentCamera!.Owner.Forward.WithY(0).AngleTo(game.Car.Forward.WithY(0));
    }

    [Fact]
    public void A_resting_finger_turns_the_camera_on_for_five_frames_and_then_no_more()
    {
        using var game = new TestGame();
        game.StartStreetDrive();
        CarCameraScript chase = game.Controller.backCamera.Require<CarCameraScript>();
        Vector2 middle = new(Screen.Width / 2, Screen.Height * 0.6f);
        game.PressAt(middle);
        game.MoveTo(middle + new Vector2(Screen.Width / 20, 0));

        List<float> turned = [chase.defaultAngle];
        for (int still = 1; still <= 7; still++)
        {
            game.Frames();
            turned.Add(chase.defaultAngle);
        }
        game.ReleaseAt(middle);
        // Five pairs, from the angle read before the first still frame to the one after the fifth,
        // must each rise. The sixth and seventh must equal the fifth.
        Assert.All(turned.Take(6).Zip(turned.Skip(1).Take(5)), pair => Assert.True(pair.Second > pair.First));
        Assert.Equal([turned[5], turned[5]], turned[6..]);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void The_chase_camera_holds_the_car_steady_through_a_shift_of_the_origin(float framesPerSecond)
    {
        using var game = new TestGame();
        game.StartStreetDrive();
        game.Follow(new LaneRoute(kmh: 130));
        game.Until(() => game.Car.Position.Length() > 1400, timeout: 150);
        game.FramesPerSecond = framesPerSecond;
        game.Seconds(0.5f);

        // A jolt is a change from one frame's movement to the next one's. A physics step's travel is 0.7 m.
        Vector3 last = Viewpoint(game), lastMove = default;
        float worstJolt = 0;
        // The car is past 1400 when the wait begins, so the condition can hold only after the
        // shift has put it near the origin. Waiting for 30 keeps a stretch after the shift in the
        // measurement.
        game.Until(() =>
        {
            Vector3 move = Viewpoint(game) - last;
            worstJolt = MathF.Max(worstJolt, Vector3.Distance(move, lastMove));
            (last, lastMove) = (last + move, move);
            return game.Car.Position.Length() is > 30 and < 1000;
        }, timeout: 40);
        Assert.InRange(worstJolt, 0, 0.06f);
    }

    [Fact]
    public void A_traffic_car_that_stops_right_behind_the_car_does_not_hide_it()
    {
        using var game = new TestGame(() => TrafficPrefs.CarsPerLane.Value = 4);
        game.StartStreetDrive("highway");
        // A tall car in the same direction, as a low one might not block the view.
        trafic follower = CreateTraffic.obj!.createdTraffic.First(slot =>
            !slot.reverse && slot.currentTrafficCarObject.Require<ElementsCar>().presenceCollider.Size.Y > 2.2f);
        game.Car.Position = game.Car.Position.WithX(follower.currentTrafficCarObject.Position.X);
        follower.z = game.Car.Position.Z - 30;
        game.Until(() => follower is { currentspeed: < 0.1f, carRigidBody.Kinematic: false }, timeout: 20);
        game.Seconds(1);

        Vector3 eye = game.Controller.currentCamera!.Owner.Position, middle = game.Car.Position + Vector3.Up;
        // Without a car stopped this near, the ray below would meet nothing and prove nothing.
        Assert.InRange(Vector3.Distance(game.Car.Position, follower.currentTrafficCarObject.Position), 4, 14);
        Assert.False(Physics.CastRay(middle, (eye - middle).Normalized, Vector3.Distance(eye, middle),
            LayerMask.Of(Layers.TrafficCar), out CastHit hit), $"{hit.Collider?.Owner} hides the car.");
    }

    public static TheoryData<string> Cars => [.. CarCatalogue.Cars.Select(car => car.Name)];

    [Theory]
    [MemberData(nameof(Cars))]
    public void Looking_back_from_the_seat_shows_the_road_behind(string name)
    {
        int id = CarCatalogue.Cars.Single(car => car.Name == name).Catalogue.carID;
        using var game = new TestGame(() => CarPrefs.SelectedId.Value = id);
        game.StartStreetDrive();
        game.Tap(Key.C);
        game.Tap(Key.B);
        game.Seconds(0.5f);

        // The upper half of the picture, where the road and the traffic behind are, is mostly clear of the car itself: a low
        // car is not to be looked out of through a slit.
        Camera lens = game.Controller.currentCamera!;
        Triangle[] car = [.. VisibleTriangles(game.Car, lens)];
        // Half the height and half the width of the picture at a distance of 1. So v from 0 to 1
        // covers the upper half and u from -1 to 1 the full width.
        float up = MathF.Tan(lens.FieldOfView * Maths.DegToRad / 2), across = up * lens.Aspect;
        int rays = 0, clear = 0;
        for (float v = 0; v <= 1; v += 0.1f)
            for (float u = -1; u <= 1; u += 0.1f, rays++)
            {
                Vector3 direction =
                    Vector3.Normalize(lens.Owner.Forward + lens.Owner.Right * (u * across) + lens.Owner.Up * (v * up));
                // The near plane is measured along the camera's forward axis, so a slanted ray
                // meets it farther out: at 60 degrees, twice as far. What lies nearer is not
                // drawn.
                float nearest = lens.Near / Vector3.Dot(direction, lens.Owner.Forward);
                if (!car.Any(triangle => triangle.Faces(lens.Owner.Position, direction, nearest))) clear++;
            }
        Assert.InRange(clear / (float)rays, 0.5f, 1);
    }

    readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C, bool TwoSided)
    {
        /// <summary>Whether a ray meets the side that is drawn, farther than a distance.</summary>
        public bool Faces(Vector3 from, Vector3 direction, float beyond)
        {
            Vector3 ab = B - A, ac = C - A, p = Vector3.Cross(direction, ac);
            float determinant = Vector3.Dot(ab, p);
            // The determinant is positive when the ray meets the drawn side, near zero when it
            // runs along the triangle, and negative from behind, which counts only for two-sided
            // materials.
            if (TwoSided ? MathF.Abs(determinant) < 1e-9f : determinant < 1e-9f) return false;
            Vector3 t = from - A, q = Vector3.Cross(t, ab);
            // s and r are the weights of B and C at the point of the hit. It lies inside when
            // neither is negative and their sum is at most 1.
            float s = Vector3.Dot(t, p) / determinant, r = Vector3.Dot(direction, q) / determinant;
            return s >= 0 && r >= 0 && s + r <= 1 && Vector3.Dot(ac, q) / determinant > beyond;
        }
    }

    static IEnumerable<Triangle> VisibleTriangles(SceneObject car, Camera lens)
    {
        foreach (MeshRenderer part in car.GetAllBelow<MeshRenderer>())
        {
            // Leaves out what this camera would not draw, so that hidden parts do not count as
            // blocking.
            if (!part.Enabled || part.Mesh is not { } mesh || !lens.Layers.Contains(part.Owner.Layer)) continue;
            Matrix4x4 world = part.Owner.WorldMatrix;
            for (int slot = 0; slot < mesh.Slots.Length; slot++)
            {
                int[] corners = mesh.Slots[slot];
                // Slots beyond the last material use the last one: slot 3 with two materials takes
                // index 1.
                bool twoSided = part.Materials[Math.Min(slot, part.Materials.Length - 1)].TwoSided;
                for (int i = 0; i + 2 < corners.Length; i += 3)
                    yield return new(Vector3.Transform(mesh.Positions[corners[i]], world),
                        Vector3.Transform(mesh.Positions[corners[i + 1]], world),
                        Vector3.Transform(mesh.Positions[corners[i + 2]], world), twoSided);
            }
        }
    }

    // At 120 frames a second most frames have no physics step, so a view that followed the steps would stand and leap. The
    // camera key goes from the chase view through two inside the car to the cinematic one.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Each_view_glides_at_120_frames_a_second(int taps)
    {
        using var game = new TestGame(new TestOptions { FramesPerSecond = 120 });
        game.StartStreetDrive();
        game.Follow(new LaneRoute(kmh: 100));
        game.Until(() => game.Speed > 95, timeout: 30);
        for (int i = 0; i < taps; i++) game.Tap(Key.C);
        game.Seconds(0.5f);

        // World positions here, unlike the measurement by Viewpoint, because a view that stood
        // still between physics steps must show as a short move.
        Vector3 last = game.Controller.currentCamera!.Owner.Position, lastMove = default;
        float worstJolt = 0, shortestMove = float.MaxValue;
        for (int frame = 0; frame < 240; frame++)
        {
            game.Frame();
            Vector3 move = game.Controller.currentCamera!.Owner.Position - last;
            if (frame > 0) worstJolt = MathF.Max(worstJolt, Vector3.Distance(move, lastMove));
            shortestMove = MathF.Min(shortestMove, move.Length());
            (last, lastMove) = (last + move, move);
        }
        // At 95 km/h the car covers about 0.22 m in a frame of 1/120 s, while a view that stood
        // still would give 0.
        Assert.True(shortestMove > 0.03f, $"In one frame the view moved only {shortestMove} m.");
        Assert.InRange(worstJolt, 0, 0.02f);
    }

    /// <summary>
    /// Taken in the car's space, the position does not change when car and camera are moved
    /// together, as by an origin shift.
    /// </summary>
    static Vector3 Viewpoint(TestGame game) => game.Car.PointToLocal(game.Controller.currentCamera!.Owner.Position);
}
