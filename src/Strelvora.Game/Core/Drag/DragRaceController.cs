/*
 * Runs a race from the start button to the result. StartDragRace puts the car on the line, holds
 * it there and arms the finish and wrong-way zones; OnUpdate then counts down, lets the car go at
 * zero and runs the clock. DragRaceTrigger reports the zones and ends the race through
 * FinishDragRace or CancelDragRace. Both go through EndRace, which resets the zones and lights and
 * releases the car.
 */
namespace Strelvora.Game;

/// <summary>A timed run down a strip. In a mission it only shows the start countdown on its lights.</summary>
public sealed class DragRaceController : Component
{
    const float YellowFrom = 1.5f;
    const float ResultSeconds = 5, WrongWaySeconds = 10;

    public static DragRaceController? obj;

    public SceneObject dragRaceStartPoint = null!;
    public SceneObject startDragRaceTrigger = null!, finishDragRaceTrigger = null!, cancelDragRaceTrigger = null!;
    public SceneObject redLight = null!, yellowLight = null!, greenLight = null!;

    /// <summary>
    /// Not null only while the car is held for the countdown.
    /// </summary>
    StartingHold? hold;
    /// <summary>
    /// Seconds left to the green light; it runs on below zero during the race, which keeps the
    /// light green.
    /// </summary>
    float startCoundown;

    /// <summary>A race is set up: the lights are counting down, or the clock is running.</summary>
    public bool dragRaceInited { get; private set; }

    public bool dragRaceStarted { get; private set; }

    /// <summary>Game seconds since the green light.</summary>
    public float raceCounter { get; private set; }

    static GameController Game => GameController.obj;

    /// <summary>
    /// Only shows or hides the start button; the race itself begins in StartDragRace.
    /// </summary>
    public void AskForDragRace(bool activate) => Game.dragRaceStartButton.Active = activate;

    public void StartDragRace()
    {
        Game.PlaceCar(dragRaceStartPoint);
        CarCameraScript.cameraToInitialPosition = true;
        // A restart during the countdown keeps the hold it already has, so a single release still
        // frees the car.
        hold ??= new StartingHold(Game);
        AskForDragRace(false);
        SetUpRace(true);
        (dragRaceStarted, raceCounter, startCoundown) = (false, 0, CountdownController.Seconds);
    }

    public void FinishDragRace()
    {
        EndRace();
        // The counter stays on screen with the final time, since raceCounter is not cleared until
        // the next start.
        StartRoutine(WaitAndHideResult(ResultSeconds));
    }

    public void CancelDragRace()
    {
        EndRace();
        Game.dragRaceCounterObject.Active = false;
        NotificationsController.obj.ActivateWrongWay(WrongWaySeconds);
    }

    public void DisableTrafficLights() => Light(null);

    protected override void OnCreate()
    {
        obj = this;
        DisableTrafficLights();
    }

    protected override void OnUpdate()
    {
        // A replay stops the countdown and the clock, and leaves the lights as they are.
        if (Recorder.isPlay) return;
        if (GameController.gameMode == GameModes.Missions)
            Light(CountdownController.obj.countdownLastNumber == 0 ? greenLight : LightFor(CountdownController.countdown));
        else if (dragRaceInited) RunRace();
    }

    void RunRace()
    {
        startCoundown -= Time.Delta;
        // The flag makes this happen once per race. The frame that turns the light green already
        // counts towards the time.
        if (!dragRaceStarted && startCoundown <= 0)
        {
            Game.dragRaceCounterObject.Active = dragRaceStarted = true;
            ReleaseCar();
        }
        Light(LightFor(startCoundown));
        if (dragRaceStarted) raceCounter += Time.Delta;
        GameController.ShowTime(Game.dragRaceCounterText, raceCounter);
    }

    /// <summary>
    /// With 1.6 seconds left the light is red, from 1.5 down yellow, and at 0 or less green.
    /// </summary>
    SceneObject LightFor(float secondsLeft) => secondsLeft > YellowFrom ? redLight : secondsLeft > 0 ? yellowLight : greenLight;

    /// <summary>
    /// Lights one lamp and puts the other two out; null matches none of them, so all go dark.
    /// </summary>
    void Light(SceneObject? lit) =>
        (redLight.Active, yellowLight.Active, greenLight.Active) = (lit == redLight, lit == yellowLight, lit == greenLight);

    /// <summary>
    /// The start zone is active exactly when the other two are not, so a running race cannot be
    /// offered again.
    /// </summary>
    void SetUpRace(bool on)
    {
        cancelDragRaceTrigger.Active = finishDragRaceTrigger.Active = dragRaceInited = on;
        startDragRaceTrigger.Active = !on;
    }

    void EndRace()
    {
        SetUpRace(false);
        DisableTrafficLights();

        // A race that is called off before the green light must not leave the car out of gear.
        ReleaseCar();
    }

    void ReleaseCar()
    {
        hold?.Release();
        hold = null;
    }

    IEnumerable<Wait> WaitAndHideResult(float waitTime)
    {
        yield return Wait.Seconds(waitTime);
        Game.dragRaceCounterObject.Active = false;
    }
}
