namespace Strelvora.Game;

/// <summary>Puts the rows that are showing below this object back to their defaults.</summary>
public sealed class CameraSettingsReset : Component
{
    public void SetDefault()
    {
        foreach (CameraSettings row in Owner.GetAllBelow<CameraSettings>()) row.SetDefault();
    }
}
