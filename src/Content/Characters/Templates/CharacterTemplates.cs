/*
 * Assembles the scene objects for the player's own character, for other players' characters and
 * for a preview. Each template receives an empty root, hangs components and child objects on it,
 * and returns the component that ties them together. Common supplies the animation, audio and hint
 * points that all three share, while Shadows and StatusBar build the parts that only some of them
 * have. Parts are created before whatever takes them as an argument, so the order of the steps
 * matters. Several components start disabled, among them the local body, its input and every
 * animation controller.
 */
using System.Numerics;
using Tarnvale.Client.Match;
using Tarnvale.Client.Match.Audio;
using Tarnvale.Client.Match.Cameras;
using Tarnvale.Client.Match.Characters;
using Tarnvale.Client.Weapons;
using Tarnvale.Content.Effects;
using Tarnvale.Content.Match;
using Tarnvale.Engine.Graphics.Effects;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Physics;
using Tarnvale.Engine.Physics.Motors;
using Tarnvale.Engine.Pooling;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Content.Characters.Templates;

/// <summary>The three kinds of object that wear an avatar.</summary>
public static class CharacterTemplates
{
    /// <summary>
    /// In metres, where poses and clothes count in centimetres. The head hint in Common repeats
    /// this figure as a literal, so change the two together.
    /// </summary>
    private const float Height = 1.75f;
    /// <summary>
    /// Shared by the body capsule and the feeler. The feeler's lead over the body comes from its
    /// offset alone and survives a change here.
    /// </summary>
    private const float Radius = 0.4f;

    /// <summary>
    /// One set of figures for all three templates: it drives the local controller and is handed to
    /// the speed providers of the other two, so a change of speed here reaches them as well. Static
    /// initialisers run from top to bottom, so this has to stand above any template that could be
    /// built while they run.
    /// </summary>
    private static readonly CharacterControllerSettings Movement = new()
    {
        MaxStableMoveSpeed = 5,
        StableMovementSharpness = 22,
        Gravity = new(0, -30, 0),
    };

    // Most of a kick comes at once.
    private static readonly Curve KickCurve = Curve.Linear((0, 0), (0.3f, 0.65f), (0.6f, 0.9f), (1, 1));

    public static Template<LocalCharacter> Local { get; } =
        Template.Of(
            "LocalCharacter",
            root =>
            {
                root.Layer = Layers.Player;
                // Centred at half its height, 0.875 m, so that the capsule stands on the root's
                // origin and the root's position is the character's feet.
                var capsule = root.Add(
                    new CapsuleCollider
                    {
                        Radius = Radius,
                        Height = Height,
                        Center = new(0, Height / 2, 0),
                        Enabled = false,
                    }
                );
                // The inner call runs first, so the motor is already on the root, and bound to the
                // capsule, when the controller receives it.
                var controller = root.Add(
                    new CharacterController(root.Add(new CharacterMotor(capsule) { Enabled = false }), Movement)
                );
                var common = Common(root, new LocalCharacterAudioController(), Shadows(root));

                // Enemies stop the motor just short of touching them, so the feeler reaches a little further, ahead.
                var bumper = root.AddChild("Bumper");
                // Its front edge is at 0.2 + 0.4 = 0.6 m, against 0.4 m for the capsule, which
                // gives 0.2 m of warning. That lead must stay larger than the distance at which
                // the motor stops.
                var feeler = bumper.Add(
                    new SphereCollider
                    {
                        Radius = Radius,
                        Center = new(0, 0.9f, 0.2f),
                        IsTrigger = true,
                    }
                );

                // The same instance goes to the character and to the camera recoil, so both work
                // on one input state.
                var input = root.Add(new InputController(common, controller) { Enabled = false });
                // The initialiser is evaluated before the outer call, so the view, the recoil and
                // the other parts are on the object before the character itself is added.
                return root.Add(
                    new LocalCharacter
                    {
                        CharacterCommon = common,
                        CharacterView = root.Add(
                            new LocalCharacterView { CharacterEffectsRoot = StatusVisuals.AddToCharacter(root) }
                        ),
                        WeaponComponents = root.AddChild("WeaponComponents"),
                        DamageHintController = DamageNumbers.AddTo(root),
                        CharacterController = controller,
                        InputController = input,
                        WeaponScopeBehaviour = root.Add(new WeaponScopeBehaviour { Enabled = false }),
                        CameraRecoil = root.Add(
                            new CameraRecoil(input) { UpCurve = KickCurve, RightCurve = KickCurve }
                        ),
                        CollisionsController = bumper.Add(new CollisionsController(feeler, Layers.Enemy)),
                    }
                );
            }
        );

    public static Template<RemoteCharacter> Remote { get; } =
        Template.Of(
            "RemoteCharacter",
            root =>
            {
                root.Add(new RemotePlayerSpeedProvider(Movement));
                // Carries both the bar and the billboard, so the name, health and armour turn as
                // one.
                var pivot = root.AddChild("StatusBarPivot");
                var view = new RemoteCharacterView(StatusBar(pivot), pivot.Add(new Billboard { ReverseFace = true }))
                {
                    CharacterEffectsRoot = StatusVisuals.AddToCharacter(root),
                };

                // Has no capsule, motor or input, unlike the local character; its motion reaches
                // the animation through the speed provider above.
                return root.Add(
                    new RemoteCharacter
                    {
                        CharacterCommon = Common(root, new RemoteCharacterAudioController(), Shadows(root)),
                        CharacterView = root.Add(view),
                        WeaponComponents = root.AddChild("WeaponComponents"),
                        DamageHintController = DamageNumbers.AddTo(root),
                        OrbitFollowTransform = root.AddChild("OrbitFollow").Add(new OrbitFollowTransform()),
                        CollisionsDetector = root.AddChild("Detector").Add(new CollisionsDetector(Layers.Detector)),
                    }
                );
            }
        );

    public static Template<DummyCharacter> Preview { get; } =
        Template.Of(
            "PreviewCharacter",
            root =>
            {
                root.Add(new CharacterView());

                // It runs on no ground: a screen that slides in would otherwise set its legs going.
                var speed = root.Add(new RemotePlayerSpeedProvider(Movement) { Enabled = false });
                // Without shadows, a status bar or damage numbers. The speed provider is passed on
                // although it is disabled, because the character takes it as an argument.
                return root.Add(
                    new DummyCharacter(Common(root, new RemoteCharacterAudioController(), shadows: null), speed)
                );
            }
        );

    /// <summary>
    /// The caller chooses the audio controller and whether there are shadows; null means that the
    /// character has none. The hints are fixed heights above the feet, the same for every physique.
    /// </summary>
    private static CharacterCommon Common(SceneObject root, CharacterAudioController audio, ShadowControl? shadows) =>
        root.Add(
            new CharacterCommon
            {
                AnimationController = root.Add(new AnimationController { Enabled = false }),
                AudioController = root.Add(audio),
                HeadHintTransform = root.AddChild("HeadHint", new(0, 1.75f, 0)),
                BodyHintTransform = root.AddChild("BodyHint", new(0, 1.2f, 0)),
                ShadowControl = shadows,
            }
        );

    private static ShadowControl Shadows(SceneObject root)
    {
        // Raised 3 cm, since blobs lying exactly in the plane of the floor would flicker against
        // it. All five hang from this one object, so moving it moves them together.
        var ground = root.AddChild("Shadows", new(0, 0.03f, 0));
        return ground.Add(
            new ShadowControl
            {
                HeightRoot = ground,
                BodyShadow = Blob("Body", 1.25f, 0.34f),
                LeftLegShadow = Blob("LeftLeg", 0.55f, 0.22f),
                RightLegShadow = Blob("RightLeg", 0.55f, 0.22f),
                LeftArmShadow = Blob("LeftArm", 0.6f, 0.1f),
                RightArmShadow = Blob("RightArm", 0.6f, 0.1f),
            }
        );

        // Returns the blob's object and not its renderer, because the shadow control works with
        // scene objects.
        SceneObject Blob(string name, float diameter, float darkness) =>
            ground.AddChild(name).Add(SpriteRenderer.BlobShadow(diameter, darkness)).Object;
    }

    private static CharacterStatusBarView StatusBar(SceneObject pivot)
    {
        // Shared by the health and armour bars so that their ends line up.
        const float width = 0.105f;
        var bar = pivot.AddChild("StatusBar", new(0, 0.16f, 0));
        var name = bar.AddChild("Nickname", new(0, 0.036f, 0)).Add(new WorldText { Size = 0.023f });
        // Sits on the label's own object, since the fade measures the camera's distance from
        // there: full up to 11 m, half at 12.5 m and gone at 14 m. The bars are left alone.
        name.Object.Add(new NameFade(name));
        var health = bar.AddChild("Health", new(0, 0.008f, 0));
        return bar.Add(
            new CharacterStatusBarView(
                name,
                health.Add(
                    new HealthBarView(health.Add(new WorldBar { Size = new Vector2(width, 0.012f), Gap = 0.15f }))
                ),
                bar.AddChild("Armor", new(0, 0.018f, 0))
                    .Add(new WorldBar { Size = new Vector2(width, 0.007f), Color = BattleLook.Armor }),
                BattleLook.Settings
            )
        );
    }
}
