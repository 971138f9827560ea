namespace Strelvora.Game;

/// <summary>Makes the post-processing volume on its object follow the setting for lighting effects.</summary>
public sealed class PPGraphicsLevelDepended : Component
{
    /// <summary>For the low and the high level.</summary>
    public PostProfile? LQPP, HQPP;

    public void SetupPostProcessingQuality()
    {
        int level = GraphicsPrefs.LightingEffects.Value;
        PostVolume volume = Require<PostVolume>();
        volume.Enabled = level != 0;
        volume.Profile = level switch { 1 => LQPP, 2 => HQPP, _ => null } ?? volume.Profile;
    }

    // Not only on the first frame: the setting may have changed while this volume's rig was switched off.
    protected override void OnEnable()
    {
        GameController.changedPostProcessingQuality += SetupPostProcessingQuality;
        SetupPostProcessingQuality();
    }

    protected override void OnDisable() => GameController.changedPostProcessingQuality -= SetupPostProcessingQuality;
}
