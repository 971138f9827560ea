namespace Strelvora.Content;

/// <summary>The road's mirror, and the watch on the frame rate, in every drive.</summary>
static class DriveGraphics
{
    public static void AddTo(SceneDraft scene)
    {
        SceneObject plane = scene.DriveObjects.AddChild("Road mirror");
        plane.Add<PlacePlaneOnRoadUnderCar>();
        PlanarReflectionManager mirror = plane.Add(new PlanarReflectionManager
        {
            reflectionPlane = plane,
            floorMaterials = [Palette.Asphalt, Palette.Marks, Palette.Of(Climate.Mild).Paving],

            // Wet asphalt blurs what it mirrors, and what is far away mirrors into a sliver.
            textureResolution = 0.34f,
            farClipPlane = 240,
            reflectLayers = LayerMask.All.Without(Layers.Props),
            disableShadows = true,

            // What it shows of the scenery ahead lies small and blurred in its picture: a stretch of road whose middle is
            // more than about 150 m off is mirrored at its middle level of detail.
            customLodBias = true,
            customLodBiasValue = 0.3f,
            limitedFrameRate = true,
            maxEexecutionsPerSecond = 120,
        });
        plane.Add(new RoadMirrorTuning { mirror = mirror, closeLayers = [Layers.PlayerCar, Layers.Wheel] });
        scene.DriveObjects.AddChild("Frame rate").Add(new FPS { averaging = true, reduceResolutionMode = true });
    }
}
