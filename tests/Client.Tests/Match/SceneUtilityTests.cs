/*
 * Collects tests of small helpers around the match scene: the throwing line, cloned materials,
 * drawing objects that are in no scene, number formats and the respawn cooldown. They share no
 * state; those that need a world make their own yard.
 */
using System.Numerics;
using R3;
using Tarnvale.Client.Common.Utils;
using Tarnvale.Client.Match;
using Tarnvale.Client.Match.Cameras;
using Tarnvale.Client.Match.Visuals;
using Tarnvale.Client.NewUI.ModelProviders;
using Tarnvale.Engine.Graphics;
using Tarnvale.Engine.Graphics.Effects;
using Tarnvale.Engine.Graphics.Modelling;
using Tarnvale.Engine.Graphics.Rendering;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.Tests.Match;

public sealed class SceneUtilityTests
{
    [Theory]
    [InlineData(0, 7)] // Inside the floor from the start, but the first six points are not tested.
    [InlineData(50, 100)]
    public void A_trajectory_ends_on_the_scenery_or_after_a_hundred_points(float height, int points)
    {
        using var yard = new Yard();
        var line = new LineRenderer();
        // From a height of 50 the line does not reach the floor within its hundred points, so the
        // limit on their number ends it.
        SceneObject.Spawn("Line").Add(new TrajectoryDrawer(line, Masks.Scenery)).Draw(new(0, height, 0), new(0, 0, 10));
        Assert.Equal(points, line.Points.Count);
    }

    [Fact]
    public void A_tinted_renderer_gets_its_own_copy_back_and_leaves_the_shared_material_alone()
    {
        var shared = new Material();
        var renderer = new MeshRenderer(material: shared);
        var view = new RenderView([renderer]);
        view.ClonedMaterials[0].Material.SetOutline(3);
        // Stands for an effect that swaps the material for a while. Restoring must bring back the
        // clone with its outline of 3, not the shared material, whose outline is still 0.
        renderer.SharedMaterial = new Material(Look.Fading);

        view.ApplyDefaultMaterials();

        Assert.Equal((3, 0), (renderer.SharedMaterial.Outline, shared.Outline));
    }

    [Fact]
    public void An_object_that_is_in_no_scene_can_be_drawn_into_a_picture_at_another_place()
    {
        using var yard = new Yard();
        yard.Cameras.SwitchTo<StaticMapCamera>();
        var model = new SceneObject("Model") { Position = new(50, 0, 0) };
        model
            .AddChild("Ball", new(0, 1, 0))
            .Add(new MeshRenderer(new MeshBuilder().Ball(default, 1, Color.White).Build()));
        var picture = new SceneDrawList();

        // The model is in no scene, so it is drawn only because this handler asks for it. The
        // handler must be attached before the picture is filled.
        Visuals.Current.Drawing += () => model.Render(new(0, 0, 9), Quaternion.Identity, new(2));
        Visuals.Current.FillFromCamera(picture);

        var pose = picture.PoseOf(Assert.Single(picture.Solid.ToArray()))[0];
        // The given place replaces the model's own position of 50: (0, 0, 9) plus the ball's
        // offset (0, 1, 0). The factor of 2 enlarges the ball but not that offset.
        Assert.Equal((new Vector3(0, 1, 9), 2), (pose.Translation, pose.M11));
    }

    [Fact]
    public void Numbers_are_grouped_from_the_right_and_halves_round_to_even()
    {
        Assert.Equal("1 234 567", FormatNumberWithDelimiters.GetFormatedLongInteger(1234567, ' ', 3));
        // Groups of four, counted from the right: 12 and 3456. The fraction .125 is an exact half
        // in binary, so it goes to the even .12; likewise 12.5 percent below becomes 12.
        Assert.Equal("12.3456,12", FormatNumberWithDelimiters.GetFormatedDouble(123456.125, '.', ',', 4, 2));
        Assert.Equal("999", FormatNumberWithDelimiters.GetFormatedDouble(999, ' ', ',', 3, 2));
        Assert.Equal("12", FormatNumberWithDelimiters.GetValuePercentageString(0.125));
    }

    [Fact]
    public void A_respawn_cooldown_counts_down_about_once_a_second_and_finishes_once()
    {
        // The character takes its time from the ticks pushed into this subject, so the test
        // decides when time passes.
        var (ticks, shown, finished) = (new Subject<int>(), new List<double>(), 0);
        using var character = new SelectableCharacter(
            null!,
            isSelected: false,
            isOnCooldown: true,
            cooldownEndAt: 200,
            ticks,
            builtAt: 140
        );

        // 60 ticks of 50 ms, and the second that keeps the whole part from reaching 0.
        Assert.Equal(4, character.CooldownRemaining, 3);
        character.CooldownRemainingUpdated.Subscribe(seconds => shown.Add(Math.Round(seconds, 2)));
        character.CooldownFinished.Subscribe(_ => finished++);

        // Tick 150 leaves 50 × 0.05 + 1 = 3.5 s and is reported. At 170 exactly one second has
        // passed since, which is not enough; 171 reports 29 × 0.05 + 1 = 2.45. Tick 200 finishes
        // the cooldown without a further value, and 230 must not finish it again.
        foreach (var tick in new[] { 150, 160, 170, 171, 200, 230 })
            ticks.OnNext(tick);

        Assert.Equal([3.5, 2.45], shown);
        Assert.Equal((1, false), (finished, character.IsOnCooldown));
    }
}
