/*
 * Holds one set of orbit camera numbers under a name, by which a weapon can cite it.
 */
namespace Tarnvale.Common.Metagame.Configuration.Data;

/// <summary>A named placement of the orbit camera.</summary>
public sealed class WeaponCameraConfig
{
    public string Name { get; set; } = null!;
    public float Distance { get; set; }
    public float Height { get; set; }
    public float Width { get; set; }
    public float Zoom { get; set; }
    public float TransitionTime { get; set; }
}
