/*
 * Builds the templates of three mines to one pattern: Device hangs a scaled child for the model,
 * Trigger adds the collider to the root, and Marked adds the spinning circle and a Telltale. In
 * each LateUpdate the Telltale reads the view: IsAlly picks the colour, the collider's Enabled
 * picks the strength, and IsExploded hides the children. Lengths on the root are in blast
 * diameters, while those under the device are in metres at the usual diameter.
 */
using Tarnvale.Client.Match;
using Tarnvale.Client.Match.Entities;
using Tarnvale.Client.NewUI.Utils.ColorsSettings;
using Tarnvale.Content.Match;
using Tarnvale.Engine.Animation;
using Tarnvale.Engine.Animation.Clips;
using Tarnvale.Engine.Animation.Controllers;
using Tarnvale.Engine.Frames;
using Tarnvale.Engine.Graphics;
using Tarnvale.Engine.Graphics.Modelling;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Physics;
using Tarnvale.Engine.Pooling;
using Tarnvale.Engine.Scenes;
using static Tarnvale.Content.Effects.EffectColors;

namespace Tarnvale.Content.Effects;

/// <summary>The three mines. Each is a device in the middle of a circle that shows its reach and its side.</summary>
public static class Mines
{
    // A view is stretched to the diameter of its blast; the devices are modelled in metres for this one.
    private const float UsualDiameter = 3.6f;
    private const float PlacedAboveGround = 0.1f;
    /// <summary>
    /// Hovering moves the case by this name, so the child in MedKit and the clip must both use it.
    /// </summary>
    private const string Case = "Case";

    /// <summary>
    /// One mesh serves all three mines, but Marked makes a new material at each call, because
    /// Telltale writes the colour into it.
    /// </summary>
    private static readonly Mesh Circle = GroundMarks.MineCircle();

    public static Template<TrapMineView> Trap { get; } =
        Template.Of(
            "TrapMine",
            root =>
            {
                var device = Device(root);
                // The hinges are laid flat so that the clip's angle is the whole rise of a jaw.
                // Any angle given here would be added to the 80 degrees of the shut pose.
                TrapModel.Add(device, jawAngle: 0);
                var animator = device.Add(new Animator { Controller = TrapOpening() });
                return Marked(
                    root.Add(
                        new TrapMineView(animator)
                        {
                            AllyLayer = Layers.AllyMine,
                            EnemyLayer = Layers.EnemyMine,
                            MineCollider = Trigger(root),
                        }
                    )
                );
            }
        );

    public static Template<FireMineView> Incendiary { get; } =
        Template.Of(
            "FireMine",
            root =>
            {
                var device = Device(root);
                device.Add(new MeshRenderer(Burner(), new() { Outline = 1.5f }));
                // A small copy of the burning status's flames: 14 particles a second against 46,
                // in a radius of 0.06 against 0.36. Colours, lifetime and the rest come from
                // Flames, so a change there shows here too.
                device.AddEmitters([
                    (
                        0.34f,
                        FuryEffects.Flames with
                        {
                            Rate = 14,
                            Radius = 0.06f,
                            Drift = new(0, 0.7f, 0),
                            Size = (0.2f, 0.32f),
                        }
                    ),
                ]);
                return Marked(
                    root.Add(
                        new FireMineView
                        {
                            AllyLayer = Layers.AllyMine,
                            EnemyLayer = Layers.EnemyMine,
                            MineCollider = Trigger(root),
                        }
                    )
                );
            }
        );

    public static Template<MedKitMineView> MedKit { get; } =
        Template.Of(
            "MedKitMine",
            root =>
            {
                var device = Device(root);
                device.Add(new MeshRenderer(Pad(), new()));
                // The initialiser adds the collider, the case and the animator first, and the
                // finished view joins the root only in the return below.
                var view = new MedKitMineView
                {
                    AllyLayer = Layers.AllyMine,
                    EnemyLayer = Layers.EnemyMine,
                    MineCollider = Trigger(root),
                    MeshRenderer = device.AddChild(Case, new(0, 0.55f, 0)).Add(new MeshRenderer(FirstAidCase())),
                    Animator = device.Add(new Animator { Controller = Hovering() }),
                    AllyMaterial = new() { Outline = 3, OutlineColor = Healing },
                    EnemyMaterial = new()
                    {
                        Color = Color.Hex(0xb89a9a),
                        Outline = 2.5f,
                        OutlineColor = BattleLook.Enemy,
                    },
                    WarmupAllyMaterial = new() { Color = Color.Hex(0x7f8fa8), Outline = 2.5f },
                    ColorSettings = CommonColorsSettings.Shipped,
                };
                return Marked(root.Add(view), allyColor: Healing);
            }
        );

    /// <summary>
    /// The scale undoes the stretch of the root at the usual diameter: 3.6 × 1 / 3.6 = 1, so the
    /// model has its true size. A blast of 7.2 doubles it. The offset is divided too, since it is
    /// measured in the root's stretched space, and comes out as 0.1 downwards.
    /// </summary>
    private static SceneObject Device(SceneObject root)
    {
        var device = root.AddChild("Device", Vectors.Up * (-PlacedAboveGround / UsualDiameter));
        device.LocalScale = new(1 / UsualDiameter);
        return device;
    }

    /// <summary>
    /// A radius of 0.5 in root units matches the circle of diameter 1, so both grow together with
    /// the blast. It starts disabled, and Telltale takes Enabled as the sign that the mine is
    /// armed.
    /// </summary>
    private static SphereCollider Trigger(SceneObject root) =>
        root.Add(
            new SphereCollider
            {
                Radius = 0.5f,
                IsTrigger = true,
                Enabled = false,
            }
        );

    /// <summary>
    /// The view must already have been added to the root, since the circle and the Telltale are
    /// attached through its Object. Returning the same view in its own type lets each template end
    /// with this call.
    /// </summary>
    private static T Marked<T>(T view, Color? allyColor = null)
        where T : MineView
    {
        // At the usual diameter this is 0.04 down where the device goes 0.1 down, so the circle
        // lies 0.06 above the device's base.
        var circle = view.Object.AddChild("Circle", Vectors.Up * (-0.04f / UsualDiameter));
        circle.Add(new Spinner(20));
        view.Object.Add(
            new Telltale(view, circle.Add(new MeshRenderer(Circle, new(Look.Decal))), allyColor ?? BattleLook.Friend)
        );
        return view;
    }

    /// <summary>
    /// Both states are entered by the triggers that TrapMineView names. Without a fade the pose
    /// snaps, and as Open starts at the same 80 degrees at which Shut holds, going from one to the
    /// other shows no jump. The jaws drop 55 degrees by 0.8 and the last 25 by 1, so the end is
    /// quicker.
    /// </summary>
    private static AnimatorController TrapOpening()
    {
        var controller = new AnimatorController("Trap");
        var layer = controller.AddLayer();
        layer
            .Add(AnimationClip.Still("Shut", Jaws(80)))
            .EnterOn(Condition.Trigger(TrapMineView.DefaultTrigger), fade: 0);
        layer
            .Add(AnimationClip.Keyed("Open", (0, Jaws(80)), (0.8f, Jaws(25)), (1, Jaws(0))))
            .EnterOn(Condition.Trigger(TrapMineView.OpenTrigger), fade: 0);
        return controller;

        // The same angle suits both jaws, because their hinges face opposite ways and turn one
        // motion into a mirrored pair.
        static Pose Jaws(float angle) =>
            Pose.Rest.Turn(TrapModel.LeftJaw, 0, 0, angle).Turn(TrapModel.RightJaw, 0, 0, angle);
    }

    // An armed mine plays it at ten times the speed.
    private static AnimatorController Hovering() =>
        AnimatorController.Playing(
            "MedKit",
            AnimationClip.Looping(
                "Hover",
                30,
                at => Pose.Rest.Turn(Case, 0, 360 * at).Move(Case, 0, 0.07f * MathF.Sin(2 * MathF.Tau * at), 0)
            )
        );

    /// <summary>
    /// The lathe gets eight profile points and seven colours, one for each stretch between
    /// neighbours; a point added to the outline needs a colour as well.
    /// </summary>
    private static Mesh Burner()
    {
        var kit = new MeshBuilder();
        var paint = Color.Hex(0xc8381e);
        kit.Lathe(
            default,
            [
                new(0.44f, 0),
                new(0.44f, 0.07f),
                new(0.37f, 0.09f),
                new(0.37f, 0.17f),
                new(0.26f, 0.25f),
                new(0.13f, 0.25f),
                new(0.15f, 0.33f),
                new(0, 0.3f),
            ],
            [Iron, Iron, paint, paint, Iron, Steel, Iron],
            12
        );
        for (var i = 0; i < 6; i++)
            using (kit.At(default, new(0, 60 * i, 0)))
            {
                kit.Box(new(0, 0.06f, 0.46f), new(0.13f, 0.12f, 0.2f), Iron, 0.02f);
                kit.Glow = 1;
                kit.Box(new(0, 0.215f, 0.315f), new(0.14f, 0.03f, 0.1f), Ember, euler: new(36, 0, 0));
            }
        return kit.Build("Burner");
    }

    /// <summary>
    /// The ring reaches 0.22 + 0.04 = 0.26 from the middle, which keeps it on the flat top of
    /// radius 0.28.
    /// </summary>
    private static Mesh Pad()
    {
        var kit = new MeshBuilder();
        kit.Lathe(default, [new(0.4f, 0), new(0.36f, 0.09f), new(0.28f, 0.1f), new(0, 0.1f)], [Iron, Steel, Iron], 12);
        kit.Glow = 1;
        return kit.Torus(new(0, 0.1f, 0), 0.22f, 0.04f, Healing).Build("Pad");
    }

    private static Mesh FirstAidCase()
    {
        var kit = new MeshBuilder();
        kit.Box(default, new(0.6f, 0.46f, 0.24f), Color.Hex(0xf4f7f4), 0.05f)
            .Tube(
                [
                    (new(-0.13f, 0.2f, 0), 0.025f),
                    (new(-0.11f, 0.31f, 0), 0.025f),
                    (new(0.11f, 0.31f, 0), 0.025f),
                    (new(0.13f, 0.2f, 0), 0.025f),
                ],
                Iron,
                5
            )
            .BothSides(_ => kit.Box(new(0.25f, 0, 0), new(0.05f, 0.48f, 0.26f), Iron, 0.015f));
        kit.Glow = 0.8f;
        // The two bars of the cross are 0.27 deep, against 0.24 for the case and 0.26 for its
        // straps, so they stand out at front and back and share no face with either.
        return kit.Box(default, new(0.32f, 0.11f, 0.27f), Healing)
            .Box(default, new(0.11f, 0.32f, 0.27f), Healing)
            .Build("First aid case");
    }

    /// <summary>The circle is faint until the mine is armed, and nothing shows once it has gone off.</summary>
    private sealed class Telltale(MineView mine, Renderer circle, Color allyColor) : Component, ILateUpdatable
    {
        /// <summary>
        /// Cleared whenever the object is enabled, so a mine that is used again is levelled anew
        /// for its new place.
        /// </summary>
        private bool isSettled;

        public void LateUpdate()
        {
            // Settling waits for the first LateUpdate after enabling, so a position set between
            // the two is the one that is measured.
            if (!isSettled)
                Settle();
            circle.SharedMaterial.Color = (mine.IsAlly ? allyColor : BattleLook.Enemy).WithAlpha(
                mine.MineCollider.Enabled ? 1 : 0.35f
            );
            ShowParts(!mine.IsExploded);
        }

        /// <summary>
        /// An earlier explosion may have left the children inactive, so they are shown again before
        /// the first LateUpdate.
        /// </summary>
        protected override void OnEnabled()
        {
            isSettled = false;
            ShowParts(true);
        }

        // Left level on a ramp, half of the circle would be buried and half would hang in the air.
        private void Settle()
        {
            // Set before the cast, so a mine with no scenery beneath it keeps its rotation and
            // does not try again until it is next enabled.
            isSettled = true;
            // The line runs from 0.5 above to 1 below. The turn from the present up to the
            // ground's normal goes in front of the old rotation, so the heading is kept as far as
            // the slope allows. It tilts the root and not the circle, whose local rotation the
            // Spinner overwrites.
            var (above, below) = (Object.Position + Vectors.Up * 0.5f, Object.Position - Vectors.Up);
            if (World.Current.Physics.Linecast(above, below, Masks.Scenery, out var ground))
                Object.Rotation = Rotations.FromTo(Object.Up, ground.Normal) * Object.Rotation;
        }

        /// <summary>
        /// Only the children are switched. The root stays active, so the view and this component go
        /// on running after the explosion.
        /// </summary>
        private void ShowParts(bool isShown)
        {
            for (var i = 0; i < Object.Children.Count; i++)
                Object.Children[i].SetActive(isShown);
        }
    }
}
