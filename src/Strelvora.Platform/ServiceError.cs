/*
 * Carries a failure's code and message; 2 and "Down" print as "Down (2)".
 */
namespace Strelvora.Platform;

public sealed record ServiceError(int Code, string Message)
{
    public const int Internal = 0, Network = 2;

    public override string ToString() => $"{Message} ({Code})";
}
