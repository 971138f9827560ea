namespace Strelvora.Engine;

/// <summary>The computer that the game runs on.</summary>
public sealed record DeviceInfo(int ProcessorCount, int MemoryMegabytes, string GraphicsName, string GraphicsVendor)
{
    /// <summary>The system's preferred language, as a tag such as "de" or "zh-CN".</summary>
    public string Language { get; init; } = "en";
}
