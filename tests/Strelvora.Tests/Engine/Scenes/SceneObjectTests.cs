namespace Strelvora.Tests;

public sealed class SceneObjectTests
{
    [Fact]
    public void A_copy_points_at_its_own_parts_and_shares_what_lies_outside()
    {
        SceneObject original = new("root"), outside = new("outside");
        SceneObject child = original.AddChild("child");
        Holder holder = original.Add(new Holder { Entries = [new() { Target = child }, new() { Target = outside }] });
        holder.Pressed = holder.Count;
        holder.Pressed += () => child.Active = false;
        holder.Live.Add(1);

        SceneObject copy = original.Copy();
        Holder twin = copy.Require<Holder>();
        twin.Pressed!();

        Assert.Equal([copy.Children[0], outside], twin.Entries.Select(entry => entry.Target));
        Assert.Same(child, holder.Entries[0].Target);
        Assert.Same(holder.Material, twin.Material);
        Assert.Empty(twin.Live);
        Assert.Equal((0, 1), (holder.Presses, twin.Presses));
        Assert.Equal((true, false), (child.Active, copy.Children[0].Active));
    }

    [Fact]
    public void Changing_the_parent_keeps_the_world_pose()
    {
        var parent = new SceneObject("parent") { Position = new(5, 1, 2), Angles = new(10, 80, 0), LocalScale = new(2) };
        var child = new SceneObject("child") { Position = new(1, 2, 3), Angles = new(20, 30, 40) };
        child.SetParent(parent);

        Assert.True(Vector3.Distance(child.Position, new(1, 2, 3)) < 1e-4f);
        Assert.True(Vector3.Distance(child.Angles, new(20, 30, 40)) < 1e-2f);

        parent.Position += Vector3.Up;
        Assert.Equal(3, child.Position.Y, 1e-4f);
    }

    [Theory]
    [InlineData(0, 90, 1, 0, 0)]
    [InlineData(90, 0, 0, -1, 0)]
    public void Yaw_turns_right_and_pitch_lowers_the_nose(float pitch, float yaw, float x, float y, float z)
    {
        var rotation = Quaternion.FromAngles(pitch, yaw, 0);
        Assert.True(Vector3.Distance(rotation * Vector3.Forward, new(x, y, z)) < 1e-5f);
        Assert.True(Quaternion.Facing(new(x, y, z)).AngleTo(rotation) < 0.1f);
    }

    sealed class Entry
    {
        public SceneObject? Target;
    }

    sealed class Holder : Component
    {
        public readonly Material Material = new();
        [NotCopied] public readonly List<int> Live = [];
        public List<Entry> Entries = [];
        public Action? Pressed;
        public int Presses;

        public void Count() => Presses++;
    }
}
