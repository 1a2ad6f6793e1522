namespace Tarnvale.Common.Realtime.Data;

/// <summary>Where the camera sits behind the character. Never simulated, so its time is seconds.</summary>
public sealed class WeaponCameraInfo
{
    public string Name { get; set; } = null!;
    public float Distance { get; set; }
    public float Height { get; set; }
    public float Width { get; set; }
    public float Zoom { get; set; }
    public float TransitionTime { get; set; }
}
