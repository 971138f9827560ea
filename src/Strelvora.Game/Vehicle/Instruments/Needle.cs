namespace Strelvora.Game;

/// <summary>The needle of a dial. It turns about one of its own axes from the pose in which it was built.</summary>
public sealed class Needle : Component
{
    /// <summary>The default turns clockwise for someone who looks along the object's z axis.</summary>
    public Vector3 axis = -Vector3.Forward;

    Quaternion? rest;

    public void TurnTo(float degrees)
    {
        rest ??= Owner.LocalRotation;
        if (float.IsFinite(degrees)) Owner.LocalRotation = rest.Value * Quaternion.Around(axis, degrees);
    }
}
