/*
 * Maps modes, maps, leagues, avatars, quests, shop entries, chests and currencies to sprites.
 * Chests and currencies have lookups of their own; the others hand a prefix, a warning and perhaps
 * a default to IconFactory.
 */
using Tarnvale.Client.Logging.Local;
using Tarnvale.Common;
using Tarnvale.Common.Metagame.Entities;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Framework;

public sealed class BattleModesIconsFactory() : IconFactory<MatchModeName>("mode_", "Can't get battle mode icon for ")
{
    public Sprite GetIcon(MatchModeName mode) => GetSprite(mode);
}

public sealed class MapIconsFactory() : IconFactory<MapName>("map_", "Can't find map icon for the ")
{
    public MapIcon GetMapIcon(MapName map) => new(map, GetSprite(map));
}

public readonly record struct MapIcon(MapName MapName, Sprite Sprite);

/// <summary>
/// League 3 is looked up as league_3, with the trophy as its default.
/// </summary>
public sealed class PvPLeagueIconsFactory() : IconFactory<int>("league_", "Can't get league icon for ", "trophy");

public sealed class PlayerAvatarsIconsFactory()
    : IconFactory<string>("", "Can't get player avatar for ", "player_avatar");

public sealed class QuestIconsFactory() : IconFactory<string>("", "Can't get quest icon with name = ", "tasks");

/// <summary>
/// A miss is not logged here; the gift is the default.
/// </summary>
public sealed class ShopIconsFactory() : IconFactory<string>("", missWarning: null, "gift");

public sealed class ChestIconsFactory
{
    private const string DefaultChestIcon = "chest_common";

    /// <param name="name">That of the closed chest's picture.</param>
    public ChestIcon GetSprite(string name)
    {
        if (Sprites.Find(name) is null)
            GameLog.LogWarning("Can't get chest icon for {name}", name);
        var closed = Sprites.Get(name, DefaultChestIcon);
        // Built on the name of the sprite that was found, so the open picture belongs to the
        // closed one even after a fallback. Where there is no open picture, the closed one serves.
        return new ChestIcon(closed, Sprites.Get(closed.Name + "_open", closed.Name), closed);
    }
}

public readonly record struct ChestIcon(Sprite ClosedIcon, Sprite OpenedIcon, Sprite ShopIcon);

public sealed class CurrencyIconFactory
{
    /// <summary>
    /// A price type without a case throws, so a new one needs its sprite name here.
    /// </summary>
    public Sprite GetSprite(PriceType priceType) =>
        Sprites.Get(
            priceType switch
            {
                PriceType.Gold => "gold",
                PriceType.Cash => "cash",
                PriceType.AdToken => "play",
                PriceType.RealCurrency => "cart",
                _ => throw new ArgumentOutOfRangeException(
                    nameof(priceType),
                    $"Can't find currency icon for the {priceType}"
                ),
            }
        );
}
