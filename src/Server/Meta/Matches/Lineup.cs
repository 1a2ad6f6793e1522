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

    /// <summary>The seats go to the two teams in turn, starting with either. No team has two bots of one character.</summary>
    public List<Seat> Seat(IReadOnlyList<PlayerInfo> players, int bots)
    {
        TeamNo[] teams = Shuffled([TeamNo.First, TeamNo.Second]);
        CharacterName[][] casts =
        [
            .. teams.Select(_ => Shuffled(config.CharactersConfig.Select(character => character.Name))),
        ];
        var names = Shuffled(BotNames);

        List<Seat> seats = [.. players.Select((player, index) => new Seat(player, teams[index % 2]))];
        for (var index = players.Count; index < players.Count + bots; index++)
            seats.Add(
                new(
                    Bot(names[index], casts[index % 2][index / 2], players[index % players.Count]),
                    teams[index % 2],
                    IsBot: true
                )
            );
        return seats;
    }

    private PlayerInfo Bot(string name, CharacterName character, PlayerInfo peer)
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
            HitChance = 0.35f + 0.05f * league + 0.1f * random.NextSingle(),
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
