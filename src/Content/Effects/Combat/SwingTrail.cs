/*
 * Draws a ribbon behind the tip of a weapon during a fast attack. Add places a node at the tip and
 * gives it a disabled ribbon and this component; OnStart then looks up the character that holds
 * the weapon. From there, LateUpdate compares the tip's position with that of the last frame and
 * drives the ribbon's visibility through strength, which runs from 0 to 1.
 */
using System.Numerics;
using Tarnvale.Client.Match.Characters;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Engine.Frames;
using Tarnvale.Engine.Graphics.Effects;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Content.Effects.Combat;

/// <summary>The arc behind a weapon's striking end. It shows while that end moves fast in an attack.</summary>
internal sealed class SwingTrail(TrailRenderer ribbon) : Component, ILateUpdatable
{
    private const float SlowestSwing = 6;
    private const float FadeSeconds = 0.12f;

    private NetworkCharacter? wielder;
    private Vector3 lastPosition;
    private float strength;

    public static void Add(SceneObject model, Vector3 tip, Color color, float width)
    {
        var node = model.AddChild("SwingTrail", tip);
        var ribbon = new TrailRenderer
        {
            StartWidth = width,
            EndWidth = 0,
            Lifetime = 0.17f,
            Colors = new((0, Color.White), (0.45f, color.WithAlpha(0.9f)), (1, color.WithAlpha(0))),
            Enabled = false,
        };
        node.Add(new SwingTrail(node.Add(ribbon)));
    }

    /// <summary>
    /// A speed of 6 per second is a step of 0.1 at 60 frames per second.
    /// </summary>
    public void LateUpdate()
    {
        if (wielder is null)
            return;

        // Measured against the wielder, so that running and turning do not count.
        var position = wielder.Object.InverseTransformPoint(Object.Position);
        var isSwung =
            !wielder.IsDead
            && wielder.Model.State.Weapon.Base.State == WeaponState.Attacking
            && Vector3.Distance(position, lastPosition) > SlowestSwing * Time.Delta;
        // Stored in each frame, attacking or not, so that a swing is never measured from where the
        // tip was long before.
        lastPosition = position;
        // Full at once when the swing is fast, then down to nothing over 0.12 s, so a brief slow
        // moment does not cut the arc.
        strength = isSwung ? 1 : Maths.MoveTowards(strength, 0, Time.Delta / FadeSeconds);
        ribbon.Enabled = strength > 0;
        ribbon.Material.Color = Color.White.WithAlpha(strength);
    }

    protected override void OnStart() => wielder = Object.FindInParents<NetworkCharacter>();
}
