namespace Strelvora.Tools;

static class Onlooker
{
    /// <summary>Takes a picture of an object from a place in its own level space, over the game's own view.</summary>
    public static void ShotOf(this Tour tour, TestApp app, string name, SceneObject subject, Vector3 from)
    {
        var heading = Quaternion.FromAngles(0, subject.Angles.Y, 0);
        var eye = new SceneObject("Onlooker") { Position = subject.Position + heading * from };
        eye.LookAt(subject.Position + Vector3.Up * 0.6f);
        eye.Add(new Camera { Depth = 100, FieldOfView = 40 });
        Scene.Add(eye).SetParent(subject);
        tour.Shot(app, name);
        eye.DestroyNow();
    }
}
