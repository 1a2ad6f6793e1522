using Tarnvale.Common;
using static Tarnvale.GameData.Arenas.Piece;

namespace Tarnvale.GameData.Arenas;

/// <summary>Open fields on one side, a barn to fight through, and a raised loading yard under the silos.</summary>
internal static class FarmLayout
{
    // csharpier-ignore
    public static ArenaLayout Arena { get; } = new()
    {
        Map = MapName.Farm,
        Symmetry = Symmetry.Mirrored,
        HalfSize = new(27, 34),
        Base = new(0, 0, -30),
        ZoneCenters = [new(-19.5f, 0, 0), new(0, 0, 0), new(19.5f, 1.6f, 0)],
        Strongpoints = [new(-18.5f, 0, -20), new(18, 0, -20)],
        HalfLanes =
        [
            [new(-12, 0, -28), new(-18.5f, 0, -19), new(-18, 0, -9), new(-19.5f, 0, -2.5f)],
            [new(0, 0, -25), new(3.5f, 0, -18), new(0, 0, -10.5f), new(-2, 0, -2.8f)],
            [new(12, 0, -28), new(18, 0, -19), new(19, 0, -11.5f), new(19.5f, 1.6f, -2.5f)],
        ],
        HalfSniperSpots =
        [
            new(new(-24.5f, 2.4f, -11.2f), new(-19.5f, 1.2f, 0), new(-12, 1.2f, 3)),
            new(new(11, 0, -11), new(10.5f, 1.2f, 8), new(19.5f, 2.8f, -3)),
        ],
        PrebattleCamera = new(new(-22, 5.5f, -15), new(4, 48, 0)),
        ResultsCamera = new(new(3, 1.7f, -25.5f), new(-7, -9, 0)),
        Middle =
        [
            Box(Prop.Roof, 0, 0, 14, 0.4f, 14, y: 5.2f),
            Box(Prop.Arch, -6.75f, 0, 5, 1.4f, 0.5f, yaw: -90, y: 3.8f), Box(Prop.Arch, 6.75f, 0, 5, 1.4f, 0.5f, yaw: 90, y: 3.8f),
            Box(Prop.Deck, 21, 0, 12, 1.6f, 10),
            Slope(Prop.Stairs, 13.25f, 0, 3.5f, 1.6f, 3.5f, yaw: 90),
            Round(Prop.Monument, -25, 0, 2.6f, 10),
            Stack(0, 0, 5.2f), Stack(0, 0, 5.2f, y: 1.15f),
        ],
        Half =
        [
            Box(Prop.Wall, -4.75f, -6.75f, 4.5f, 5.2f, 0.5f, yaw: 180), Box(Prop.Wall, 4.75f, -6.75f, 4.5f, 5.2f, 0.5f, yaw: 180),
            Box(Prop.Wall, -6.75f, -4.5f, 4, 5.2f, 0.5f, yaw: -90), Box(Prop.Wall, 6.75f, -4.5f, 4, 5.2f, 0.5f, yaw: 90),
            Box(Prop.Arch, 0, -6.75f, 5, 1.4f, 0.5f, yaw: 180, y: 3.8f),
            Box(Prop.House, -9.5f, -20, 8, 5.6f, 7, yaw: 90),
            Box(Prop.Hall, 10, -20.5f, 8, 3.8f, 6, yaw: -90),
            Round(Prop.Tower, 24.3f, -12.6f, 5, 10.5f), Round(Prop.Tower, 24.8f, -17.4f, 4, 7.5f),
            Box(Prop.Hall, 22.5f, -30.5f, 9, 4.4f, 7),

            Slope(Prop.Ramp, 19, -7.25f, 4, 1.6f, 4.5f),
            Parapet(24, -4.8f, y: 1.6f, 6), Parapet(15.2f, -3.4f, y: 1.6f, 3.2f, yaw: 90),
            Box(Prop.Deck, -24.75f, -12, 4.5f, 2.4f, 4),
            Slope(Prop.Stairs, -25.5f, -16.5f, 3, 2.4f, 5),
            Parapet(-24.75f, -10.2f, y: 2.4f, 4.5f),

            Box(Prop.Vehicle, -0.8f, -16.5f, 2.2f, 2.7f, 3.8f, yaw: -55),
            Box(Prop.Stall, -24.6f, -31.5f, 3.6f, 2.6f, 2.6f, yaw: 30),
            Box(Prop.Load, -15, -13, 2.2f, 2.2f, 1.8f, yaw: 25), Box(Prop.Load, -21.5f, -5.6f, 2.2f, 2.2f, 1.8f, yaw: 80),
            Box(Prop.Load, -11.5f, -5, 2.2f, 2.2f, 1.8f, yaw: -15),
            Stack(-16, -3.6f, 3, yaw: -35), Stack(-5, -11.5f, 3, yaw: 10), Stack(14, -13.5f, 3, yaw: -20), Stack(5, -5.9f, 3), Stack(-20.5f, -25.5f, 3, yaw: 15),
            Crate(-5.8f, -5.8f), Crate(-5.8f, -5.8f, yaw: 12, y: 1.2f), Crate(-4.5f, -5.8f), Crate(5, -11, yaw: 20), Crate(7.8f, -5.6f),
            Crate(23.5f, -2.6f, yaw: 15, y: 1.6f), Crate(26.2f, -3.8f, y: 1.6f), Crate(6.2f, -23.6f), Crate(-8, -33.2f),
            Barrel(26.3f, -2.4f, y: 1.6f), Barrel(6.4f, -17.2f), Barrel(13.6f, -23.8f), Barrel(-7.6f, -6.2f), Barrel(-6.7f, -33.3f), Barrel(22.2f, -15.3f),
            Tree(-14.5f, -32, 6.5f), Tree(-9, -12.5f, 5.5f), Tree(11, -32.3f, 6), Tree(-25.5f, -23, 7), Tree(25.3f, -23.5f, 5.5f),
            Lamp(-5.4f, -24.6f), Lamp(14.4f, -5.6f),
        ],
    };
}
