using Tarnvale.Common;
using static Tarnvale.GameData.Arenas.Piece;

namespace Tarnvale.GameData.Arenas;

/// <summary>Close streets round a fountain square, with a terrace over each team's left lane.</summary>
internal static class BazaarLayout
{
    // csharpier-ignore
    public static ArenaLayout Arena { get; } = new()
    {
        Map = MapName.Rizazezoz,
        Symmetry = Symmetry.Turned,
        HalfSize = new(25, 35),
        Base = new(0, 0, -31),
        ZoneCenters = [new(-19, 0, 0), new(0, 0, 0), new(19, 0, 0)],
        Strongpoints = [new(-17.5f, 0, -20), new(18.5f, 0, -21.5f)],
        HalfLanes =
        [
            [new(-13, 0, -27), new(-17.5f, 0, -19), new(-21, 0, -9), new(-19, 0, -2.5f)],
            [new(0, 0, -25), new(-2.5f, 0, -18), new(1, 0, -10), new(2.5f, 0, -2.5f)],
            [new(13, 0, -26.5f), new(18.5f, 0, -20.5f), new(17, 0, -10), new(19, 0, -2.5f)],
        ],
        HalfSniperSpots =
        [
            new(new(-10.5f, 2.4f, -5.6f), new(-19, 1.2f, 4), new(-3, 1.2f, 8)),
            new(new(22.5f, 0, -11), new(19, 1.2f, 2), new(22, 1.2f, 4)),
        ],
        PrebattleCamera = new(new(-2.5f, 4.4f, -14), new(4, 10, 0)),
        ResultsCamera = new(new(2, 1.9f, -10.2f), new(-7, -14, 0)),
        Middle = [Round(Prop.Monument, 0, 0, 3.8f, 1), Box(Prop.Column, 0, 0, 2.4f, 2.5f, 2.4f, y: 0.9f)],
        Half =
        [
            Box(Prop.House, -9, -19, 9, 6.8f, 8, yaw: 90),
            Box(Prop.House, 9.5f, -20, 7, 6.2f, 9, yaw: -90),
            Box(Prop.Hall, 11, -7, 7, 7.4f, 6, yaw: -90),
            Box(Prop.House, -21, -30.5f, 8, 7.5f, 9),
            Box(Prop.House, 21, -31, 8, 4.2f, 8),
            Box(Prop.Arch, 0, -21, 10, 1.6f, 1.6f, y: 4),
            Round(Prop.Tower, -11, -33, 3.4f, 11),

            Box(Prop.Deck, -10.5f, -6.5f, 5, 2.4f, 5),
            Slope(Prop.Stairs, -5.5f, -7.5f, 3, 2.4f, 5, yaw: -90),
            Slope(Prop.Ramp, -15.5f, -7.5f, 3, 2.4f, 5, yaw: 90),
            Parapet(-10.5f, -4.2f, y: 2.4f, 5),

            Box(Prop.Stall, 2.9f, -15, 3.6f, 2.5f, 2.2f, yaw: 180),
            Box(Prop.Stall, -23.7f, -15.5f, 4, 2.5f, 2.4f, yaw: 90),
            Box(Prop.Stall, 15.2f, -5.4f, 3.6f, 2.5f, 2.2f, yaw: 90),
            Box(Prop.Vehicle, 20.2f, -14.5f, 2, 2.1f, 3.4f, yaw: 65),
            Box(Prop.Wall, -17.2f, -13.5f, 4, 2.6f, 0.7f),
            Box(Prop.Wall, 23, -6.5f, 4, 1.2f, 0.7f),
            Stack(4.6f, -6, 3, yaw: -30), Stack(-21.5f, -4.6f, 3, yaw: 12),
            Crate(-3.6f, -25, yaw: 10), Crate(-4.3f, -22.9f), Crate(-4.3f, -22.9f, yaw: 20, y: 1.2f),
            Crate(-1.6f, -11.5f, yaw: 25), Crate(-1.6f, -11.5f, y: 1.2f), Crate(-2.7f, -11, yaw: 25), Crate(-2.7f, -11.1f, yaw: 12, y: 1.2f),
             Crate(24.2f, -18), Crate(24.2f, -19.3f, yaw: 8), Crate(24.2f, -18.5f, yaw: 30, y: 1.2f),
            Crate(14.7f, -17.3f), Crate(-13.7f, -22.6f, yaw: 5), Crate(8, -34.2f),
            Barrel(4.4f, -18), Barrel(4.4f, -23), Barrel(-24.3f, -19), Barrel(-24.3f, -20), Barrel(7.4f, -9.8f),
            Barrel(-14.6f, -13.5f), Barrel(9.3f, -34.3f), Barrel(24.3f, -5.5f),
            Tree(-23.8f, -24.5f, 7), Tree(6.8f, -4, 6.5f), Tree(-6, -13.3f, 7.5f), Tree(23.8f, -25.5f), Tree(12, -33.5f, 7), Tree(-24, -10),
            Lamp(-14, -4.2f), Lamp(14.5f, -11),
        ],
    };
}
