namespace Strelvora.Tools;

/// <summary>Plays a <see cref="TestApp"/> and takes pictures of it. <c>NightDriveTour</c> is named "night-drive".</summary>
interface ITourScript
{
    void Play(Tour tour);
}
