/*
 * Registers match content with the dependency container. Most entries are finished objects handed
 * over as singletons, so they are built while Install runs. The weapon rack is left to a factory
 * that runs on first request, and the camera rig is built anew in each scope from that scope's
 * configuration. Characters gathers the roster, templates and highlight colours into the one
 * configuration that Install registers.
 */
using Microsoft.Extensions.DependencyInjection;
using Tarnvale.Client.Core.Settings;
using Tarnvale.Client.Match.Cameras;
using Tarnvale.Client.Match.Characters;
using Tarnvale.Content.Bots;
using Tarnvale.Content.Characters;
using Tarnvale.Content.Characters.Motions;
using Tarnvale.Content.Characters.Templates;
using Tarnvale.Content.Effects;
using Tarnvale.Content.Skills;
using Tarnvale.Content.Weapons.Armory;
using Tarnvale.GameData.Fighters;

namespace Tarnvale.Content.Match;

/// <summary>Supplies the settings and templates that the scene of a match is made from.</summary>
internal static class MatchContent
{
    public static void Install(IServiceCollection services)
    {
        // The categories share one service type, so a consumer must ask for the whole sequence; a
        // single request yields only the last one registered.
        foreach (var category in BattleEffects.Categories)
            services.AddSingleton(category);
        // The camera factory uses GetRequiredService, so both of its configurations must be
        // registered by the time a rig is resolved, or resolving throws.
        services
            .AddSingleton(BattleLook.Settings)
            .AddSingleton(SkillSpecs.Factory)
            .AddSingleton(GroundMarks.Zone)
            .AddSingleton(Characters())
            .AddSingleton(BotTrees.Config)
            .AddSingleton(WaypointGraphs.Config)
            .AddSingleton(CharacterSkins.Config())
            .AddSingleton(_ => WeaponRack.Build())
            .AddScoped(scope =>
                CameraRig.Build(
                    scope.GetRequiredService<IGameplayConfiguration>(),
                    scope.GetRequiredService<StaticMapCamerasConfig>()
                )
            );
    }

    /// <summary>
    /// The fighter's name is the key for both the avatar and the bot template, so a new roster
    /// entry needs a match in each. The spread runs the query at once, so later roster changes are
    /// not picked up.
    /// </summary>
    private static CharactersConfig Characters() =>
        new()
        {
            Characters =
            [
                .. Roster.Fighters.Select(fighter => new CharacterConfig
                {
                    CharacterName = fighter.Name,
                    CharacterAvatar = Avatars.Of(fighter.Name),
                    BotCharacter = BotTemplates.Of(fighter.Name),
                }),
            ],
            BareHandsAnimationController = CharacterControllers.BareHands,
            LocalCharacter = CharacterTemplates.Local,
            RemoteCharacter = CharacterTemplates.Remote,
            DummyCharacterTemplate = CharacterTemplates.Preview,
            CharacterMaterialConfig = BattleLook.Highlights,
        };
}
