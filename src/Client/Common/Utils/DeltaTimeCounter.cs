using Tarnvale.Engine.Frames;

namespace Tarnvale.Client.Common.Utils;

/// <summary>Measures the game time between calls that do not come every frame.</summary>
public sealed class DeltaTimeCounter
{
    private float lastUpdateTime;

    public float DeltaTimeSinceLastUpdate { get; set; }

    public void Update() => (DeltaTimeSinceLastUpdate, lastUpdateTime) = (Time.Now - lastUpdateTime, Time.Now);
}
