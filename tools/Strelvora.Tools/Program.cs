/*
 * Picks the command from the arguments and returns its exit code: 0 for success, 1 for a failure,
 * 2 for a call that it cannot read.
 */
using Strelvora.Desktop;
using Strelvora.Tools;

// Comes before the arguments are looked at: a process with a shopper's folder does that work alone
// and ends.
if (Shopper.Folder is not null)
{
    Shopper.Run();
    return 0;
}

try
{
    // A guard that fails falls through to the usage. The monkey's seed is read as a ushort, which
    // keeps it from 0 to 65535 and so fit for picking a frame rate by remainder.
    return args switch
    {
        ["tour", var folder, .. var names] => Tour.Run(folder, names),
        ["bench", .. var names] => Bench.Run(names),
        ["monkey", var first, var second] when ushort.TryParse(first, out ushort seed)
            && int.TryParse(second, out int minutes) => MonkeyRun.Run(seed, minutes),
        ["kill", var first, var second] when int.TryParse(first, out int seed) && int.TryParse(second, out int kills)
            && kills > 0 => KillTest.Run(seed, kills),
        _ => Usage(),
    };
}
catch (StartupException exception)
{
    // Jobs.RunAll lets this exception through, since no later job could draw either.
    Console.Error.WriteLine($"Cannot draw: {exception.Message}");
    return 1;
}

static int Usage()
{
    Console.Error.WriteLine("""
        tour DIR [NAME...]   plays the scripts whose names start with a NAME, or all, and writes their pictures into DIR
        bench [NAME...]      prints the figures whose names start with a NAME, or all
        monkey SEED MINUTES  plays at random without a window, and prints every fault with the moves that led to it
        kill SEED COUNT      kills a game that earns and buys COUNT times, and checks after each that nothing paid is lost
        """);
    return 2;
}
