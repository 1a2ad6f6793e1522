using System.Numerics;
using Tarnvale.Content.Characters.Motions;
using Tarnvale.Engine.Animation.Clips;
using Tarnvale.Engine.Animation.Controllers;
using static Tarnvale.Client.Match.Characters.AnimationController;

namespace Tarnvale.Content.Weapons.Models;

/// <summary>What a gun's moving part is.</summary>
internal enum GunAction
{
    Magazine,
    Pump,

    /// <summary>Barrels that tip down to be loaded.</summary>
    Break,

    /// <summary>Barrels that turn about the muzzle's axis.</summary>
    Rotary,
}

/// <summary>A firearm. The times and travels here are shared with the hands' clips, which keeps the two together.</summary>
internal sealed class Gun(Action<Smithy> draw) : WeaponModel(draw)
{
    public static readonly (float Grasp, float Out, float Fresh, float In, float End) ReloadTimes = (
        0.3f,
        0.65f,
        0.9f,
        1.3f,
        2
    );
    public static readonly (float Start, float Back, float End) PumpTimes = (0.24f, 0.38f, 0.54f);
    public static readonly Vector3 MagazineTravel = new(-10, -20, -8);
    public static readonly Vector3 PumpTravel = new(0, 0, -9);

    /// <summary>Where the left hand holds it.</summary>
    public Vector3 ForeGrip { get; init; } = new(0, 2, 28);

    /// <summary>Where the left hand goes to load it.</summary>
    public Vector3 Magazine { get; init; } = new(-2, -6, 15);

    /// <summary>The centimetres by which a shot drives it back.</summary>
    public float Kick { get; init; } = 2.5f;
    public GunAction Action { get; init; }
    public bool IsHeldAtHip { get; init; }

    private protected override Vector3 Pivot => new(0, Tip.Y, 12);

    private protected override AnimatorController BuildController()
    {
        var controller = new AnimatorController("Gun");
        var layer = controller.AddLayer();
        var still = layer.Add(null);
        layer
            .Add(Reload(), ReloadSpeedMultiplierParameter)
            .EnterOn(Condition.Trigger(ReloadTrigger), fade: 0)
            .Then(still);
        layer.Add(Cycle()).EnterOn(Condition.Trigger(ShootTrigger), fade: 0).Then(still, fade: 0);
        return controller;
    }

    private AnimationClip Reload()
    {
        var open = Action switch
        {
            GunAction.Magazine => Pose.Rest.Put(MovingPart, MagazineTravel),
            GunAction.Pump => Pose.Rest.Put(MovingPart, PumpTravel),
            GunAction.Break => Pose.Rest.Turn(MovingPart, 34),
            _ => Pose.Rest.Turn(MovingPart, 0, 0, 120),
        };
        return AnimationClip.Keyed(
            WeaponReloadAnimationName,
            (ReloadTimes.Grasp, Pose.Rest),
            (ReloadTimes.Out, open),
            (ReloadTimes.Fresh, open),
            (ReloadTimes.In, Pose.Rest),
            (ReloadTimes.End, Pose.Rest)
        );
    }

    private AnimationClip? Cycle() =>
        Action switch
        {
            GunAction.Pump => AnimationClip.Keyed(
                "Shoot",
                (PumpTimes.Start, Pose.Rest),
                (PumpTimes.Back, Pose.Rest.Put(MovingPart, PumpTravel)),
                (PumpTimes.End, Pose.Rest)
            ),
            // It ends a whole number of barrels on, where it looks as it did at rest.
            GunAction.Rotary => AnimationClip.Once(
                "Shoot",
                0.5f,
                progress => Pose.Rest.Turn(MovingPart, 0, 0, 300 * progress * (2 - progress))
            ),
            _ => null,
        };
}
