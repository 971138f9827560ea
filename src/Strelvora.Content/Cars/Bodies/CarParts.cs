namespace Strelvora.Content;

/// <summary>The objects of a body, each with one renderer and its pivot at its centre. Paint is always the first slot.</summary>
/// <param name="Windows">The windscreen, the side windows and the rear window.</param>
/// <param name="HeadLamps">Left and right, as are the tail lamps.</param>
/// <param name="LeftIndicator">The front and the rear lamp of one side together.</param>
public sealed record CarParts(
    SceneObject Shell, SceneObject Bonnet, SceneObject FrontBumper, SceneObject RearBumper, SceneObject[] Windows,
    SceneObject[] HeadLamps, SceneObject[] TailLamps, SceneObject ReverseLamps, SceneObject LeftIndicator,
        SceneObject RightIndicator);
