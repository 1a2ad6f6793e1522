using Tarnvale.Common;
using Tarnvale.Common.Metagame.Configuration;
using Tarnvale.Common.Metagame.Configuration.Data;
using Tarnvale.Common.Metagame.Entities;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.GameData.Fighters;
using Tarnvale.Server.Meta.Accounts;
using Tarnvale.Server.Rooms;

namespace Tarnvale.Server.Meta.Matches;

/// <summary>Seats the players of a match and makes bots to suit their league.</summary>
internal sealed class Lineup(GameConfig config, Random random)
{
    private const int BotSupplies = 8;

    /// <summary>
    /// The most a bot's aim is raised or lowered by to even out the teams. Past it, a team of newcomers would meet bots
    /// that never hit, and a bot beside several of them one that never misses.
    /// </summary>
    private const double MostAim = 2;

    // csharpier-ignore
    private static readonly string[] BotNames =
    [
        "Brisket", "Quarry", "Juniper", "Halfpenny", "Mudlark", "Tinderbox", "Old Pike", "Marzipan", "Gravel", "Lapwing",
        "Sprocket", "Nettle", "Big Tuba", "Foxglove", "Rivet", "Pumice", "Whimbrel", "Cinder", "Dr. Turnip", "Flint",
        "Bramble", "Kettle", "Slate", "Peregrine", "Two Socks", "Garnet", "Thistle", "Lantern", "Mica", "Wobble",
    ];

    /// <summary>The player with every owned character as it is equipped now.</summary>
    public static PlayerInfo Enlist(Account account)
    {
        var army = account.Army;
        var loadouts =
            from character in army.Characters
            let worn = character.Worn
            select new Loadout(
                new(character.Name, character.Level),
                new(worn.WeaponName, army.Weapon(worn.WeaponName).Level),
                new(worn.GadgetName, army.Gadget(worn.GadgetName).Level),
                new(worn.ArmorName, army.Armor(worn.ArmorName).Level),
                worn.OffensiveName,
                worn.SupportName,
                worn.SkinName
            );
        var player = account.Player;
        return new(
            player.Id,
            player.Nickname,
            player.Level,
            player.GetPvpRating().CurrentRating,
            [.. loadouts.Select(account.Config.Character)],
            account.Config.Consumables(army.Inventory.CountItems)
        );
    }

    /// <summary>
    /// How much of a bot a player of this rating is expected to add to a team: nothing with the rating a new account
    /// starts with, rising with the rating to all of one when the second league opens, or at the ladder's top when it
    /// has one league. A ladder that rises no higher than the start treats everyone as seasoned.
    /// </summary>
    public double ExpectedShare(int rating)
    {
        var ladder = config.PvpLeaguesConfig;
        var start = (double)ladder.Rating.InitialValue;
        var first = ladder.CheckPoints.FirstOrDefault()?.LeagueLevel;
        var seasoned =
            ladder.CheckPoints.Find(point => point.LeagueLevel > first)?.RatingRequired
            ?? ladder.CheckPoints.LastOrDefault()?.RatingRequired;
        return seasoned > start ? Math.Clamp((rating - start) / (seasoned.Value - start), 0, 1) : 1;
    }

    /// <summary>
    /// The seats go to the two teams in turn, starting with either. No team has two bots of one character.
    /// When the teams are to be evened out and one is expected to be weaker, for its players are new, its bots shoot
    /// better and the other's worse, so that a newcomer who adds little to the team still meets an even match.
    /// </summary>
    /// <param name="evenFor">The mode of the match whose teams are evened out, or none to seat the bots as they come.</param>
    public List<Seat> Seat(IReadOnlyList<PlayerInfo> players, int bots, MatchModeName? evenFor)
    {
        TeamNo[] teams = Shuffled([TeamNo.First, TeamNo.Second]);
        CharacterName[][] casts =
        [
            .. teams.Select(_ => Shuffled(config.CharactersConfig.Select(character => character.Name))),
        ];
        var names = Shuffled(BotNames);

        var strengths = new double[2];
        for (var index = 0; index < players.Count + bots; index++)
            strengths[index % 2] += index < players.Count ? ExpectedShare(players[index].PvpRating) : 1;

        List<Seat> seats = [.. players.Select((player, index) => new Seat(player, teams[index % 2]))];
        for (var index = players.Count; index < players.Count + bots; index++)
        {
            var (own, other) = (strengths[index % 2], strengths[1 - index % 2]);
            var aim =
                evenFor is { } mode && own > 0
                    ? Math.Clamp(Math.Pow(other / own, StrengthExponent(mode) / 2), 1 / MostAim, MostAim)
                    : 1;
            seats.Add(
                new(
                    Bot(names[index], casts[index % 2][index / 2], players[index % players.Count], (float)aim),
                    teams[index % 2],
                    IsBot: true
                )
            );
        }
        return seats;
    }

    /// <summary>
    /// How steeply a match follows the teams' strengths, which the bots' hit chances make up for. In a deathmatch the
    /// kills follow the number of fighters. Where zones are held, a team one short is outfought, holds less ground with
    /// fewer bodies, and falls further behind every second it holds less.
    /// </summary>
    private static double StrengthExponent(MatchModeName mode) => mode == MatchModeName.TeamDeathmatch ? 1 : 4;

    /// <param name="aim">What the bot's hit chance is multiplied by to even out the teams.</param>
    private PlayerInfo Bot(string name, CharacterName character, PlayerInfo peer, float aim)
    {
        var league = new PvpRatingConfigurationBase(config.PvpLeaguesConfig)
            .GetCheckPointConfigByRating(peer.PvpRating)
            .LeagueLevel;
        int Level() => Math.Min(league + random.Next(2), Growth.MaxLevel);
        TName Any<TName>(IEnumerable<IEquipmentItemConfig<TName>> items) =>
            Shuffled(items.Where(item => item.Suits(character) && item.PvpLeagueForUnlock <= league))[0].Name;

        // Bots wear any skin, which is how a newcomer sees what there is to earn.
        var skin = Shuffled(config.CharacterSkinsConfig.Where(each => each.OnlyForCharacter == character))[0].Name;
        var loadout = new Loadout(
            new(character, 1),
            new(Any(config.WeaponsConfig), Level()),
            new(Any(config.GadgetsConfig), Level()),
            new(Any(config.ArmorsConfig), Level()),
            Any(config.OffensivesConfig),
            Any(config.SupportsConfig),
            skin
        );
        var info = new BotCharacterInfo(config.Character(loadout))
        {
            HitChance = Math.Min(1, aim * (0.35f + 0.05f * league + 0.1f * random.NextSingle())),
        };

        var id = new byte[16];
        random.NextBytes(id);
        return new(
            new Guid(id),
            name,
            Math.Max(1, peer.Level + random.Next(-1, 3)),
            peer.PvpRating,
            [info],
            config.Consumables(_ => BotSupplies)
        );
    }

    private T[] Shuffled<T>(IEnumerable<T> items)
    {
        T[] shuffled = [.. items];
        random.Shuffle(shuffled);
        return shuffled;
    }
}
