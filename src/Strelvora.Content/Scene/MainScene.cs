namespace Strelvora.Content;

/// <summary>The game's one scene, which holds the main menu, the garage and the drive.</summary>
public static class MainScene
{
    // Each area registers its templates and assets by path. Nothing is built until it is first asked for.
    static readonly Action[] resources =
    [
        TrafficTemplates.Register,
        TrackTemplates.Register,
        GeneratedTracks.Register,
        EngineSoundTemplates.Register,
        DriverTemplate.Register,
        PlayerCarTemplates.Register,
        DeveloperTemplates.Register,
        WeatherTemplates.Register,
        WheelSprays.Register,
        WheelSets.Register,
        CarPictures.Register,
        MissionCatalogue.Register,
    ];

    // Each feature adds its objects and puts its widgets in the draft's places. Components wake in this order.
    static readonly Action<SceneDraft>[] features =
    [
        ServiceHub.AddTo,
        AccountPanels.AddTo,
        Studio.AddTo,
        StreetMode.AddTo,
        GeneratedTracks.AddTo,
        RaceMode.AddTo,
        DriftMode.AddTo,
        MissionMode.AddTo,
        DriveNotices.AddTo,
        Senses.AddTo,
        DriveCameras.AddTo,
        SpeedDial.AddTo,
        DrivingControls.AddTo,
        LightSwitches.AddTo,
        CarCatalogue.AddTo,
        Showroom.AddTo,
        DrivingModesPanel.AddTo,
        LightingRigs.AddTo,
        SettingsScreen.AddTo,
        Offers.AddTo,
        ServiceDialogs.AddTo,
        DriveGraphics.AddTo,
        SaveTroubleNotice.AddTo,
    ];

    /// <summary>Reads the largest catalogues on spare threads, while the host is busy opening its window.</summary>
    public static void ReadAhead()
    {
        Task.Run(() => CarCatalogue.Cars);
        Task.Run(() => (BodyShape.All, Patch.Fascias));
        Task.Run(() => MissionCatalogue.School);
    }

    public static void RegisterResources()
    {
        foreach (Action register in resources) register();
    }

    /// <summary>
    /// For a host that draws: starts on the mode screen's pictures that it is to draw, so that they are ready when it opens.
    /// </summary>
    public static void PreparePictures(Predicate<Photograph> drawn)
    {
        SceneObject modes = Scene.Find<SelectMode>(includeInactive: true)!.Owner;
        Task[] preparing =
        [
            .. modes.GetAllBelow<Image>(includeInactive: true).Select(image => image.Texture).OfType<Photograph>()
                .Where(photograph => drawn(photograph)).Select(photograph => photograph.Prepare()),
        ];
        // Building the places leaves some 30 MB that the collector would keep, beside the pictures that the first card then
        // sends to the screen: the most that the menu held at the lowest settings. A pause of some 30 ms, on the first
        // screen that a player meets.
        if (preparing.Length > 0)
            _ = Task.WhenAll(preparing).ContinueWith(_ => WarmUp.ReleaseLargeGarbage(), TaskScheduler.Default);
    }

    public static IEnumerable<SceneObject> Build()
    {
        Layers.SetUpCollisions();
        Texts.Install();
        RegisterResources();

        var scene = new SceneDraft();
        foreach (Action<SceneDraft> add in features) add(scene);
        GameScreens.AddTo(scene);
        return scene.Roots;
    }
}
