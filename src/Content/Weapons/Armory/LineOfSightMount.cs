using Tarnvale.Client.Match;
using Tarnvale.Client.Match.Characters;
using Tarnvale.Engine.Frames;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Content.Weapons.Armory;

/// <summary>
/// Keeps the local player's attack origin just above the point that the camera looks through. An arrow leaves parallel to the
/// view, so from anywhere else it would land beside the crosshair.
/// </summary>
internal sealed class LineOfSightMount : Component, IUpdatable
{
    // A fully drawn arrow has fallen this far at about 13 m, where it crosses the line of sight.
    private const float Lift = 0.15f;

    private LocalCharacter? holder;

    public override int UpdateOrder => UpdateOrders.AttackOrigins;

    public void Update()
    {
        if (holder?.OrbitCamera is { } camera)
            Object.Position = camera.CurrentFollowPosition + camera.Object.Up * Lift;
    }

    protected override void OnStart() => holder = Object.FindInParents<LocalCharacter>();
}
