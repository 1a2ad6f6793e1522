using Tarnvale.Common;
using static Tarnvale.GameData.Arenas.Piece;

namespace Tarnvale.GameData.Arenas;

/// <summary>A frozen tarn among boulders, a crooked street up to the bell tower, and a sawmill with a walkway overhead.</summary>
internal static class VillageLayout
{
    // csharpier-ignore
    public static ArenaLayout Arena { get; } = new()
    {
        Map = MapName.Tarnvale,
        Symmetry = Symmetry.Mirrored,
        HalfSize = new(26, 35),
        Base = new(0, 0, -31),
        ZoneCenters = [new(-18.5f, 0, 0), new(0, 0, 0), new(17.5f, 0, 0)],
        Strongpoints = [new(-19, 0, -20), new(18, 0, -23)],
        HalfLanes =
        [
            [new(-12, 0, -29), new(-19, 0, -19), new(-18, 0, -9), new(-18.5f, 0, -2.5f)],
            [new(0, 0, -26), new(2.5f, 0, -19), new(0, 0, -10), new(2.6f, 0, -3)],
            [new(12, 0, -29), new(18, 0, -22), new(18, 0, -10), new(17.5f, 0, -2.5f)],
        ],
        HalfSniperSpots =
        [
            new(new(23.8f, 3.2f, -7.5f), new(14, 1.2f, 6), new(8, 1.2f, 0)),
            new(new(-10.5f, 1.8f, -8), new(-18.5f, 1.2f, 3), new(-4, 1.2f, 4)),
        ],
        PrebattleCamera = new(new(-24, 5, -2.5f), new(-1, 80, 0)),
        ResultsCamera = new(new(1, 1.8f, -27), new(-8, -3, 0)),
        Middle =
        [
            Box(Prop.Monument, 0, 0, 3.2f, 10, 3.2f),
            Box(Prop.Bridge, 24.25f, 0, 11, 0.4f, 3.5f, yaw: 90, y: 2.8f),
            Parapet(22.65f, 0, y: 3.2f, 11, yaw: 90),
            Box(Prop.Load, -11, 0, 2.6f, 2.4f, 3.2f),
        ],
        Half =
        [
            Box(Prop.House, -9.5f, -20, 8, 5.6f, 7, yaw: 102),
            Box(Prop.House, 9.5f, -20.5f, 7, 5.6f, 7, yaw: -98),
            Box(Prop.Hall, 10.5f, -7.5f, 7, 3.8f, 5.5f, yaw: -90),
            Box(Prop.House, -22, -31.5f, 8, 5.6f, 7),
            Box(Prop.Hall, 22.5f, -32, 7, 3.8f, 6),

            Box(Prop.Deck, 24.25f, -7.5f, 3.5f, 3.2f, 4),
            Slope(Prop.Stairs, 24.5f, -12.75f, 3, 3.2f, 6.5f),
            Box(Prop.Deck, -10.5f, -8.5f, 4, 1.8f, 4),
            Slope(Prop.Ramp, -6.5f, -9, 3, 1.8f, 4, yaw: -90),
            Parapet(-10.5f, -6.7f, y: 1.8f, 4), Parapet(-12.3f, -8.7f, y: 1.8f, 3.6f, yaw: 90),

            Box(Prop.Stall, -1.4f, -16, 3.6f, 2.6f, 2.4f, yaw: 165),
            Box(Prop.Stall, 3.2f, -11.6f, 3.6f, 2.6f, 2.2f, yaw: -10),
            Box(Prop.Vehicle, 16, -15.5f, 2.2f, 2.3f, 4, yaw: 70),
            Box(Prop.Load, -22.2f, -6.5f, 3, 2.4f, 2.4f, yaw: 30), Box(Prop.Load, -15.8f, -13.6f, 2.6f, 2.2f, 2.2f, yaw: -20),
            Box(Prop.Load, -24.4f, -14.5f, 3, 3, 3),
            Box(Prop.Wall, -15.5f, -4.6f, 3, 1.15f, 0.7f, yaw: -35), Box(Prop.Wall, -4.4f, -4.4f, 2.6f, 1.15f, 0.7f, yaw: 40),
            Stack(19.8f, -5, 3.2f, yaw: 10), Stack(13.8f, -6, 3, yaw: 90),  Stack(7, -34.3f, 4),
            Crate(15, -3.2f, yaw: 25), Crate(25.2f, -4.8f), Crate(25.2f, -18.5f), Crate(25.2f, -19.8f, yaw: 10), Crate(-3.9f, -24.6f, yaw: 12), Crate(-3.9f, -24.6f, yaw: 30, y: 1.2f),
            Barrel(7.2f, -4.8f), Barrel(5.6f, -23.4f), Barrel(-5, -18.6f), Barrel(21.9f, -8.8f), Barrel(9.6f, -34.3f),
            Tree(-24.5f, -23, 8), Tree(-24.8f, -10.2f, 7), Tree(-13.5f, -33, 8), Tree(14, -33.2f, 7), Tree(-8, -13.4f, 6.5f), Tree(24.4f, -25, 7.5f),
            Lamp(5.4f, -15.5f), Lamp(-7.4f, -5.6f), Lamp(-6, -27),
        ],
    };
}
