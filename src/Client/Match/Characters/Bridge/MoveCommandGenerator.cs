using System.Numerics;
using Tarnvale.Common;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.Match.Characters;

/// <summary>
/// Makes a character's move command for each tick. Frames fall anywhere between ticks, so the pose is estimated for the
/// tick's own moment: sent as it is now, a steady run would look uneven to everybody else.
/// </summary>
public sealed class MoveCommandGenerator(
    EntityId characterId,
    SceneObject characterTransform,
    SceneObject orbitCameraTransform
)
{
    private readonly MoveCommandCycle commands = new(characterId);
    private float lastTick = -1;
    private Vector3 lastTickPos;
    private Quaternion lastTickCameraRot = Quaternion.Identity;
    private Quaternion lastTickCharacterRot = Quaternion.Identity;

    /// <param name="actualTick">The time now, in ticks.</param>
    public MoveCommandData Generate(int tick, float actualTick)
    {
        var share = lastTick > 0 && actualTick > lastTick ? (tick - lastTick) / (actualTick - lastTick) : 1;
        lastTickPos = Vectors.Lerp(lastTickPos, characterTransform.Position, share);
        lastTickCharacterRot = Rotations.Slerp(lastTickCharacterRot, characterTransform.Rotation, share);
        lastTickCameraRot = Rotations.Slerp(lastTickCameraRot, orbitCameraTransform.Rotation, share);
        lastTick = tick;

        // A pose that the wire cannot carry would fail the whole datagram, with every other command in it.
        var transform = new TransformComponent(
            lastTickPos,
            lastTickCharacterRot.ToEuler().Y,
            lastTickCameraRot.ToEuler().X
        );
        transform.Clamp();
        return commands.Next(transform);
    }
}
