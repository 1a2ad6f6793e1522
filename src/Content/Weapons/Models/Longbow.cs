/*
 * Models a bow held in the left hand whose string bends as it is drawn. String ties both halves of
 * the string to the moving bone through joints, and the controller blends that bone between slack
 * and drawn by the tension parameter. AddArrow hangs an arrow on the nock that stays off until it
 * is activated.
 */
using System.Numerics;
using Tarnvale.Content.Characters.Motions;
using Tarnvale.Engine.Animation.Clips;
using Tarnvale.Engine.Animation.Controllers;
using Tarnvale.Engine.Graphics;
using Tarnvale.Engine.Graphics.Modelling;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Scenes;
using static Tarnvale.Client.Match.Characters.AnimationController;

namespace Tarnvale.Content.Weapons.Models;

/// <summary>A bow. Its moving part is the middle of the string.</summary>
internal sealed class Longbow(Action<Smithy> draw) : WeaponModel(draw)
{
    public static readonly Vector3 Nock = new(0, 6, -17);
    public static readonly Vector3 Draw = new(0, 0, -38);

    public override IReadOnlyList<Hand> Hands => [Hand.Left];

    internal override Vector3 IconView => new(0, -90, -72);

    private protected override Vector3 Pivot => Nock;

    /// <summary>Strings a bow whose tips are this far above and below the grip.</summary>
    public static void String(Smithy smithy, float tips, Color color)
    {
        using var scope = smithy.Kit.Scope();
        foreach (var end in (ReadOnlySpan<float>)[tips, -tips])
        {
            var tip = Nock with { Y = end };
            // Bone 1 is the one that Smithy.Moving sets. With tips at 57 the upper joint gets the
            // centre (0, 31.5, -17) and the half-length (0, -25.5, 0), which points from tip to
            // nock.
            smithy.Kit.Joint = new(1, (tip + Nock) / 2, (Nock - tip) / 2);
            smithy.Kit.Limb(tip, Nock, 0.45f, 0.45f, color, 4);
        }
    }

    private protected override AnimatorController BuildController() =>
        AnimatorController.Playing(
            "Bow",
            new LineBlend(
                BowTensionParameter,
                (0, AnimationClip.Still("Slack", Pose.Rest.Put(MovingPart, default))),
                (1, AnimationClip.Still("Drawn", Pose.Rest.Put(MovingPart, Draw)))
            )
        );

    private protected override SceneObject AddArrow(SceneObject nock)
    {
        // The arrow's origin is its point, so a shift forward by its own length leaves the tail on
        // the nock.
        var arrow = nock.AddChild("NockedArrow", new(0, 0, Bows.ArrowLength));
        arrow.Add(new MeshRenderer(Bows.Arrow, WeaponModels.NewMaterial()));
        arrow.SetActive(false);
        return arrow;
    }
}
