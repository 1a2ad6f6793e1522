using System.Numerics;
using Tarnvale.Engine.Frames;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Engine.Platform;

/// <summary>What the game knows of its window, and what it asks of it. With no window the defaults stand.</summary>
public sealed class Display
{
    public const int HighestQualityLevel = 2;

    public static Display Current => World.Current.Module<Display>();

    public event Action? Resized;

    /// <summary>The system sent the game to the background (true) or brought it back. Losing focus is not a pause.</summary>
    public event Action<bool>? PauseChanged;

    /// <summary>In pixels.</summary>
    public int Width { get; private set; } = 1280;
    public int Height { get; private set; } = 720;
    public Vector2 Size => new(Width, Height);

    /// <summary>The part of the screen that no notch or system bar covers.</summary>
    public Rect SafeArea { get; private set; } = new(0, 0, 1280, 720);

    /// <summary>Dots per inch; 0 when unknown.</summary>
    public float Dpi { get; set; }
    public bool HasFocus { get; set; } = true;

    /// <summary>The host draws no faster than this; 0 leaves it uncapped.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>From 0 to <see cref="HighestQualityLevel"/>. Setting it also sets the <see cref="SampleCount"/>.</summary>
    public int QualityLevel
    {
        get;
        set => SampleCount = 2 * (field = Math.Clamp(value, 0, HighestQualityLevel));
    }

    /// <summary>Samples to a pixel for smoothing edges; with 0 the host filters the finished picture instead.</summary>
    public int SampleCount { get; set; }

    /// <summary>Asks the host to keep the screen from dimming.</summary>
    public bool KeepAwake { get; set; }

    /// <summary>The address that waits to be opened; the host clears it.</summary>
    public string? RequestedUrl { get; set; }

    /// <summary>True once the game wants the host to end the loop.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>Reads the charge, from 0 to 1. A machine without a battery counts as full.</summary>
    public Func<float> ReadBatteryLevel { get; set; } = () => 1;

    /// <summary>Asks the host to open a web address in the system's browser. The system would run other kinds, so they are refused.</summary>
    public void OpenUrl(string url)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
            RequestedUrl = address.AbsoluteUri;
        else
            EngineConsole.Warning($"'{url}' is not a web address, and was not opened.");
    }

    public void RequestQuit() => QuitRequested = true;

    public void Resize(int width, int height, Rect? safeArea = null)
    {
        // A minimised window reports no size; the layout keeps the last one.
        if (width <= 0 || height <= 0)
            return;
        var area = safeArea ?? new Rect(0, 0, width, height);
        if ((width, height, area) == (Width, Height, SafeArea))
            return;
        (Width, Height, SafeArea) = (width, height, area);
        Resized.InvokeEach();
    }

    public void ReportPause(bool paused) => PauseChanged?.Invoke(paused);
}
