using Tarnvale.Client.UI.Framework;
using Tarnvale.Engine.Frames;

namespace Tarnvale.Client.UI.Meta;

/// <summary>An indicator that asks for a fresh reading every so often.</summary>
public abstract class PeriodicStatusView : View, IUpdatable
{
    private float currentUpdateInterval;

    public event Action? UpdateIntervalReached;

    /// <summary>In seconds.</summary>
    public float UpdateInterval { get; init; } = 10;

    public void Update()
    {
        currentUpdateInterval += Time.Delta;
        if (currentUpdateInterval <= UpdateInterval)
            return;
        currentUpdateInterval = 0;
        UpdateIntervalReached?.Invoke();
    }
}
