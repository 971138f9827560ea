namespace Strelvora.Game;

/// <summary>Shows the gear, as the car's dashboard last reported it, in the label on this object.</summary>
public sealed class GearMonitor : Component
{
    public static string gearMonitorString = "N";
    public static Color gearMonitorColor = Color.White;

    protected override void OnUpdate()
    {
        Label label = Require<Label>();
        label.SetText(gearMonitorString);
        label.Color = gearMonitorColor;
    }
}
