namespace Tarnvale.Client.NewUI.Common;

/// <summary>A value that moves towards a target at a constant speed. It may pass it by a step; the next update snaps back.</summary>
public sealed class FloatTargetedAnimator(float start)
{
    private float targetValue = start;
    private float currentVelocity;
    private bool isUpdating;

    public float CurrentValue { get; private set; } = start;

    public void SetTransition(float target, float speed) =>
        (targetValue, currentVelocity, isUpdating) = (target, MathF.Sign(target - CurrentValue) * speed, true);

    public void DoUpdate(float seconds)
    {
        if (!isUpdating)
            return;
        var isOvershoot = MathF.Sign(targetValue - CurrentValue) != MathF.Sign(currentVelocity);
        CurrentValue = isOvershoot ? targetValue : CurrentValue + currentVelocity * seconds;
        isUpdating = !isOvershoot;
    }
}
