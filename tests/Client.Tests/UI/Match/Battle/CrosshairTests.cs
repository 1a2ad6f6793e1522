/*
 * Checks the aiming and damage marks of the battle HUD on a ManualScreen, where time passes just
 * as far as a test runs it. Reticles come from CrosshairIconsFactory by way of Show, which gives
 * them one shared dispersion model so that arm positions can be worked out by hand. The sniper's
 * damage label and the incoming damage arc are built directly and driven through their own view or
 * presenter.
 */
using Tarnvale.Client.Match.Visuals;
using Tarnvale.Client.UI.Match;
using Tarnvale.Client.Weapons;
using Tarnvale.Common;
using Tarnvale.Engine.Graphics;
using Tarnvale.Engine.Scenes;
using Tarnvale.Engine.UI;
using Tarnvale.TestSupport;

namespace Tarnvale.Client.Tests.UI;

public sealed class CrosshairTests : IDisposable
{
    /// <summary>
    /// Degrees of spread at rest, under aim and per shot, with their limit. At 20 units a degree
    /// the rest is 40 units, the aimed rest 20 and the limit 80.
    /// </summary>
    private static readonly WeaponCrosshairDispersionModel Spread = new()
    {
        DefaultDispersion = 2,
        AimDispersion = 1,
        PerShotDispersion = 1,
        MaxDispersion = 4,
        SustainTime = 0.5f,
        DecaySpeed = 10,
        ModeTransitionSpeed = 10,
        ShotTransitionSpeed = 20,
    };

    private readonly ManualScreen screen = new();

    // A degree is then 20 units of the screen's 1080.
    private readonly Camera camera = SceneObject.Spawn("Camera").Add(new Camera { FieldOfView = 54 });

    public void Dispose() => screen.Dispose();

    [Fact]
    public void Shots_open_the_reticle_to_its_limit_and_it_closes_to_the_rest_of_the_mode()
    {
        var reticle = Show(WeaponName.AssaultScar);
        AssertArmsAfter(0.1f, 40);
        for (var shot = 0; shot < 3; shot++)
            reticle.Dispersion.AcceptShot();
        // Three shots ask for 2 + 3 = 5 degrees, held to the limit of 4, hence 80. The 0.5 seconds
        // of SustainTime are not over yet; after them, 2 degrees at a speed of 10 close in 0.2
        // seconds.
        AssertArmsAfter(0.4f, 80);
        AssertArmsAfter(0.6f, 40);

        reticle.Dispersion.SetMode(CrosshairAimingMode.Aiming);
        reticle.Dispersion.AcceptShot();
        AssertArmsAfter(1, 20);
        // Halving the field of view doubles the scale: 1080 / 27 = 40 units for the same single
        // degree.
        camera.FieldOfView = 27;
        AssertArmsAfter(0.1f, 40);

        void AssertArmsAfter(float seconds, int reach)
        {
            screen.World.Run(seconds);
            var arms = reticle.Children.OfType<Image>().Where(mark => mark.Sprite == Sprites.Get("crosshair_tick"));
            Assert.Equal(
                [(-reach, 0), (0, -reach), (0, reach), (reach, 0)],
                arms.Select(arm => ((int)MathF.Round(arm.AnchoredPosition.X), (int)MathF.Round(arm.AnchoredPosition.Y)))
                    .Order()
            );
        }
    }

    [Fact]
    public void Every_weapon_has_a_reticle_that_moves_without_allocating_and_hides_whole()
    {
        foreach (var weapon in Enum.GetValues<WeaponName>())
        {
            var reticle = Show(weapon);
            // The first shot warms up whatever is created once, so that the second can be held to
            // zero bytes.
            FireOnce();
            var before = GC.GetAllocatedBytesForCurrentThread();
            FireOnce();
            Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

            reticle.Hits.HideCrosshair();
            screen.World.Frame();
            Assert.DoesNotContain(reticle.Children.OfType<Graphic>(), mark => mark.Enabled);
            reticle.Destroy();

            void FireOnce()
            {
                reticle.Dispersion.AcceptShot();
                screen.World.Run(1);
            }
        }
        Assert.Empty(Sprites.MissingNames);
    }

    [Fact]
    public void The_scope_counts_a_rise_up_and_starts_afresh_when_it_is_opened()
    {
        var view = screen.Show(new ZoomedDamageSniperView());
        var label = view.FindInChildren<Label>(includeInactive: true)!;
        view.Init(timeToNextValueChange: 1, maxValue: 2.5f);
        // This rise is set with the scope closed and must not show, even after 2 seconds.
        view.SetZoomedDamageValue(2, token: 4);
        screen.World.Run(2);
        Assert.Equal("100%", label.Text);

        view.ShowSniperScope(true);
        view.SetZoomedDamageValue(1.5f, token: 1);
        // 31 frames bring the label to the middle of the rise: halfway from 1 to 1.5 is 125%.
        screen.World.Frames(31);
        Assert.Equal("125%", label.Text);
        screen.World.Run(1);
        Assert.Equal("150%", label.Text);

        view.ShowSniperScope(false);
        view.ShowSniperScope(true);
        screen.World.Frame();
        Assert.Equal("100%", label.Text);
        Assert.Throws<NotSupportedException>(() => view.SetZoomedDamageValue(2, token: 4));
    }

    [Fact]
    public void An_indicator_follows_its_attacker_and_fades_until_the_next_hit()
    {
        var settings = new GameVisualSettings { IncomingDamageShowingTime = 2 };
        var (attacker, player) = (SceneObject.Spawn("Attacker"), SceneObject.Spawn("Player"));
        attacker.Position = new(5, 30, 0);
        using var inflictor = new IncomingDamageInflictor(default, attacker, player, settings);
        inflictor.InflictDamage();
        var view = screen.Show(new IncomingDamageIndicatorView(settings));
        using var presenter = new IncomingDamageIndicatorPresenter(view, inflictor);
        var arc = view.FindInChildren<Image>()!;
        Assert.True(arc.ScreenRect().Center.X > 1100);

        attacker.Position = new(-5, 0, 0);
        // Half of the 2 seconds of showing time has gone, so opacity is near 0.5; the next hit
        // sets it back to 1.
        screen.World.Run(1);
        Assert.True(arc.ScreenRect().Center.X < 820);
        Assert.Equal(0.5f, arc.Opacity, 0.05f);

        inflictor.InflictDamage();
        screen.World.Frame();
        Assert.Equal(1, arc.Opacity, 0.05f);
        // Running 0.1 seconds past the end shows that the time left stops at zero instead of going
        // negative.
        screen.World.Run(2.1f);
        Assert.Equal(0, inflictor.TimeRemaining);
    }

    private Reticle Show(WeaponName weapon)
    {
        var reticle = screen.Show(new CrosshairIconsFactory().GetTemplate(weapon)());
        reticle.Dispersion.Init(new(Spread, new()));
        return reticle;
    }
}
