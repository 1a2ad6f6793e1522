/*
 * Adds a per-spawn use limit to a skill; grenades and medkits build on it.
 */
namespace Tarnvale.Common.Realtime.Data;

public class ConsumableSkillInfo : SkillInfo
{
    public ConsumableSkillInfo() { }

    public ConsumableSkillInfo(SkillInfo copyFrom, int availablePerSpawn)
        : base(copyFrom) => AvailablePerSpawn = availablePerSpawn;

    public int AvailablePerSpawn { get; set; }
}
