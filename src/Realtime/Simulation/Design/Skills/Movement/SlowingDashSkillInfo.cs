/*
 * Describes a dash that deals damage and slows, with its active time derived from distance and
 * speed.
 */
namespace Tarnvale.Common.Realtime.Data;

public sealed class SlowingDashSkillInfo : SkillInfo, IForseSpeedModifierSkillInfo
{
    public SlowingDashSkillInfo() { }

    public SlowingDashSkillInfo(
        SkillInfo copyFrom,
        float speed,
        float distance,
        float decreaseSpeedMultiplier,
        int damage
    )
        : base(copyFrom)
    {
        Speed = speed;
        Distance = distance;
        DecreaseSpeedMultiplier = decreaseSpeedMultiplier;
        Damage = damage;
        // Runs after the base constructor, so it has the last word on ActiveTime; setting Speed or
        // Distance later leaves it unchanged.
        ActiveTime = Dash.Duration(distance, speed);
    }

    public float Speed { get; set; }
    public float Distance { get; set; }
    public float DecreaseSpeedMultiplier { get; set; }
    public float Damage { get; set; }
}
