namespace Tarnvale.Client.Realtime.Simulation;

public interface ITickProvider
{
    /// <summary>The tick that is being predicted, ahead of the server.</summary>
    int Tick { get; }

    /// <summary>The tick of the world state that is shown, behind the newest one received.</summary>
    int WorldTick { get; }
    float WorldTickFraction { get; }

    float ElapsedWorldTicks(int tick);
}
