/*
 * Passes each message to the subscribers of Written on the caller's own thread; without a
 * subscriber the message is dropped.
 */
namespace Strelvora.Engine;

public enum LogLevel { Information, Warning, Error }

public static class Log
{
    /// <summary>May be raised on any thread.</summary>
    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Written?.Invoke(LogLevel.Information, message);

    public static void Warning(string message) => Written?.Invoke(LogLevel.Warning, message);

    public static void Error(string message) => Written?.Invoke(LogLevel.Error, message);

    /// <summary>
    /// The source appears through its ToString, which for a component gives type and object path.
    /// </summary>
    public static void Exception(Exception exception, object source) => Error($"{source}: {exception}");
}
