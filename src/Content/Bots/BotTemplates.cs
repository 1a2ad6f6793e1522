/*
 * Describes how a bot and a grenade proxy are put together as scene objects. Of picks a sight
 * range for the character and hands it to Build, which runs on the template's root and returns the
 * finished BotCharacter. The navigation agent, eye camera and behaviour tree are all added
 * disabled, and nothing here turns them on.
 */
using Tarnvale.Client.Bots;
using Tarnvale.Client.Match;
using Tarnvale.Client.Weapons.Skills;
using Tarnvale.Common;
using Tarnvale.Engine.Behaviour;
using Tarnvale.Engine.Graphics;
using Tarnvale.Engine.Navigation;
using Tarnvale.Engine.Physics;
using Tarnvale.Engine.Pooling;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Content.Bots;

public static class BotTemplates
{
    // Over the low walls, and under the top of every body.
    private const float EyeHeight = 1.25f;

    public static Template<GrenadeProxy> Grenade { get; } =
        Template.Of("GrenadeProxy", root => root.Add(new GrenadeProxy()));

    public static Template<BotCharacter> Of(CharacterName name) =>
        Template.Of($"{name}Bot", root => Build(root, SightOf(name)));

    /// <summary>
    /// These sit close to the distances in FightingStyle: a bowman sees 38 and fires within 38, and
    /// melee sees 24 and pursues within 22. Check both when changing either.
    /// </summary>
    private static float SightOf(CharacterName name) =>
        name switch
        {
            CharacterName.Sniper => 55,
            CharacterName.Bowman => 38,
            CharacterName.Melee or CharacterName.Rogue => 24,
            _ => 32,
        };

    private static BotCharacter Build(SceneObject root, float sight)
    {
        // Bots see through barriers but cannot shoot through the other team's. The invisible are on layers of their own.
        var (enemies, allies) = (
            Masks.Scenery | LayerMask.Of(Layers.Enemy),
            Masks.Scenery | LayerMask.Of(Layers.Player, Layers.Ally)
        );
        root.Layer = Layers.Bot;
        root.Add(new NavigationAgent { Enabled = false });

        // Only mines feel it.
        root.Add(
            new CapsuleCollider
            {
                Radius = 0.4f,
                Height = 1.75f,
                Center = new(0, 0.875f, 0),
                IsTrigger = true,
            }
        );
        // The initialiser runs before the outer Add, so the eye, navigation, tree and observer are
        // already on the object, and their references set, when the character joins it. Keep the
        // character last.
        return root.Add(
            new BotCharacter
            {
                EyeCamera = root.AddChild("Eye", new(0, EyeHeight, 0))
                    .Add(new Camera { FieldOfView = 130, Enabled = false }),
                NavigationController = root.Add(new BotNavigationController()),
                BehaviorTree = root.Add(new BehaviourTree { Enabled = false }),
                Observer = root.Add(
                    new EnemyObserver
                    {
                        TestEnemyLayerMask = enemies,
                        TestAllyLayerMask = allies,
                        AttackEnemyLayerMask = enemies | LayerMask.Of(Layers.EnemyBarrier),
                        AttackAllyLayerMask = allies | LayerMask.Of(Layers.AllyBarrier),
                        VisibilityRange = sight,
                    }
                ),
            }
        );
    }
}
