using System.Numerics;
using Tarnvale.Client.Common.Utils.Extensions;
using Tarnvale.Client.Match.Audio;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.Match.Characters;

/// <summary>The hub of a character's avatar, animation and sound. It outlives the avatars that it is dressed with.</summary>
public sealed class CharacterCommon : Component
{
    private CharacterAvatar? avatar;

    public required AnimationController AnimationController { get; init; }
    public required CharacterAudioController AudioController { get; init; }

    /// <summary>Where the damage of a head shot is shown.</summary>
    public required SceneObject HeadHintTransform { get; init; }
    public required SceneObject BodyHintTransform { get; init; }

    /// <summary>Null for a character that stands on no ground.</summary>
    public ShadowControl? ShadowControl { get; init; }

    /// <summary>After <see cref="Disable"/> it is still the last one, which has been destroyed.</summary>
    public CharacterAvatar CharacterAvatar =>
        avatar ?? throw new InvalidOperationException($"{Object.Name} has not been set up.");
    public SceneObject CameraFollowPoint => CharacterAvatar.CameraFollowPoint;

    public void Setup(CharacterAvatar characterAvatar)
    {
        avatar = characterAvatar;
        avatar.Object.SetParent(Object, keepWorldPose: false);
        (avatar.Object.LocalPosition, avatar.Object.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        avatar.Animator.Enabled = true;
        ShadowControl?.Setup();
        AnimationController.Enabled = true;
    }

    public void Disable()
    {
        if (avatar is { IsAlive: true })
        {
            avatar.Disable();
            AnimationController.Disable();
            avatar.Object.Discard();
        }
        AnimationController.Enabled = false;
    }

    public void UpdateCharacterLookDirection(Quaternion lookCameraRotation) =>
        CharacterAvatar.UpdateLookDirection(lookCameraRotation);
}
