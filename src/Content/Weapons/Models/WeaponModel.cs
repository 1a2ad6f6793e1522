using System.Numerics;
using Tarnvale.Content.Characters.Rigging;
using Tarnvale.Engine.Animation;
using Tarnvale.Engine.Animation.Controllers;
using Tarnvale.Engine.Graphics;
using Tarnvale.Engine.Physics;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Content.Weapons.Models;

public enum Hand
{
    Right = 1,
    Left = -1,
}

/// <summary>What a weapon view is wired to.</summary>
/// <param name="AttackOrigin">At the muzzle, the arrow rest or the striking end, facing +z.</param>
/// <param name="TrailStart">At the same point, with the barrel along its −x.</param>
/// <param name="NockedArrow">A bow's, inactive until it is drawn.</param>
public sealed record WeaponParts(
    Animator Animator,
    Renderer Renderer,
    BoxCollider Collider,
    RigidBody Body,
    SceneObject AttackOrigin,
    SceneObject TrailStart,
    SceneObject? NockedArrow
);

/// <summary>How a weapon looks and moves. It is one mesh on two bones: the body, and one part that its clips move.</summary>
public abstract class WeaponModel
{
    private protected const string MovingPart = "MovingPart";

    private readonly Action<Smithy> draw;

    private protected WeaponModel(Action<Smithy> draw) => this.draw = draw;

    /// <summary>One view goes into each of these hands, in this order.</summary>
    public virtual IReadOnlyList<Hand> Hands => [Hand.Right];

    public Mesh Mesh => field ??= BuildMesh();

    /// <summary>The weapon's own; a fresh view already plays it.</summary>
    public AnimatorController Controller => field ??= BuildController();

    /// <summary>Where shots or blows come from, in centimetres.</summary>
    internal Vector3 Tip { get; init; }

    /// <summary>The eye's angles for the weapon's icon.</summary>
    internal virtual Vector3 IconView => new(8, -102, -10);

    private protected virtual Vector3 Pivot => default;

    /// <summary>Builds the weapon on the root of a view, with its physics off.</summary>
    public WeaponParts Build(SceneObject root)
    {
        var moving = root.AddChild(MovingPart, Pivot * Skeleton.Centimetre);
        var renderer = root.AddChild("Model")
            .Add(new SkinnedMeshRenderer(Mesh, WeaponModels.NewMaterial()) { Clearance = 1.25f });
        renderer.Bones = [root, moving];
        var collider = root.AddChild("Collider", Mesh.Bounds.Center)
            .Add(new BoxCollider { Size = Mesh.Bounds.Size, Enabled = false });
        var origin = root.AddChild("AttackOrigin", Tip * Skeleton.Centimetre);
        var trailStart = origin.AddChild("TrailStart");
        trailStart.LocalEulerAngles = new(0, 90, 0);
        return new(
            root.Add(new Animator { Controller = Controller }),
            renderer,
            collider,
            root.Add(new RigidBody { IsKinematic = true, ReleaseSpin = new(140, 60, 200) }),
            origin,
            trailStart,
            AddArrow(moving)
        );
    }

    private protected abstract AnimatorController BuildController();

    private protected virtual SceneObject? AddArrow(SceneObject nock) => null;

    private Mesh BuildMesh()
    {
        var smithy = new Smithy();
        draw(smithy);
        return smithy.Kit.Build(
            "Weapon",
            [Matrix4x4.Identity, Matrix4x4.CreateTranslation(-Pivot * Skeleton.Centimetre)]
        );
    }
}
