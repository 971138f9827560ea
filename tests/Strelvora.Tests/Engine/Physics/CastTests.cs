using static Strelvora.Tests.Props;

namespace Strelvora.Tests;

public sealed class CastTests : IDisposable
{
    readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_ray_along_the_edges_between_triangles_hits()
    {
        Vector3[] points = [new(-7, 0, 0), new(0, 0, 0), new(7, 0, 0), new(-7, 0, 30), new(0, 0, 30), new(7, 0, 30)];
        var road = new Mesh { Positions = points, Normals = points, Slots = [[0, 3, 4, 0, 4, 1, 1, 4, 5, 1, 5, 2]] };
        Scene.Add(new SceneObject("Road")).Add(new MeshCollider { Mesh = road });

        for (float t = 0; t <= 1; t += 1 / 64f)
        {
            foreach (Vector3 onEdge in new[] { points[4] * t, points[5] * t })
            {
                Assert.True(Physics.CastRay(onEdge + Vector3.Up, Vector3.Down, 2, LayerMask.All, out CastHit hit), $"{onEdge}");
                Near(onEdge, hit.Point);
                Near(Vector3.Up, hit.Normal);
            }
        }
    }

    [Theory]
    [InlineData("ray", 9)]
    [InlineData("sphere", 8.5f)]
    [InlineData("box", 8.75f)]
    public void A_cast_passes_what_it_starts_in_other_layers_and_triggers(string kind, float distance)
    {
        Block(Vector3.Zero, Vector3.One);
        Block(new(0, 0, 3), Vector3.One).Owner.Layer = 5;
        BoxCollider trigger = Block(new(0, 0, 6), Vector3.One), wall = Block(new(0, 0, 10), new(4, 4, 2));
        trigger.IsTrigger = true;

        CastHit hit = Cast(triggers: false);
        Assert.Same(wall, hit.Collider);
        Assert.Equal(distance, hit.Distance, 0.01f);
        Near(new(0, 0, -1), hit.Normal, 0.01f);
        Assert.Same(trigger, Cast(triggers: true).Collider);

        CastHit Cast(bool triggers)
        {
            LayerMask layers = LayerMask.All.Without(5);
            CastHit found;
            Assert.True(kind switch
            {
                "ray" => Physics.CastRay(default, Vector3.Forward * 3, 20, layers, out found, triggers),
                "sphere" => Physics.CastSphere(default, 0.5f, Vector3.Forward, 20, layers, out found, triggers),
                _ => Physics.CastBox(default, new(0.25f), Quaternion.Identity, Vector3.Forward, 20, layers, out found, triggers),
            });
            return found;
        }
    }

    [Fact]
    public void A_collider_follows_its_object_through_moves_scaling_and_new_parents()
    {
        Body carrier = Crate(new(0, 0, -50), Vector3.One, new(0, 0, -1));
        SceneObject block = Block(new(0, 0, 10), Vector3.One).Owner;
        Assert.Equal(9.5f, DistanceAhead(), 1e-3f);

        (block.Position, block.LocalScale, block.Angles) = (new(0, 0, 20), new(6, 1, 1), new(0, 90, 0));
        Physics.PushPoses();
        Assert.Equal(17, DistanceAhead(), 1e-3f);

        block.SetParent(carrier.Owner);
        app.Steps(50);
        Assert.Equal(16, DistanceAhead(), 1e-2f);
        Assert.Same(block, Physics.OverlapBox(new(0, 0, 19), Vector3.One, Quaternion.Identity, LayerMask.All)[0].Owner);

        block.Active = false;
        Assert.Equal(0, DistanceAhead());

        static float DistanceAhead() =>
            Physics.CastRay(default, Vector3.Forward, 99, LayerMask.All, out CastHit hit) ? hit.Distance : 0;
    }
}
