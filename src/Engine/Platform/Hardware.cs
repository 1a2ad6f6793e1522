namespace Tarnvale.Engine.Platform;

/// <summary>What the host knows of the machine; 0 for a figure that it cannot tell.</summary>
public sealed record Hardware
{
    public string Model { get; init; } = "";
    public int ProcessorCount { get; init; } = Environment.ProcessorCount;
    public int ProcessorMhz { get; init; }
    public int SystemMemoryMb { get; init; }
    public int GraphicsMemoryMb { get; init; }

    /// <summary>Ten times the version of the shading language.</summary>
    public int ShaderLevel { get; init; }
}
