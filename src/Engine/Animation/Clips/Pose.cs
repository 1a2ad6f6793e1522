using System.Numerics;
using Tarnvale.Engine.Mathematics;

namespace Tarnvale.Engine.Animation.Clips;

/// <summary>
/// Named bones, each turned, moved or scaled away from its rest pose along its parent's axes. A pose leaves the bones
/// that it does not name to the layers below, which is all it takes to make an upper-body clip. Poses never change:
/// every method returns a new one, so a shared pose is a safe starting point.
/// </summary>
public sealed class Pose
{
    private readonly Dictionary<string, ChannelPose> channels;

    private Pose(Dictionary<string, ChannelPose> channels) => this.channels = channels;

    public static Pose Rest { get; } = new([]);

    internal IEnumerable<string> Names => channels.Keys;

    internal ChannelPose this[string name] => channels.GetValueOrDefault(name, ChannelPose.Rest);

    public static Pose Blend(Pose from, Pose to, float amount) =>
        new(
            from.Names.Union(to.Names)
                .ToDictionary(name => name, name => ChannelPose.Blend(from[name], to[name], amount))
        );

    /// <summary>Turns a bone further, by Euler angles in degrees.</summary>
    public Pose Turn(string bone, float pitch, float yaw = 0, float roll = 0) =>
        Turn(bone, Rotations.Euler(pitch, yaw, roll));

    public Pose Turn(string bone, Quaternion turn) => Plus(bone, ChannelPose.Rest with { Turn = turn });

    public Pose Move(string bone, float x, float y, float z) => Move(bone, new Vector3(x, y, z));

    public Pose Move(string bone, Vector3 offset) => Plus(bone, ChannelPose.Rest with { Offset = offset });

    public Pose Scale(string bone, float x, float y, float z) =>
        Plus(bone, ChannelPose.Rest with { Scale = new Vector3(x, y, z) });

    /// <summary>Animates a float parameter, such as the release of a hand. It blends like a bone, and is 0 at rest.</summary>
    public Pose Set(string parameter, float value) =>
        new(new(channels) { [parameter] = ChannelPose.Rest with { Value = value } });

    /// <summary>This pose with another applied on top of it.</summary>
    public Pose Plus(Pose extra) =>
        new(Names.Union(extra.Names).ToDictionary(name => name, name => this[name].Plus(extra[name])));

    private Pose Plus(string bone, ChannelPose extra) => new(new(channels) { [bone] = this[bone].Plus(extra) });
}
