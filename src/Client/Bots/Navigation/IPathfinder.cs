using System.Numerics;

namespace Tarnvale.Client.Bots;

/// <summary>What walks a bot to a point.</summary>
public interface IPathfinder
{
    /// <summary>Whether it turns the bot to face the way it walks.</summary>
    bool UpdateRotation { get; set; }

    /// <summary>Whether the path to the latest destination is still being worked out; until it is, the remaining distance is the old path's.</summary>
    bool PathPending { get; }

    /// <summary>0 with no path.</summary>
    float RemainingDistance { get; }

    bool SetDestination(Vector3 point);
    void Start();
    void Stop();
    void SetSpeed(float speed);
    void SetAngularSpeed(float degreesPerSecond);
    void SetActive(bool isActive);
    void ForcePlaceAtPoint(Vector3 position, Quaternion rotation);

    /// <summary>Whether there is ground to walk on near a point.</summary>
    bool SamplePosition(Vector3 point);
}
