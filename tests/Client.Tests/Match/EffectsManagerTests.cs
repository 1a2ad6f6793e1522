/*
 * Tests the pooling of visual effects: warming up, spawning, returning and destroying. The
 * constructor registers a short particle effect with a pool of two and warms it up, and the
 * template notes each object it builds in built, which lets the tests count copies and see which
 * survive. Time passes only when a test advances world.
 */
using Tarnvale.Client.Match.Effects;
using Tarnvale.Engine.Graphics.Effects;
using Tarnvale.Engine.Pooling;
using Tarnvale.Engine.Scenes;
using Tarnvale.TestSupport;

namespace Tarnvale.Client.Tests.Match;

public sealed class EffectsManagerTests : IDisposable
{
    private readonly ManualWorld world = new();
    private readonly List<SceneObject> built = [];
    private readonly EffectsManager effects;

    public EffectsManagerTests()
    {
        // A single particle that lives 0.3 s: still visible after 0.2 s, and gone by 0.5 s.
        var puff = Template.Of(
            "Puff",
            root =>
                built.Add(
                    root.Add(
                        new ParticleSystem(
                            new()
                            {
                                Burst = 1,
                                Duration = 0.1f,
                                Lifetime = 0.3f,
                            }
                        )
                    ).Object
                )
        );
        effects = SceneObject.Spawn("Effects").Add(new EffectsManager([new("All", [new(EffectType.Heal, puff, 2)])]));
        effects.WarmupEffects();
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void Pools_last_from_warm_up_to_destruction_which_spares_what_is_in_use()
    {
        // The constructor has warmed the pool already, so this second call must build nothing; the
        // count of 2 below proves it.
        effects.WarmupEffects();
        var inUse = Spawn(isAutoDestroy: false);
        effects.DestroyEffects();
        world.Frame();

        Assert.Equal([inUse], built.Where(effect => effect.IsAlive));
        Assert.Equal(2, built.Count);
        Assert.Equal("Missing effect : Heal", Assert.Throws<InvalidOperationException>(() => Spawn(false)).Message);
    }

    [Fact]
    public void A_one_shot_effect_returns_by_itself_but_its_next_use_does_not()
    {
        var effect = Spawn(isAutoDestroy: true);
        var stops = 0;
        effect.Get<VFXAutoDestroyer>().OnStopAlive += () => stops++;
        world.Run(0.2f);
        Assert.True(effect.ActiveSelf);
        world.Run(0.3f);
        Assert.False(effect.ActiveSelf);

        // The same object comes out of the pool again. It must have lost the self-return of its
        // first use, so it stays active long after its particle has died.
        Assert.Same(effect, Spawn(isAutoDestroy: false));
        world.Run(1);
        Assert.True(effect.ActiveSelf);

        effects.DespawnEffect(effect, isImmediately: false);
        world.Frames(2);
        // The count is still 1: OnStopAlive was raised for the self-return, not for the explicit
        // despawn.
        Assert.Equal((false, 1), (effect.ActiveSelf, stops));
    }

    private SceneObject Spawn(bool isAutoDestroy) =>
        effects.SpawnEffect(EffectType.Heal, effects.Object, isAutoDestroy, useTemplateScale: true);
}
