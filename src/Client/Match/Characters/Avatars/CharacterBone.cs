using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.Match.Characters;

public enum CharacterBoneName
{
    jnt_root = 1,
    jnt_hips = 2,
    jnt_spine = 3,
    jnt_chest = 4,
    jnt_l_clavicle = 5,
    jnt_neck = 6,
    jnt_head = 7,
    jnt_r_clavicle = 8,
}

/// <summary>A bone to which accessories can be attached.</summary>
public sealed record CharacterBone(CharacterBoneName BoneName, SceneObject BoneTransform);

/// <summary>The bones that the blob shadows follow: the chest, the lower legs and the upper arms.</summary>
public sealed record ShadowBones(
    SceneObject Chest,
    SceneObject LeftLeg,
    SceneObject RightLeg,
    SceneObject LeftArm,
    SceneObject RightArm
);
