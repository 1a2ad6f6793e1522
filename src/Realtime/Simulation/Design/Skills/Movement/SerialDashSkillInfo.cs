/*
 * Describes a dash with rechargeable charges, whose active time follows from its distance and
 * speed.
 */
namespace Tarnvale.Common.Realtime.Data;

public sealed class SerialDashSkillInfo : RechargeableSkillInfoBase, IForseSpeedModifierSkillInfo
{
    public SerialDashSkillInfo() { }

    public SerialDashSkillInfo(
        SkillInfo copyFrom,
        float speed,
        float distance,
        byte availableChargesAtSpawn,
        byte maxAvailableCharges,
        int chargeReload
    )
        : base(copyFrom, availableChargesAtSpawn, maxAvailableCharges, chargeReload)
    {
        Speed = speed;
        Distance = distance;
        // Distance 6 at speed 24 takes 250 ms, then converted to ticks. Speed must not be zero.
        ActiveTime = Dash.Duration(distance, speed);
    }

    public float Speed { get; private set; }
    public float Distance { get; private set; }
}
