/*
 * Kills a playing game the given number of times, prints what each list of the report holds, and
 * turns it into an exit code: 1 for any fault, else 0. Warnings are printed without duplicates and
 * leave the code alone.
 */
namespace Strelvora.Tools;

static class KillTest
{
    public static int Run(int seed, int kills)
    {
        // Off Linux null goes in place of the real launch, since only there can the game be given
        // another data folder.
        KillReport report = KillRun.Run(seed, kills, OwnProcess.Again(typeof(KillTest).Assembly), Console.WriteLine,
            OperatingSystem.IsLinux() ? StartForReal : null);
        foreach (string fault in report.Faults) Console.WriteLine($"fault: {fault}");
        foreach ((string files, int times) in report.MidWrite.CountBy(files => files))
            Console.WriteLine($"killed while writing {files}: {times}");
        foreach (string warning in report.Warnings.Distinct()) Console.WriteLine($"warning: {warning}");
        Console.WriteLine(report);
        return report.Faults.Count == 0 ? 0 : 1;
    }

    /// <summary>The executable, up to its menu, on a folder that the run left behind.</summary>
    static string? StartForReal(string folder) => MenuLaunch.Run(Path.GetDirectoryName(folder)!).Complaint;
}
