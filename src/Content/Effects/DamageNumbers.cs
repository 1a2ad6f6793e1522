/*
 * Gives a character a controller that spawns damage numbers from one shared template and one set
 * of settings. Each number is a label on a child of the template's root, and Flight moves that
 * child on its own while the root stays with the hint. Flight works in fractions of the screen's
 * height and turns them into world units through the camera, afresh in each frame.
 */
using System.Numerics;
using Tarnvale.Client.Match.Cameras;
using Tarnvale.Client.Match.Hints;
using Tarnvale.Common.Utils;
using Tarnvale.Engine.Frames;
using Tarnvale.Engine.Graphics;
using Tarnvale.Engine.Graphics.Effects;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Pooling;
using Tarnvale.Engine.Scenes;
using Tarnvale.Engine.Tweening;

namespace Tarnvale.Content.Effects;

/// <summary>The numbers that jump out of a wound: white, gold for a telling blow, violet for a bonus and green for a heal.</summary>
public static class DamageNumbers
{
    /// <summary>
    /// Both curves run over the share of the showing time that has passed, from 0 to 1. Flight
    /// reads them too, so a new ShowingTime changes the pace of the toss as well.
    /// </summary>
    private static readonly DamageHintSettings Settings = new()
    {
        UpScaleMultiplier = 1.2f,
        ShowingTime = 0.65f,
        ScaleCurve = Curve.Smooth((0, 0.6f), (0.1f, 1.35f), (0.28f, 1), (1, 0.8f)),
        FadeCurve = Curve.Linear((0.65f, 1), (1, 0.1f)),
        DefaultDelayBetweenHints = 0.04f,
        SpawnDispersionRadius = 0.18f,
        TextColor = Color.White,
        TextCriticalColor = Color.Hex(0xffb81f),
        TextExtraColor = Color.Hex(0xd98cff),
        TextHealColor = Color.Hex(0x5cff8a),
        ExtraHintScaleFactor = 1.25f,
        DamageOffsetDistance = 0.5f,
        HealOffsetDistance = 0.1f,
    };

    private static readonly Template<DamageHint> Hint = Template.Of(
        "DamageHint",
        root =>
        {
            // Flight scales the label by the screen's height, so 0.034 means about 3.4 percent of
            // that height where the scale curve is 1.
            var label = root.AddChild("Label").Add(new WorldText { Size = 0.034f, IsOnTop = true });
            label.Object.Add(new Flight(label));
            return root.Add(new DamageHint(label, root.Add(new Billboard { ReverseFace = true })));
        }
    );

    public static DamageHintController AddTo(SceneObject character) =>
        character.AddChild("Hints").Add(new DamageHintController(Hint, Settings));

    /// <summary>Tosses a number to the right, clear of the crosshair, the status bar and the player's own figure, at the same size on screen from any distance.</summary>
    private sealed class Flight(WorldText label) : Component, ILateUpdatable
    {
        // In heights of the screen.
        private const float Reach = 0.13f;
        private static readonly Vector2 Start = new(0.095f, 0.02f);

        private float age;
        private Vector2 heading;

        public void LateUpdate()
        {
            // A fully transparent label is not on show, and without a camera there is no screen to
            // measure by.
            if (label.Color.A == 0 || Camera.Active is not { } camera)
                return;
            age += Time.Delta / Settings.ShowingTime;

            var distance = Vector3.Distance(camera.Object.Position, Object.Parent!.Position);
            // The height that the camera sees at this distance: with a 60 degree field of view and
            // 10 m, 2 × 10 × tan 30° ≈ 11.5 m.
            var screenHeight = 2 * distance * MathF.Tan(camera.FieldOfView / 2 * Maths.DegreesToRadians);
            // Fast at first and then slowing: three quarters of the way is done at half the time.
            var flown = 1 - (1 - age) * (1 - age);
            var offset = (Start + heading * (Reach * flown)) * screenHeight;
            Object.Position = Object.Parent.Position + camera.Object.Right * offset.X + camera.Object.Up * offset.Y;
            Object.LocalScale = new(screenHeight * Settings.ScaleCurve.Evaluate(age));
            label.Color = label.Color.WithAlpha(Settings.FadeCurve.Evaluate(age));
        }

        protected override void OnEnabled()
        {
            // Anywhere from nearly level to nearly upright on the right side. Starting again here
            // lets a number be switched on anew.
            var (sin, cos) = MathF.SinCos(Chance.Range(5f, 85f) * Maths.DegreesToRadians);
            (age, heading) = (0, new(cos, sin));
        }
    }
}
