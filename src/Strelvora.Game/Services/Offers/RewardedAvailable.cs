/*
 * Runs the free-points offer. Once addRewardedPoints is set, the next update here pays the points
 * and starts the cool-down, which CountdownStatic keeps. Updates write the clock's text, while a
 * routine started at each enabling chooses between clock and button, first after half a second and
 * then every second.
 */
namespace Strelvora.Game;

/// <summary>The free-points offer and its cool-down.</summary>
public sealed class RewardedAvailable : Component
{
    const float CoolDown = 10;
    const float inSeconds = 600;

    /// <summary>A view has earned the points.</summary>
    public static bool addRewardedPoints;

    public SceneObject button = null!, time = null!;
    public Label buttonText = null!, timeLable = null!;

    /// <summary>Minutes and seconds of a cool-down.</summary>
    public static (int Minutes, int Seconds) Clock(float countdown)
    {
        // Comes to countdown / 60: 150 gives 0.25 * 10 = 2.5 minutes, so whole is 2 and the
        // remaining 0.5 * 60 makes 30 seconds.
        float minutes = countdown / inSeconds * 10;
        float whole = MathF.Floor(minutes);
        return ((int)whole, (int)MathF.Floor((minutes - whole) * 60 / 100 * 100));
    }

    protected override void OnEnable() => StartRoutine(KeepChecking());

    protected override void OnUpdate()
    {
        if (addRewardedPoints) Pay();
        if (CountdownStatic.countdown <= 0) return;
        (int minutes, int seconds) = Clock(CountdownStatic.countdown);
        timeLable.Format($"{minutes:00}:{seconds:00}");
    }

    IEnumerable<Wait> KeepChecking()
    {
        for (float delay = 0.5f; ; delay = 1)
        {
            yield return Wait.Seconds(delay);
            CheckRewarded();
        }
    }

    void CheckRewarded()
    {
        bool available = GameUtils.IsRewardedLoaded();
        time.Active = CountdownStatic.countdown > 0;
        // The clock outranks the button, so a loaded ad is not offered during the cool-down.
        button.Active = available && !time.Active;
        buttonText.Format($"+{InterstitialLoad.reward_value}");
    }

    void Pay()
    {
        // Cleared before paying, so that the next update doesn't pay for the same view again.
        addRewardedPoints = false;
        Points.Add(InterstitialLoad.reward_value);
        CountdownStatic.Start(CoolDown);
        (button.Active, time.Active) = (false, true);
        if (carselector.obj.Exists()) carselector.obj.ButtonsUpdate();
    }
}
