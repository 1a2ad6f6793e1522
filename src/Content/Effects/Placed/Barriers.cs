/*
 * Builds the placed barrier as a template and the sheet that a character carries. Both are cut
 * from a cylinder's side by Sheet, and Around finds the points on it. The placed wall hangs from
 * an axis node at the cylinder's centre, which holds the posts, the visible sheet and a row of
 * flat colliders along the curve. One ShieldEffect is shared by the sheet, by all panels and by
 * the view, which has a material and a layer for either side.
 */
using System.Numerics;
using Tarnvale.Client.Match;
using Tarnvale.Client.Match.Entities;
using Tarnvale.Content.Match;
using Tarnvale.Content.Sounds;
using Tarnvale.Engine.Graphics;
using Tarnvale.Engine.Graphics.Effects;
using Tarnvale.Engine.Graphics.Modelling;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Physics;
using Tarnvale.Engine.Pooling;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Content.Effects;

/// <summary>Curved sheets of honeycomb light, which bulge towards the enemy.</summary>
public static class Barriers
{
    /// <summary>
    /// Sheet, posts and colliders all derive from these measures, so a change here keeps them in
    /// line. The angle is in degrees to either side, which makes the wall 54 degrees wide, or about
    /// 3.8 m along its curve.
    /// </summary>
    private const float WallRadius = 4;
    private const float WallHalfAngle = 27;
    private const float WallHeight = 2.3f;
    private const float PlacedAboveGround = 0.1f;
    private const int Panels = 4;

    /// <summary>
    /// Meshes are built once here and shared by the renderers that show them.
    /// </summary>
    private static readonly Mesh WallSheet = Sheet(WallRadius, WallHalfAngle, WallHeight);
    private static readonly Mesh WallPosts = Posts();

    // It covers the 60 degrees to either side from which the server blunts hits.
    private static readonly Mesh CarriedSheet = Sheet(0.95f, 60, 1.7f);

    public static Template<BarrierView> Wall { get; } =
        Template.Of(
            "Barrier",
            root =>
            {
                // Set back by the radius, so that the middle of the wall, not the centre of its
                // curve, lies at the root. It is lowered by 0.1 because the root is placed that
                // far above the ground, so the wall's foot touches it.
                var axis = root.AddChild("Axis", new(0, -PlacedAboveGround, -WallRadius));
                axis.AddChild("Posts").Add(new MeshRenderer(WallPosts, new()));
                var shield = root.Add(new ShieldEffect(axis.Add(new MeshRenderer(WallSheet))));
                // Puts each panel at the middle of its quarter: -20.25, -6.75, 6.75 and 20.25
                // degrees.
                for (var i = 0; i < Panels; i++)
                    AddPanel(axis, WallHalfAngle * ((2f * i + 1) / Panels - 1), shield);
                return root.Add(
                    new BarrierView
                    {
                        AllyBarrierLayer = Layers.AllyBarrier,
                        EnemyBarrierLayer = Layers.EnemyBarrier,
                        Shield = shield,
                        AllyMaterial = Light(BattleLook.Friend),
                        EnemyMaterial = Light(BattleLook.Enemy),
                        SfxBarrierStart = SoundEvents.BarrierStart,
                    }
                );
            }
        );

    /// <summary>The shield that a character holds before itself. It stops nothing here: the server does.</summary>
    public static void AddCarried(SceneObject parent, Color color) =>
        parent.AddChild("Sheet", new(0, 0.15f, 0)).Add(new MeshRenderer(CarriedSheet, Light(color)));

    // The sheet adds its light to sunlit ground, where a red that is not deepened first turns orange.
    private static Material Light(Color color) => new(Look.Shield) { Color = color * new Color(color.R, color.G, 1) };

    /// <summary>
    /// A point on the circle around the axis, at the height of the axis. Zero degrees lies straight
    /// ahead.
    /// </summary>
    private static Vector3 Around(float degrees, float radius) =>
        Rotations.Euler(0, degrees, 0).Rotate(Vectors.Forward * radius);

    private static void AddPanel(SceneObject axis, float yaw, ShieldEffect shield)
    {
        // The panel's share of the arc: 54 degrees at a radius of 4 is 3.77 m, or 0.94 m for each
        // of four. The box is made 3 percent wider, since flat boxes set at an angle would
        // otherwise leave gaps at the seams.
        var width = 2 * WallHalfAngle * Maths.DegreesToRadians * WallRadius / Panels;
        var panel = axis.AddChild("Panel", Around(yaw, WallRadius));
        panel.LocalEulerAngles = new(0, yaw, 0);
        panel.Add(new BoxCollider { Size = new(width * 1.03f, WallHeight, 0.1f), Center = new(0, WallHeight / 2, 0) });
        panel.Add(new BarrierSurafceImpactVisualizer(shield));
    }

    /// <summary>Clear in the middle, so that one can aim through it, and bright at the edges.</summary>
    private static Mesh Sheet(float radius, float halfAngle, float height)
    {
        // Shares of the width and height, close together at the rim and wide in the middle. Alpha
        // is set at these points and blended between them, so they must suit the limits in
        // Brightness: 0.02 is still fully bright, 0.035 falls to 0.45 and 0.2 to 0.28.
        float[] stops = [0, 0.02f, 0.035f, 0.2f, 0.35f, 0.5f, 0.65f, 0.8f, 0.965f, 0.98f, 1];
        var width = 2 * halfAngle * Maths.DegreesToRadians * radius;
        var kit = new MeshBuilder();
        foreach (var (left, right) in stops.Zip(stops.Skip(1)))
        foreach (var (bottom, top) in stops.Zip(stops.Skip(1)))
        {
            Vector2[] cell = [new(left, bottom), new(left, top), new(right, top), new(right, bottom)];
            // The larger brightness of the two directions wins, so the rim stays bright along all
            // four sides. The texture coordinates are in metres, which keeps the pattern the same
            // size on the wall and on the smaller carried sheet.
            kit.Polygon(
                [.. cell.Select(at => Around(halfAngle * (2 * at.X - 1), radius) + Vectors.Up * (at.Y * height))],
                [.. cell.Select(at => Color.White.WithAlpha(Math.Max(Brightness(at.X), Brightness(at.Y))))],
                uvs: [.. cell.Select(at => at * new Vector2(width, height))]
            );
        }
        return kit.Build("Shield");

        static float Brightness(float at) =>
            MathF.Abs(at - 0.5f) switch
            {
                > 0.47f => 1,
                > 0.4f => 0.45f,
                _ => 0.28f,
            };
    }

    private static Mesh Posts()
    {
        var kit = new MeshBuilder();
        return kit.BothSides(_ =>
            {
                // Stands at the edge of the sheet and turns with the curve; BothSides provides its
                // twin at the other edge.
                using (kit.At(Around(WallHalfAngle, WallRadius), new(0, WallHalfAngle, 0)))
                {
                    // The parts overlap slightly to leave no gap: the foot ends at 0.14 and the
                    // block starts at 0.13, then the pole starts at 0.6 inside the block, which
                    // ends at 0.63.
                    kit.Box(new(0, 0.07f, 0), new(0.34f, 0.14f, 0.6f), EffectColors.Iron, 0.04f)
                        .Box(new(0, 0.38f, 0), new(0.2f, 0.5f, 0.3f), EffectColors.Steel, 0.03f, top: new(0.7f, 0.5f))
                        .Limb(new(0, 0.6f, 0), new(0, WallHeight, 0), 0.045f, 0.035f, EffectColors.Iron, 6);
                    kit.Glow = 1;
                    kit.Ball(new(0, WallHeight, 0), 0.08f, Color.White, 6);
                }
            })
            .Build("Barrier posts");
    }
}
