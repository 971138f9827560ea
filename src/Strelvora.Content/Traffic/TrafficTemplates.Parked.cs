namespace Strelvora.Content;

public static partial class TrafficTemplates
{
    /// <summary>A light car for a parking bay, inactive, of a kind chosen by <paramref name="rng"/>.</summary>
    public static SceneObject Parked(Rng rng)
    {
        SceneObject car = rng.Pick(Cars(heavy: false)).Copy();
        car.Active = false;
        car.Require<ElementsCar>().staticTrafficCar = true;
        car.Require<ColorRandom>().onStartAction = true;
        car.Require<AudioSource>().DestroyNow();
        TrafficAllowOvertakeScores overtaking = car.Require<TrafficAllowOvertakeScores>();
        overtaking.left = overtaking.right = false;

        // Its lamps never shine, and it is copied each time that the player comes by.
        TrafficLods lods = car.Require<TrafficLods>();
        lods.spotLight!.Owner.DestroyNow();
        lods.spotLight = null;
        foreach (SceneObject flare in lods.customLesnFlaresParent.Children.ToArray()) flare.DestroyNow();
        lods.customLesnFlaresHighligts = lods.customLesnFlaresBrakelights = [];
        lods.customLesnFlaresTurnLeft = lods.customLesnFlaresTurnRight = [];

        car.Add(new RandomTransformState
        {
            localPosition = [new(0, 0, -0.5f), new(0.04f, 0, 0), new(0.02f, 0, 0.6f)],
            rotation = [Vector3.Zero, Vector3.Up, Vector3.Down],
        });
        return car;
    }
}
