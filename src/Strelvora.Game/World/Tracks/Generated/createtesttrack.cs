namespace Strelvora.Game;

/// <summary>Brings the track generator into the scene when a drive asks for a generated track.</summary>
public sealed class createtesttrack : Component
{
    public string trackGeneratorResourceName = "";

    protected override void OnEnable() => Resources.Template(trackGeneratorResourceName).Spawn();
}
