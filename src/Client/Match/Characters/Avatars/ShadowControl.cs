using System.Numerics;
using Tarnvale.Engine.Frames;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.Match.Characters;

/// <summary>Keeps a blob shadow on the ground under a character's chest and under each of its limbs.</summary>
public sealed class ShadowControl : Component, ILateUpdatable
{
    // The weapon arm is held out, and its shadow would come loose from the body's.
    private static readonly Vector3 RightArmPull = new(0.7f, 1, 0.7f);

    private ShadowBones? bones;

    /// <summary>The shadows lie at its height.</summary>
    public required SceneObject HeightRoot { get; init; }
    public required SceneObject BodyShadow { get; init; }
    public required SceneObject LeftLegShadow { get; init; }
    public required SceneObject RightLegShadow { get; init; }
    public required SceneObject LeftArmShadow { get; init; }
    public required SceneObject RightArmShadow { get; init; }

    public void Setup() =>
        bones = Object.FindInParents<CharacterCommon>(includeInactive: true)?.CharacterAvatar.ShadowBones;

    public void LateUpdate()
    {
        if (bones is not { Chest.IsAlive: true })
            return;
        Place(BodyShadow, bones.Chest);
        Place(LeftLegShadow, bones.LeftLeg);
        Place(RightLegShadow, bones.RightLeg);
        Place(LeftArmShadow, bones.LeftArm);
        Place(RightArmShadow, bones.RightArm);
        RightArmShadow.LocalPosition *= RightArmPull;
    }

    protected override void OnDisabled() => bones = null;

    private void Place(SceneObject shadow, SceneObject bone) =>
        shadow.Position = bone.Position with { Y = HeightRoot.Position.Y };
}
