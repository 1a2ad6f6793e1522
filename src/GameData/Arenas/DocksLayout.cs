using Tarnvale.Common;
using static Tarnvale.GameData.Arenas.Piece;

namespace Tarnvale.GameData.Arenas;

/// <summary>A quay of containers, a high street under two footbridges, and a market green.</summary>
internal static class DocksLayout
{
    // csharpier-ignore
    public static ArenaLayout Arena { get; } = new()
    {
        Map = MapName.London,
        Symmetry = Symmetry.Mirrored,
        HalfSize = new(25, 36),
        Base = new(0, 0, -32),
        ZoneCenters = [new(-18.5f, 0, 0), new(0, 0, 0), new(18.5f, 0, 0)],
        Strongpoints = [new(-17.5f, 0, -24), new(18.5f, 0, -21)],
        HalfLanes =
        [
            [new(-12, 0, -30), new(-17, 0, -22), new(-22, 0, -8.5f), new(-18.5f, 0, -2.5f)],
            [new(2, 0, -27), new(3, 0, -19), new(0, 0, -11), new(2.4f, 0, -2.4f)],
            [new(12, 0, -29.5f), new(18.5f, 0, -20), new(20.5f, 0, -9), new(18.5f, 0, -2.5f)],
        ],
        HalfSniperSpots =
        [
            new(new(-9.5f, 3.4f, -7.2f), new(-19, 1.2f, 3), new(-22, 1.2f, 0)),
            new(new(3, 3.4f, -7.6f), new(4, 1.2f, 12), new(4, 1.2f, 2)),
        ],
        PrebattleCamera = new(new(-23, 5.2f, -1.5f), new(1, 84, 0)),
        ResultsCamera = new(new(2.2f, 1.8f, -31), new(-7, -5, 0)),
        Middle =
        [
            Box(Prop.Monument, 0, 0, 2.4f, 9, 2.4f),
            Box(Prop.Stall, 9.5f, 0, 3.6f, 2.8f, 2.6f, yaw: 90),
            Box(Prop.Load, -10, 0, 2.5f, 2.6f, 6),
        ],
        Half =
        [
            Box(Prop.Hall, -9.5f, -21, 12, 7.4f, 7, yaw: 90),
            Box(Prop.House, 10, -21.5f, 9, 9.6f, 8, yaw: -90),
            Box(Prop.House, 21, -32, 8, 6.6f, 8),

            Box(Prop.Deck, -8.5f, -8, 4, 3.4f, 4), Box(Prop.Deck, 8.5f, -8, 4, 3.4f, 4),
            Box(Prop.Bridge, 0, -8, 13, 0.4f, 3.2f, y: 3),
            Slope(Prop.Stairs, -14, -8.5f, 3, 3.4f, 7, yaw: 90), Slope(Prop.Stairs, 14, -8.5f, 3, 3.4f, 7, yaw: -90),
            Parapet(0, -6.55f, y: 3.4f, 13), Parapet(0, -9.45f, y: 3.4f, 13),
            Parapet(-8.5f, -6.15f, y: 3.4f, 4), Parapet(8.5f, -6.15f, y: 3.4f, 4),

            Box(Prop.Vehicle, -2, -19, 2.5f, 4.2f, 8.4f, yaw: 14),
            Box(Prop.Load, -21.8f, -15.5f, 2.5f, 2.6f, 6, yaw: 90),
            Box(Prop.Load, -22, -15.5f, 2.5f, 2.6f, 6, yaw: 84, y: 2.6f),
            Box(Prop.Load, -22.8f, -31, 2.5f, 2.6f, 6, yaw: 8),
            Box(Prop.Stall, 23.6f, -14, 4, 2.8f, 2.6f, yaw: -90),
            Box(Prop.Column, 4.4f, -13.2f, 1.1f, 2.6f, 1.1f), Box(Prop.Column, -5.2f, -28.2f, 1.1f, 2.6f, 1.1f),
            Box(Prop.Wall, 17.5f, -14.5f, 4, 1.2f, 0.7f),
            Stack(21.8f, -4.8f, 3.2f, yaw: 25), Stack(14.2f, -3.4f, 2.4f, yaw: -50), Stack(-3.4f, -4.6f, 2.6f, yaw: -20),
            Crate(-21.6f, -4.2f, yaw: 15), Crate(-22.9f, -3.8f), Crate(-22.3f, -4, yaw: 35, y: 1.2f),
            Crate(-13.7f, -16.5f), Crate(-13.7f, -17.8f, yaw: 6), Crate(-15.5f, -13.2f, yaw: 30), Crate(-14, -35.2f),
            Crate(3.3f, -13.4f, yaw: 5), Crate(2.15f, -13.9f, yaw: 12), Crate(3.25f, -13.4f, yaw: -6, y: 1.2f), Crate(2.2f, -14, yaw: 30, y: 1.2f),
            Barrel(-14.4f, -4.2f), Barrel(-13.6f, -3.6f), Barrel(-24.2f, -18), Barrel(-13.5f, -26), Barrel(14.6f, -17.8f), Barrel(-12.7f, -35.3f),
            Tree(23, -22.5f, 6.5f), Tree(23.5f, -8.5f, 6), Tree(10, -34.5f, 6), Tree(11, -13.5f, 5.5f),
            Lamp(-5.4f, -14), Lamp(5.4f, -26.8f), Lamp(-24.3f, -8), Lamp(-24.3f, -23), Lamp(6, -3.6f),
        ],
    };
}
