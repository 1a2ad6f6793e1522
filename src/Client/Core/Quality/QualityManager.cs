/*
 * Writes the target frame rate and the quality level to Display.Current. Initialize takes the
 * score-based level; SetIOSQualityLevel is a separate entry that looks the model up instead, and
 * whichever runs last decides the level.
 */
using Tarnvale.Engine.Platform;

namespace Tarnvale.Client.Core.Quality;

public enum Framerate
{
    Low = 30,
    High = 60,
}

/// <summary>Chooses the graphics quality from the hardware, and the frame rate from the screen that is shown.</summary>
public sealed class QualityManager(Hardware hardware)
{
    /// <summary>
    /// The level is the number of thresholds that the score exceeds: exactly 5 gives 0, 10 gives 1,
    /// 16 gives 2.
    /// </summary>
    private static readonly float[] ScoreThresholds = [5, 15];

    public bool UseLowFramerateOnUIScreens { get; set; } = true;

    public void Initialize()
    {
        if (UseLowFramerateOnUIScreens)
            SetTargetFramerate((int)Framerate.Low);
        SetAndroidQualityLevel();
    }

    public void SetTargetFramerate(int framerate) => Display.Current.TargetFrameRate = framerate;

    public void SetAndroidQualityLevel()
    {
        var display = Display.Current;
        // More pixels lower the score. With 1000 MB of graphics memory, shader level 45, 8
        // processors at 2000 MHz, 4000 MB of memory and 1920x1080, it is 1 * 45 * 8 * 2 * 4 =
        // 2880, divided by about 124.4, so about 23 and level 2.
        var score =
            hardware.GraphicsMemoryMb
            / 1000f
            * hardware.ShaderLevel
            * hardware.ProcessorCount
            * (hardware.ProcessorMhz / 1000f)
            * (hardware.SystemMemoryMb / 1000f)
            / (display.Width * display.Height * 0.00006f);
        display.QualityLevel = ScoreThresholds.Count(threshold => score > threshold);
    }

    public void SetIOSQualityLevel() => Display.Current.QualityLevel = AppleDeviceLevels.Of(hardware.Model);
}
