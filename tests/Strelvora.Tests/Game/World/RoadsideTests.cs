/*
 * Tests what stands beside the road and what the road itself mirrors. The first tests ram or pass
 * props on streets without traffic, and check both the damage and the renewal after a time out of
 * sight. The mirror tests look at two things that must agree: the camera with a clip plane and the
 * reflection texture on the shared asphalt material. One last test covers the drop in resolution
 * at a low frame rate.
 */
namespace Strelvora.Tests;

public class RoadsideTests
{
    [Fact]
    public void A_rammed_parked_car_is_wrecked_and_the_same_model_stands_there_whole_on_the_next_visit()
    {
        using var game = StartInEmpty("town");
        RandomTrafficStatic group = Scene.FindAll<RandomTrafficStatic>().First(group => group.createdTrafficCars.Count > 0);
        SceneObject parked = group.createdTrafficCars[0];
        (string model, Vector3 bay) = (parked.Name, parked.Position);

        Ram(game, parked);
        Assert.True(parked.Require<TrafficCrash>().crashed);

        // Far enough away for the group to give up its cars. Returning 30 m from the bay makes it
        // fill again, so the list is read anew instead of using the old object.
        game.Car.Position = new(330, 0.1f, -110);
        game.Seconds(0.5f);
        game.Car.Position = bay + new Vector3(0, 5, 30);
        game.Seconds(0.2f);
        SceneObject again = group.createdTrafficCars[0];
        Assert.Equal((model, false), (again.Name, again.Require<TrafficCrash>().crashed));
        Assert.InRange(Vector3.Distance(again.Position, bay), 0, 1.2f);
    }

    [Fact]
    public void A_sign_breaks_apart_when_it_is_hit_and_is_whole_again_after_being_out_of_sight()
    {
        using var game = StartInEmpty("straight");
        var roadside = new SceneObject("Roadside") { LocalPosition = game.Car.Position.WithY(0) + Vector3.Forward * 40 };
        roadside.AddChild(Content.Props.Repairable("Works", Content.Props.SwingingSign()));
        Scene.Add(roadside);
        game.Seconds(1);
        // The frame is found by its component after the first second, and again after the reset,
        // where the repaired sign may have a new one.
        SceneObject frame = roadside.GetBelow<OnObstacleCollision>()!.Owner;

        Ram(game, frame);
        Assert.InRange(Vector3.Distance(frame.Position, roadside.Position), 2, 60);
        Assert.Null(roadside.GetBelow<Hinge>());
        Assert.Null(roadside.GetBelow<Flare>());

        // Switching the roadside off and on stands in for driving out of sight and back. The frame
        // must return to its exact place, with hinge and children restored.
        roadside.Active = false;
        game.Frames(2);
        roadside.Active = true;
        Assert.Equal(roadside.Position, roadside.GetBelow<OnObstacleCollision>()!.Owner.Position);
        Assert.NotNull(roadside.GetBelow<Hinge>());
        Assert.Equal(2, roadside.Children.Count);
    }

    [Fact]
    public void A_cone_flies_off_without_slowing_the_car()
    {
        using var game = StartInEmpty("straight");
        // 0.7 m off the car's line, close enough to be struck by the body as the car passes.
        Vector3 place = game.Car.Position.WithY(0) + new Vector3(0.7f, 0, 90);
        SceneObject cone = Scene.Add(Content.Props.Cone().At(place.X, place.Z));

        game.Follow(new PathRoute(TestStraight.FirstKilometres, 50));
        game.Until(() => game.Car.Position.Z > place.Z + 10);
        Assert.InRange(Vector3.Distance(cone.Position, place), 2, 60);
        // A route speed of 50 leaves only 3 either way, so a cone that acted as a solid obstacle
        // would show up here.
        Assert.InRange(game.Speed, 47, 53);
    }

    [Fact]
    public void A_cone_that_stands_in_the_lane_of_the_next_pair_is_removed()
    {
        using var game = StartInEmpty("straight");
        Vector3 start = game.Car.Position.WithY(0) + Vector3.Forward * 30;
        // The markers are 3 m apart but their cones are set for a width of 6, so the two pairs
        // overlap. The first loses its leftCone and the second its rightCone; the outer two
        // remain.
        ConesAroundCarController first = Marker(start), second = Marker(start + Vector3.Right * 3);
        game.Seconds(0.5f);

        Assert.Equal([false, true, true, false],
            new[] { first.leftCone, first.rightCone, second.leftCone, second.rightCone }.Select(cone => cone.Exists()));

        static ConesAroundCarController Marker(Vector3 place)
        {
            var marker = new SceneObject("Marker") { LocalPosition = place };
            // Kinematic, so the marker stays where it is put, while the trigger box detects cones
            // without pushing them.
            marker.Add(new Body { Kinematic = true });
            marker.Add(new BoxCollider { Size = new(4.5f, 1, 2.25f), IsTrigger = true });
            return Scene.Add(marker).Add(new ConesAroundCarController { conearoundCarPrefab = Content.Props.Cone(), width = 6 });
        }
    }

    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(0, 1, true)]
    [InlineData(1, 0, false)]
    [InlineData(1, 1, true)]
    public void A_road_dry_or_wet_has_a_mirror_exactly_while_the_setting_is_on(int version, int setting, bool mirrors)
    {
        // The game is closed before the last check, because the asphalt material is shared and
        // must not keep a picture from a drive that has ended.
        using (var game = new TestGame())
        {
            GraphicsPrefs.RoadReflections.Value = setting;
            game.StartDrive("harbour", version);
            game.Seconds(1);
            Texture? picture = Palette.Asphalt.GetTexture(MaterialProperty.ReflectionTexture);
            Assert.Equal(mirrors, picture is not null);

            Vector3 eye = game.Controller.currentCamera!.Owner.Position;
            Camera? mirror = Mirror();
            // With the setting off both sides are null, so this also shows that no mirror camera
            // is left.
            Assert.Equal(picture, mirror?.Target);
            // The road lies at height 0, so an eye at height 1.5 has its mirror camera at -1.5,
            // with X and Z unchanged.
            if (mirrors) Assert.InRange(Vector3.Distance(eye.WithY(-eye.Y), mirror!.Owner.Position), 0, 0.01f);
        }
        Assert.Null(Palette.Asphalt.GetTexture(MaterialProperty.ReflectionTexture));
    }

    [Fact]
    public void A_dry_road_redraws_its_mirror_less_often_and_without_the_car_over_it_and_a_wet_one_every_frame_with_it()
    {
        using var game = new TestGame();
        GraphicsPrefs.RoadReflections.Value = 1;
        game.StartStreetDrive("city");
        game.Follow(new LaneRoute(80));
        game.Seconds(6);
        Camera mirror = Mirror()!;
        // Sampled in the dry first; the same camera is then sampled after the weather changes, so
        // the rain has to alter a mirror that already exists.
        var dry = Drawn();

        game.Controller.SetupAmbientAndWeather(tracks.Ambient.Cloudy, tracks.Weather.Rain);
        game.Seconds(1);
        var wet = Drawn();

        Assert.InRange(dry.Frames, 12, 30);
        Assert.Equal((false, false, true), (dry.SeesCar, dry.SeesWheels, dry.SeesTraffic));
        Assert.InRange(wet.Frames, 58, 60);
        Assert.Equal((true, true, true), (wet.SeesCar, wet.SeesWheels, wet.SeesTraffic));

        (int Frames, bool SeesCar, bool SeesWheels, bool SeesTraffic) Drawn()
        {
            // Counts in how many of 60 drawn frames the mirror camera is on. The layers are read
            // once, after the last frame.
            int frames = 0;
            for (int i = 0; i < 60; i++)
            {
                game.Frame(draw: () => { });
                if (mirror.Enabled) frames++;
            }
            return (frames, mirror.Layers.Contains(Layers.PlayerCar), mirror.Layers.Contains(Layers.Wheel),
                mirror.Layers.Contains(Layers.TrafficCar));
        }
    }

    [Fact]
    public void A_mirror_that_waits_for_its_turn_is_drawn_in_the_next_frame_that_is_seen_however_many_were_not()
    {
        using var game = new TestGame();
        GraphicsPrefs.RoadReflections.Value = 1;
        game.StartStreetDrive("city");
        game.Seconds(2);
        Camera mirror = Mirror()!;
        for (int shot = 0; shot < 5; shot++)
        {
            // Ten frames pass without a draw callback, then one with it. A mirror that used up its
            // turn during the unseen frames would be off in the drawn one, and five rounds make a
            // lucky hit unlikely.
            game.Frames(10);
            game.Frame(draw: () => { });
            Assert.True(mirror.Enabled);
        }
    }

    [Fact]
    public void The_road_mirror_shows_the_scenery_ahead_at_less_detail_than_the_view_does()
    {
        using var game = new TestGame();
        GraphicsPrefs.RoadReflections.Value = 1;
        game.StartStreetDrive("highway");
        game.Seconds(2);
        Camera mirror = Mirror()!;

        (int Near, int Afar) view = Levels(GameController.obj.currentCamera!), mirrored = Levels(mirror);
        Assert.Equal(0, view.Afar);
        // These two limits together mean that the mirror shows both kinds, and no more objects in
        // total than the view has near ones.
        Assert.InRange(mirrored.Afar, 1, view.Near - 1);
        Assert.InRange(mirrored.Near, 1, view.Near - mirrored.Afar);

        static (int Near, int Afar) Levels(Camera camera)
        {
            var sight = new Strelvora.Desktop.Sight();
            sight.Gather(camera);
            string[] seen = [.. sight.Meshes.Select(mesh => mesh.Renderer.Owner.Name)];
            return (seen.Count(name => name == "Near"), seen.Count(name => name == "Near, from afar"));
        }
    }

    [Fact]
    public void The_mirror_follows_the_window_and_the_switch_and_frees_each_picture_that_it_gives_up()
    {
        using var game = new TestGame();
        GraphicsPrefs.RoadReflections.Value = 1;
        game.StartDrive("harbour", 1);
        game.Frames();
        RenderTarget first = Shown()!;

        Screen.Resize(1000, 600);
        game.Frames();
        RenderTarget resized = Shown()!;
        // Each side of the picture is 0.34 of the window's: 1000 gives 340 and 600 gives 204. The
        // former picture must be discarded, or every resize would leave one behind in memory.
        Assert.Equal((340, 204, true), (resized.Width, resized.Height, first.IsDiscarded));

        PlanarReflectionManager.disableReflections = true;
        game.Frames();
        Assert.Equal((null, null, true), (Shown(), Mirror(), resized.IsDiscarded));

        PlanarReflectionManager.disableReflections = false;
        game.Frames();
        Assert.NotNull(Shown());
        Assert.Equal(Shown(), Mirror()?.Target);

        static RenderTarget? Shown() => (RenderTarget?)Palette.Asphalt.GetTexture(MaterialProperty.ReflectionTexture);
    }

    /// <summary>
    /// At 20 frames a second the setting goes from 0 to 2 with a notification; at 27 both stay as
    /// they were. The 130 frames are 6.5 seconds in the first case and 4.8 in the second.
    /// </summary>
    [Theory]
    [InlineData(20, 2)]
    [InlineData(27, 0)]
    public void A_slow_frame_rate_lowers_the_resolution_and_says_so(int framesPerSecond, int resolution)
    {
        using var game = new TestGame(new TestOptions { FramesPerSecond = framesPerSecond });
        GraphicsPrefs.Resolution.Value = 0;
        game.StartDrive("arena");
        game.Frames(130);

        Assert.Equal(resolution, GraphicsPrefs.Resolution.Value);
        Assert.Equal(resolution == 2, NotificationsController.currentNotificationName == "lowfps");
    }

    // The drive's road mirror, while reflections are on.
    static Camera? Mirror() => Scene.FindAll<Camera>().SingleOrDefault(camera => camera.ClipPlane is not null);

    static TestGame StartInEmpty(string place)
    {
        var game = new TestGame(() => TrafficPrefs.CarsPerLane.Value = 0);
        game.StartDrive(place);
        return game;
    }

    /// <summary>Sends the car at something from just behind it, at 54 km/h.</summary>
    static void Ram(TestGame game, SceneObject target)
    {
        // Takes the target's rotation but keeps the car's own height, so it starts on its wheels.
        // At 15 m/s the 6 m take 0.4 seconds, well within the second that follows.
        game.Car.SetPose((target.Position - target.Forward * 6).WithY(game.Car.Position.Y), target.Rotation);
        game.Car.Require<Body>().Velocity = target.Forward * 15;
        game.Hold(Key.Up);
        game.Seconds(1);
        game.Release(Key.Up);
    }
}
