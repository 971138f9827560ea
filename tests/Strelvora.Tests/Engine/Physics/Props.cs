namespace Strelvora.Tests;

/// <summary>The few things that the physics tests are staged with.</summary>
static class Props
{
    public static readonly Vector3 CarSize = new(1.8f, 1, 4.4f);

    public static BoxCollider Block(Vector3 position, Vector3 size, Seams seams = Seams.None)
    {
        var block = new SceneObject("Block") { LocalPosition = position };
        return Scene.Add(block).Add(new BoxCollider { Size = size, Seams = seams });
    }

    /// <summary>Its top is at height 0.</summary>
    public static BoxCollider Floor() => Block(new(0, -1, 0), new(400, 2, 400));

    public static Body Crate(Vector3 position, Vector3 size, Vector3 velocity = default, bool gravity = false)
    {
        var crate = new SceneObject("Crate") { LocalPosition = position };
        crate.AddChild("Shape").Add(new BoxCollider { Size = size });
        Body body = crate.Add(new Body { Mass = 1000, Velocity = velocity, UsesGravity = gravity });
        Scene.Add(crate);
        return body;
    }

    public static void Steps(this TestApp app, int count = 1)
    {
        for (int i = 0; i < count; i++) app.App.RunFrame(Time.Step);
    }

    public static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, but it is {actual}.");
}
