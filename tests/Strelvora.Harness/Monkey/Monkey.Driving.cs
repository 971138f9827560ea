namespace Strelvora.Harness;

public sealed partial class Monkey
{
    static readonly (Key Key, float Chance)[] heldKeys =
    [
        (Key.W, 0.85f), (Key.S, 0.1f), (Key.A, 0.15f), (Key.D, 0.15f),
        (Key.Space, 0.05f), (Key.LeftShift, 0.2f), (Key.F, 0.05f), (Key.B, 0.05f),
    ];

    static readonly Key[] tappedKeys =
        [Key.E, Key.E, Key.Q, Key.I, Key.C, Key.C, Key.M, Key.L, Key.H, Key.G, Key.Z, Key.X, Key.V, Key.Enter];

    string DriveKind => game.Controller.testDrive ? "test drive" : GameController.gameMode switch
    {
        GameModes.Street => "street",
        GameModes.Race => "race",
        GameModes.Drift => "drift",
        _ => "mission",
    };

    static void LetGo()
    {
        foreach ((Key key, _) in heldKeys) InputFeed.Set(key, false);
    }

    void Drive()
    {
        foreach ((Key key, float chance) in heldKeys) InputFeed.Set(key, rng.Chance(chance));
        float roll = rng.Value();
        if (roll < 0.3f) Tap(rng.Pick(tappedKeys));
        else if (roll < 0.36f) PressSomething();
        else if (roll < 0.38f) Swipe();
        else if (roll < 0.395f) Tap(Key.Escape);
        else if (roll < 0.405f) Tap(Key.R);
        else if (roll < 0.41f) Minimise();

        float seconds = rng.Range(0.05f, 1.2f);
        Driven[DriveKind] = Driven.GetValueOrDefault(DriveKind) + seconds;
        Wait(seconds);
    }
}
