/*
 * Gathers the arenas in one table, from which the playable maps are listed and a layout is looked
 * up by its map.
 */
using Tarnvale.Common;

namespace Tarnvale.GameData.Arenas;

public static class ArenaLayouts
{
    /// <summary>
    /// Must stand before Maps, which reads it: static initialisers run in textual order.
    /// </summary>
    private static readonly ArenaLayout[] All =
    [
        VillageLayout.Arena,
        BazaarLayout.Arena,
        DocksLayout.Arena,
        FarmLayout.Arena,
        MuseumLayout.Arena,
    ];

    /// <summary>Every map that can be played.</summary>
    public static IReadOnlyList<MapName> Maps { get; } = [.. All.Select(layout => layout.Map)];

    public static ArenaLayout Get(MapName map) =>
        Array.Find(All, layout => layout.Map == map)
        ?? throw new ArgumentOutOfRangeException(nameof(map), map, "There is no arena of this name.");
}
