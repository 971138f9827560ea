using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json;

namespace Strelvora.Harness;

/// <summary>
/// Starts a <see cref="Shopper"/> in a process of its own, kills it at a random moment, looks at what it left in its data
/// folder, and starts it again there; over and over.
/// </summary>
public static class KillRun
{
    public const string StateLine = "state", BuyLine = "buy", ReadyLine = "ready", FaultLine = "fault", WarningLine = "warning";

    // Long before a player has bought everything, another one begins in a new folder.
    const int KillsPerPlayer = 10;

    static readonly TimeSpan patience = TimeSpan.FromSeconds(90), longestErrand = TimeSpan.FromSeconds(30);

    /// <param name="shopper">
    /// Starts this process again (<see cref="OwnProcess.Again"/>), so that it reaches <see cref="Shopper.Run"/>.
    /// </param>
    /// <param name="progress">Is told of each start.</param>
    /// <param name="startForReal">
    /// Starts the game as a player would on the data folder that a player left, and returns why it did not start, or null.
    /// </param>
    public static KillReport Run(int seed, int kills, ProcessStartInfo shopper, Action<string>? progress = null,
        Func<string, string?>? startForReal = null)
    {
        var random = new Random(seed);
        var report = new KillReport();
        for (int player = 1; report.Kills < kills && report.Faults.Count == 0; player++)
        {
            // Named as the game names its own, so that the game can be pointed at it.
            DirectoryInfo home = Directory.CreateTempSubdirectory("strelvora-kills-");
            DirectoryInfo folder = home.CreateSubdirectory("Strelvora");
            try
            {
                int count = Math.Min(KillsPerPlayer, kills - report.Kills);
                Play(count, () => new Child(shopper, folder.FullName, random.Next()), folder, random, report,
                    round => progress?.Invoke(
                        $"player {player}, {(round <= count ? "kill" : "start")} {round}: {report.Faults.Count} fault(s)"));
                if (report.Faults.Count == 0 && startForReal is not null)
                {
                    if (startForReal(folder.FullName) is { } failure) report.Faults.Add($"The game did not start: {failure}");
                    else progress?.Invoke($"player {player}: the game started for real");
                }
            }
            finally
            {
                home.Delete(recursive: true);
            }
        }
        return report;
    }

    /// <summary>One player's game, killed a number of times, and then started once more.</summary>
    static void Play(int kills, Func<Child> start, DirectoryInfo folder, Random random, KillReport report, Action<int> progress)
    {
        var ledger = new Ledger();
        for (int round = 1; round <= kills + 1 && report.Faults.Count == 0; round++)
        {
            using Child game = start();
            bool ready = game.Follow(ledger, report, DateTime.UtcNow + patience, ReadyLine);
            if (ready && round <= kills)
            {
                // Half the kills aim at the moments after a purchase, when the preferences are being written.
                bool aimed = random.NextDouble() < 0.5 && game.Follow(ledger, report, DateTime.UtcNow + longestErrand, BuyLine);
                TimeSpan wait = aimed ? TimeSpan.FromSeconds(0.6 * random.NextDouble()) : Moment(random);
                if (game.Follow(ledger, report, DateTime.UtcNow + wait)) report.Kills++;
                else report.Faults.Add("The game ended by itself: " + game.Ending);
            }
            else if (!ready) report.Faults.Add("The game did not start: " + game.Ending);
            game.Kill(ledger, report);
            Inspect(folder, ledger, report);
            progress(round);
        }
        report.States += ledger.States;
        (report.Purchases, report.Earnings) = (report.Purchases + ledger.Purchases, report.Earnings + ledger.Earnings);
    }

    /// <summary>Usually in the midst of things, and now and then right at the start.</summary>
    static TimeSpan Moment(Random random) =>
        TimeSpan.FromSeconds(random.NextDouble() < 0.1 ? random.NextDouble() : 1 + 9 * random.NextDouble());

    /// <summary>Reads every file that the game keeps, as the game would.</summary>
    static void Inspect(DirectoryInfo folder, Ledger ledger, KillReport report)
    {
        List<string> halfWritten = [];
        foreach (FileInfo file in folder.EnumerateFiles("*", SearchOption.AllDirectories))
        {
            string name = Path.GetRelativePath(folder.FullName, file.FullName);
            if (name.Contains(".unreadable-", StringComparison.Ordinal)) report.Faults.Add($"{name} had to be set aside");
            else if (file.Extension == ".tmp") halfWritten.Add(Path.GetFileNameWithoutExtension(name));
            else if (file.Extension == ".json" || name.EndsWith(".json.bak", StringComparison.Ordinal))
                Expect(name, [File.ReadAllText(file.FullName)], JsonValueKind.Object);
            else if (file.Extension == ".jsonl" || name.EndsWith(".jsonl.old", StringComparison.Ordinal))
                Expect(name, File.ReadAllLines(file.FullName), JsonValueKind.Object);
            else if (file.Extension == SlotFile.Extension) InspectSlot(name, file.FullName, ledger, report);
        }
        if (halfWritten.Count > 0) report.MidWrite.Add(string.Join(", ", halfWritten));

        void Expect(string name, string[] texts, JsonValueKind kind)
        {
            try
            {
                foreach (string text in texts)
                {
                    using var document = JsonDocument.Parse(text);
                    if (document.RootElement.ValueKind != kind) report.Faults.Add($"{name} holds {document.RootElement}");
                }
            }
            catch (JsonException exception)
            {
                report.Faults.Add($"{name} cannot be read: {exception.Message}");
            }
        }
    }

    static void InspectSlot(string name, string path, Ledger ledger, KillReport report)
    {
        if (SlotFile.Read(path) is not { Data: { } data })
            report.Faults.Add($"{name} is damaged");
        else if (data.Length == 0) return;
        else if (!new Serialization().TryDeserialize(
            data, CarCatalogue.Cars.Count, CarCatalogue.Engines.Count, out GameSaveStruct? save))
            report.Faults.Add($"{name} holds no save");
        else if (ledger.Fault(Holdings.Saved(save)) is { } fault)
            report.Faults.Add($"{name}: {fault}");
    }

    /// <summary>One run of the shopper, and what it has said.</summary>
    sealed class Child : IDisposable
    {
        readonly Process process;
        readonly BlockingCollection<string> lines = [];
        bool restarted;

        public Child(ProcessStartInfo template, string folder, int seed)
        {
            var start = new ProcessStartInfo(template.FileName, template.ArgumentList)
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                Environment = { [Shopper.FolderVariable] = folder, [Shopper.SeedVariable] = $"{seed}" },
            };
            process = new Process { StartInfo = start };
            process.OutputDataReceived += (_, line) =>
            {
                if (line.Data is null) lines.CompleteAdding();
                else lines.Add(line.Data);
            };
            process.ErrorDataReceived += (_, line) => Ending = line.Data ?? Ending;
            process.Start();
            process.BeginOutputReadLine();
            process.BeginErrorReadLine();
        }

        /// <summary>The last line of the child's errors, or how it ended.</summary>
        public string Ending { get; private set; } = "it fell silent";

        /// <summary>
        /// Takes in what the game says until the deadline, or until a line of a kind; false if the game ended first, or if the
        /// line was waited for in vain.
        /// </summary>
        public bool Follow(Ledger ledger, KillReport report, DateTime deadline, string? until = null)
        {
            while (DateTime.UtcNow < deadline)
            {
                if (!lines.TryTake(out string? line, Max(deadline - DateTime.UtcNow, TimeSpan.Zero)))
                    return !lines.IsCompleted && until is null;
                Take(line, ledger, report);
                if (until is not null && line.Split(' ')[0] == until) return true;
            }
            return until is null;
        }

        static TimeSpan Max(TimeSpan one, TimeSpan other) => one > other ? one : other;

        public void Kill(Ledger ledger, KillReport report)
        {
            process.Kill();
            process.WaitForExit();
            foreach (string line in lines.GetConsumingEnumerable()) Take(line, ledger, report);
        }

        public void Dispose() => process.Dispose();

        void Take(string line, Ledger ledger, KillReport report)
        {
            string[] words = line.Split(' ', 2);
            string rest = words.Length > 1 ? words[1] : "";
            switch (words[0])
            {
                case StateLine:
                    Holdings state = Holdings.Parse(rest);
                    if (ledger.Fault(state) is { } fault) report.Faults.Add(fault);
                    if (!restarted && ledger.Latest is { } before && before != state) report.RolledBack++;
                    ledger.Saw(state);
                    if (!restarted) ledger.Restarted();
                    restarted = true;
                    break;
                case BuyLine:
                    string[] deal = rest.Split(' ');
                    ledger.Buying(deal[0], int.Parse(deal[1]));
                    break;
                case ReadyLine:
                    break;
                case FaultLine:
                    report.Faults.Add(rest);
                    break;
                case WarningLine:
                    report.Warnings.Add(rest);
                    break;
            }
        }
    }
}

/// <summary>What a <see cref="KillRun"/> did and found.</summary>
public sealed class KillReport
{
    public int Kills { get; set; }

    /// <summary>For each kill that left a new file half written, the names of the files that it was to replace.</summary>
    public List<string> MidWrite { get; } = [];

    /// <summary>Kills after which the game did not find the last state that it had been in.</summary>
    public int RolledBack { get; set; }

    public int States { get; set; }
    public int Purchases { get; set; }
    public int Earnings { get; set; }
    public List<string> Faults { get; } = [];
    public List<string> Warnings { get; } = [];

    public override string ToString() =>
        $"{Kills} kills, {MidWrite.Count} in the midst of a write, {RolledBack} after which the last moments were lost; "
        + $"{Purchases} purchases, {Earnings} earnings and {States} states seen; "
        + $"{Faults.Count} fault(s), {Warnings.Count} warning(s)";
}
