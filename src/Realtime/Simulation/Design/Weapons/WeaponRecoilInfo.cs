namespace Tarnvale.Common.Realtime.Data;

/// <summary>The camera kick of one shot. Never simulated, so its times are seconds.</summary>
public sealed class WeaponRecoilInfo
{
    public float Duration { get; set; }
    public float CameraUpAmountMin { get; set; }
    public float CameraUpAmountMax { get; set; }
    public float CameraRightAmount { get; set; }
    public float ReturnSpeed { get; set; }
    public float ShakeAmount { get; set; }
    public float ShakeDuration { get; set; }
}
