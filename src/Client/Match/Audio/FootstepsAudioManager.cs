/*
 * Derives footstep sounds from how the toes move relative to the body. Each Update measures both
 * toes' distances to the core and passes them to one FootTracker per foot, which reports a step.
 * PostStepSoundEvent then drops steps that are too short or made while rising or falling fast, and
 * posts the rest with the speed as a parameter. SetSwitches tells the engine, on the same object,
 * which class and weapon the steps belong to.
 */
using System.Numerics;
using Tarnvale.Common;
using Tarnvale.Engine.Frames;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.Match.Audio;

/// <summary>Hears steps in the animation itself: a foot has landed when its toe starts back towards the body.</summary>
/// <param name="core">The point of the body to which the toes' distances are measured.</param>
public sealed class FootstepsAudioManager(SceneObject core, SceneObject toeLeft, SceneObject toeRight)
    : Component,
        IUpdatable
{
    /// <summary>
    /// Compared with the sum of both toes' distances to the core, not with the gap between the
    /// feet.
    /// </summary>
    private const float MinRequiredStepLength = 0.6f;
    private const float MaxAllowedCharYSpeed = 4.28f;
    private const float MaxCharSpeed = 20;
    private const float MinCharSpeed = 1;
    private const float ToCoreSpeedTreshold = 0.95f;

    /// <summary>
    /// Not readonly, since TrackFoot changes the struct: on a readonly field it would change a copy
    /// and forget each frame.
    /// </summary>
    private FootTracker leftFootTracker;
    private FootTracker rightFootTracker;
    private Vector3 lastCharPos;

    public void SetSwitches(CharacterName charName, WeaponName weaponName)
    {
        if (AudioController.Instance is not { } audio)
            return;
        audio.SetSwitch(
            AudioKeys.CharacterClassSwitch.GroupName,
            AudioKeys.CharacterClassSwitch.GetSwitchKey(charName),
            Object
        );
        audio.SetSwitch(AudioKeys.WeaponSwitch.GroupName, AudioKeys.WeaponSwitch.GetSwitchKey(weaponName), Object);
    }

    public void Update()
    {
        var position = core.Position;
        var left = Vector3.Distance(toeLeft.Position, position);
        var right = Vector3.Distance(toeRight.Position, position);
        // Points against the movement, which is enough, as only its length and the size of its Y
        // are used.
        var charVelocity = (lastCharPos - position) / Time.Delta;
        lastCharPos = position;

        var stepped = leftFootTracker.TrackFoot(left, left < right, Time.Delta);
        // The right foot must be tracked even when the left has stepped, or its last distance
        // would go stale; |= always evaluates the call, unlike ||. On equal distances the right
        // foot counts as the nearer.
        stepped |= rightFootTracker.TrackFoot(right, left >= right, Time.Delta);
        if (stepped)
            PostStepSoundEvent(charVelocity, stepLength: left + right);
    }

    private void PostStepSoundEvent(Vector3 charVelocity, float stepLength)
    {
        if (
            MathF.Abs(charVelocity.Y) >= MaxAllowedCharYSpeed
            || stepLength <= MinRequiredStepLength
            || AudioController.Instance is not { } audio
        )
            return;
        // A speed of 10.5 lies halfway between 1 and 20, so it is sent as 50.
        audio.SetRTPC(
            AudioKeys.RTPC.FootStepSpeed,
            100 * Maths.InverseLerp(MinCharSpeed, MaxCharSpeed, charVelocity.Length()),
            Object
        );
        audio.PostEvent(AudioKeys.Effects.FootStep, Object);
    }

    private struct FootTracker
    {
        private bool hasStepped;
        private float lastCoreDistance;

        /// <summary>True once for each approach of the toe.</summary>
        public bool TrackFoot(float coreDistance, bool isOnThisFoot, float deltaTime)
        {
            var toCoreSpeed = (lastCoreDistance - coreDistance) / deltaTime;
            lastCoreDistance = coreDistance;
            // Only a clear move away arms the foot again; speeds between the two thresholds change
            // nothing, so jitter cannot repeat a step. A toe going from 0.80 to 0.78 in 0.02 s
            // approaches at 1.0 and steps, and at 0.76 a frame later it stays silent.
            if (toCoreSpeed < -ToCoreSpeedTreshold)
                hasStepped = false;

            var steps = isOnThisFoot && toCoreSpeed > ToCoreSpeedTreshold && !hasStepped;
            hasStepped |= steps;
            return steps;
        }
    }
}
