namespace Strelvora.Harness;

/// <summary>Stages accidents.</summary>
public static class Crashes
{
    /// <summary>Sends a car into a wall that stands just ahead of it for that moment, and waits until it has hit.</summary>
    /// <param name="degrees">How far the wall is turned from square.</param>
    public static void IntoWall(this TestApp app, SceneObject car, float kmh, float degrees = 0)
    {
        Body body = car.Require<Body>();
        Vector3 velocity = body.Velocity = car.Forward * kmh / GameUtils.KmhPerMetrePerSecond;
        var wall = new SceneObject("Wall");
        wall.SetPose(car.Position + car.Forward * 5, car.Rotation * Quaternion.FromAngles(0, degrees, 0));
        wall.Add(new BoxCollider { Size = new(6, 4, 1) });
        Scene.Add(wall);
        app.Until(() => Vector3.Distance(body.Velocity, velocity) > velocity.Length() / 2);
        wall.Destroy(delay: 1);
    }

    /// <summary>Puts the player's car right behind a car of its own direction's traffic, going faster by some km/h.</summary>
    public static trafic IntoTraffic(this TestGame game, float kmh, float offset = 0.5f)
    {
        trafic victim = CreateTraffic.obj!.createdTraffic
            .Where(slot => !slot.horizontal && !slot.crash && slot.currentTrafficCarObject.Forward.Z > 0.99f)
            .MinBy(slot => MathF.Abs(slot.currentTrafficCarObject.Position.Z - game.Car.Position.Z - 30))!;
        SceneObject ahead = victim.currentTrafficCarObject;
        float gap = ahead.Require<BoxCollider>().Size.Z / 2 + 12;
        game.Car.SetPose((ahead.Position + new Vector3(offset, 0, -gap)).WithY(game.Car.Position.Y), Quaternion.Identity);
        game.Car.Require<Body>().Velocity = Vector3.Forward * (victim.currentspeed + kmh / GameUtils.KmhPerMetrePerSecond);
        game.Until(() => victim.crash);
        return victim;
    }
}
