/*
 * Collects the machine's figures in one call, which needs a current OpenGL context because the
 * renderer's name and version come from it.
 */
using System.Globalization;
using SDL;
using Silk.NET.OpenGL;
using Tarnvale.Engine.Platform;

namespace Skarnfield.Windowing;

internal static class HardwareProbe
{
    public static Hardware Read(GL gl, bool isSoftware)
    {
        var memoryMb = SDL3.SDL_GetSystemRAM();
        return new Hardware
        {
            Model = gl.GetStringS(StringName.Renderer),
            ProcessorCount = SDL3.SDL_GetNumLogicalCPUCores(),
            ProcessorMhz = ProcessorMhz(),
            SystemMemoryMb = memoryMb,

            // OpenGL does not tell. An integrated chip, the weakest real one, may use about a quarter of the system's.
            GraphicsMemoryMb = isSoftware ? 0 : memoryMb / 4,
            ShaderLevel = gl.GetInteger(GetPName.MajorVersion) * 10 + gl.GetInteger(GetPName.MinorVersion),
        };
    }

    private static int ProcessorMhz()
    {
        const string Path = "/proc/cpuinfo";
        var line = File.Exists(Path)
            ? File.ReadLines(Path).FirstOrDefault(line => line.StartsWith("cpu MHz", StringComparison.Ordinal))
            : null;
        // A missing file or line leaves null, which fails to parse and gives 0. From "cpu MHz :
        // 2894.56" the part after the last colon is parsed, with a decimal point whatever the
        // user's locale, and the cast drops the fraction to leave 2894.
        return float.TryParse(line?.Split(':')[^1], CultureInfo.InvariantCulture, out var mhz) ? (int)mhz : 0;
    }
}
