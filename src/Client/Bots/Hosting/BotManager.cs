/*
 * Spawns, lists and retires the characters that act for hosted bots. CreateBotCharacter goes from
 * the weapon in hand to a role, and from the role to a behaviour tree and a waypoint graph, then
 * passes them all to the pooled character's Setup. DeleteBot takes out one bot and Dispose takes
 * out the rest, and both shut a bot down through Release. The list is the only state kept between
 * these calls, and Bots shows it live.
 */
using Tarnvale.Client.Match.Characters;
using Tarnvale.Client.Realtime;
using Tarnvale.Client.Realtime.Simulation;
using Tarnvale.Common;
using Tarnvale.Engine.Navigation;
using Tarnvale.Engine.Pooling;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.Bots;

/// <summary>Gives each life of a hosted bot its driver, with the tree and the waypoints that suit its weapon.</summary>
public sealed class BotManager(CharacterCreator characterCreator, BotAISimulationsConfig botAISimulationsConfig)
    : IDisposable
{
    private readonly List<BotCharacter> bots = [];

    public IReadOnlyList<BotCharacter> Bots => bots;

    /// <summary>
    /// A weapon without an arm here throws. CreateBotCharacter asks for the role before it spawns
    /// anything, so such a failure leaves no character behind.
    /// </summary>
    public static BotRole GetRole(WeaponName weapon) =>
        weapon switch
        {
            WeaponName.Bow or WeaponName.BasicBow => BotRole.Bowman,
            WeaponName.AssaultScar or WeaponName.AssaultFamas or WeaponName.AssaultHarley => BotRole.Assault,
            WeaponName.ShotgunIss or WeaponName.ShotgunDevilshot or WeaponName.ShotgunDD12 => BotRole.Shotgun,
            WeaponName.SniperFly or WeaponName.SniperOneshot or WeaponName.SniperBirdie => BotRole.Sniper,
            WeaponName.MinigunAvenger or WeaponName.MachinegunLMG or WeaponName.MachinegunReaper => BotRole.Machinegun,
            WeaponName.Crowbar
            or WeaponName.Axe
            or WeaponName.Mallet
            or WeaponName.Machete
            or WeaponName.Pan
            or WeaponName.Gloves => BotRole.Melee,
            _ => throw new NotImplementedException($"There's no bot role that corresponds to weapon {weapon}"),
        };

    public static PointGraphType GetPointGraphType(BotRole role) =>
        role switch
        {
            BotRole.Bowman or BotRole.Sniper => PointGraphType.Sniper,
            BotRole.Assault or BotRole.Shotgun or BotRole.Melee or BotRole.Machinegun => PointGraphType.Default,
            _ => throw new NotImplementedException($"There's no PointGraphType that corresponds to bot role {role}"),
        };

    /// <summary>
    /// Both the team and the graph type must match, and the first match wins. There is no fallback:
    /// a Sniper whose team has only a Default graph gets null, and its bot then has no waypoints to
    /// follow.
    /// </summary>
    public static BotNavigationPointGraph? GetNavigationPointGraph(
        BotRole role,
        IEnumerable<BotNavigationMapInfo> graphs,
        TeamNo team
    )
    {
        var type = GetPointGraphType(role);
        return graphs
            .FirstOrDefault(info => info.TeamNo == team && info.PointGraphType == type)
            ?.BotNavigationPointGraph;
    }

    public BotCharacter CreateBotCharacter(
        BotSimulationData botSimulationData,
        ITickEvents tickEvents,
        bool isEnemy,
        MatchModeName matchModeName,
        IEnumerable<BotNavigationMapInfo> botNavigationPointGraphs
    )
    {
        var player = botSimulationData.Context.LocalPlayer!;
        var role = GetRole(player.CurrentWeapon.Name);
        var buildTree = botAISimulationsConfig.GetBehaviorTreeForModeAndRole(matchModeName, role);
        var template = characterCreator.CharactersConfig.GetCharacterWithClass(player.CharacterName).BotCharacter;
        var bot = Pools.Spawn(template, characterCreator.GetCharactersContainer());
        // Listed before Setup runs, so a bot whose Setup throws is still released by Dispose.
        bots.Add(bot);
        bot.Setup(
            botSimulationData,
            tickEvents,
            isEnemy,
            buildTree(),
            GetNavigationPointGraph(role, botNavigationPointGraphs, player.Team),
            new NavmeshPathfinder(bot.Object.Get<NavigationAgent>())
        );
        return bot;
    }

    public void DeleteBot(EntityId botId)
    {
        // An unknown id is ignored, so deleting the same bot twice does nothing the second time.
        if (bots.Find(bot => bot.Id == botId) is not { } found)
            return;
        bots.Remove(found);
        Release(found);
    }

    public void Dispose()
    {
        // Release must not touch the list, as List.ForEach throws when the list changes under it.
        bots.ForEach(Release);
        bots.Clear();
    }

    private static void Release(BotCharacter bot)
    {
        // IsAlive is read after Disable, so the state that Disable leaves behind decides whether
        // the object goes back to the pool.
        bot.Disable();
        if (bot.IsAlive)
            Pools.Despawn(bot.Object);
    }
}
