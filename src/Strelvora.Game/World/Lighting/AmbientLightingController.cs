/*
 * Compares the static rain flag with the current rig each frame and switches rigs when they
 * differ, so setting the flag is enough to change the weather. A switch deactivates one rig's
 * object, activates the other's and swaps the sky. No rig is current at the start, so the first
 * update makes a switch too.
 */
namespace Strelvora.Game;

/// <summary>Keeps either the sunny or the rainy lighting rig active, and sets the time on both.</summary>
[RunOrder(-1)]
public sealed class AmbientLightingController : Component
{
    public static bool rainy;

    public GameTime gameTimeSunny = null!;
    public Sky skyBoxSunny = null!;
    public GameTime gameTimeRainy = null!;
    public Sky skyBoxSunnyRainy = null!;

    public GameTime? currentGameTime { get; private set; }

    /// <summary>
    /// Each active rig copies its own clock over the static one, so setting the static alone would
    /// not last.
    /// </summary>
    public void SetTimeOfDay(float timeOfDay) =>
        gameTimeSunny._timeOfDay = gameTimeRainy._timeOfDay = GameTime.timeOfDay = timeOfDay;

    public void ChangeStaticTimeState()
    {
        gameTimeSunny.ChangeStaticTimeState();
        gameTimeRainy.ChangeStaticTimeState();
    }

    /// <summary>
    /// Called without setting rainy, this is undone by the next update.
    /// </summary>
    public void EnableRain() => Switch(gameTimeSunny, gameTimeRainy, skyBoxSunnyRainy);

    public void EnableSunny() => Switch(gameTimeRainy, gameTimeSunny, skyBoxSunny);

    protected override void OnUpdate()
    {
        if (rainy && currentGameTime != gameTimeRainy) EnableRain();
        else if (!rainy && currentGameTime != gameTimeSunny) EnableSunny();
    }

    void Switch(GameTime from, GameTime to, Sky sky)
    {
        from.Owner.Active = false;
        to.Owner.Active = true;
        currentGameTime = to;
        Atmosphere.Current.Sky = sky;
    }
}
