using System.Diagnostics;
using System.Reflection;

namespace Strelvora.Harness;

public static class OwnProcess
{
    /// <summary>This process started again, with other arguments; the assembly is the one that holds the entry point.</summary>
    public static ProcessStartInfo Again(Assembly entry, params string[] arguments)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!, arguments);
        if (Path.GetFileNameWithoutExtension(start.FileName) == "dotnet") start.ArgumentList.Insert(0, entry.Location);
        return start;
    }
}
