namespace Strelvora.Content;

/// <summary>A player's car while it is being assembled. The root stands on the road at mid-length, like the model.</summary>
public sealed record CarDraft(CarSpec Spec, CarModel Model, SceneObject Root);
