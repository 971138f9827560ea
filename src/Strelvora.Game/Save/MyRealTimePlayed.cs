namespace Strelvora.Game;

/// <summary>Counts the real seconds for which the app has been used, over all its runs. It outlives the scene.</summary>
public sealed class MyRealTimePlayed : Component
{
    public static readonly IntPref Stored = new("TotalTimePlayed");

    public static MyRealTimePlayed obj = null!;

    /// <summary>The count, at most a frame old.</summary>
    public static int myRealtimeStatic;

    /// <summary>The count grows in steps of this.</summary>
    public int secondsForUpdate = 5;

    /// <summary>The game time between two stores.</summary>
    public float secondsForUpdatePrefs = 20;

    int myRealtime;
    float timeElapsed;

    public int GetTimePlayedAndUpdatePPrefs() => Stored.Value = myRealtime;

    public void SetTimePlayed(int seconds) => Stored.Value = myRealtime = seconds;

    public void ApplyTimeElapsed()
    {
        Count((int)timeElapsed);
        SaveTime();
    }

    protected override void OnCreate()
    {
        if (obj.Exists())
        {
            Owner.DestroyNow();
            return;
        }
        obj = this;
        Scene.KeepAcrossReloads(Owner);
        myRealtime = Stored.Value;
    }

    protected override void OnFirstFrame() => StartRoutine(KeepSaving());

    protected override void OnUpdate()
    {
        timeElapsed += Time.RealDelta;
        if (timeElapsed >= secondsForUpdate) Count(secondsForUpdate);
        myRealtimeStatic = myRealtime;
    }

    protected override void OnAppQuit() => SaveTime();

    void Count(int seconds)
    {
        myRealtime = int.CreateSaturating((long)myRealtime + seconds);
        timeElapsed -= seconds;
    }

    void SaveTime() => Stored.Value = myRealtime;

    IEnumerable<Wait> KeepSaving()
    {
        while (true)
        {
            SaveTime();
            yield return Wait.Seconds(secondsForUpdatePrefs);
        }
    }
}
