using Tarnvale.Common;
using static Tarnvale.GameData.Arenas.Piece;

namespace Tarnvale.GameData.Arenas;

/// <summary>A podium under a fossil, with a colonnade on one side of it and a sculpture garden on the other.</summary>
internal static class MuseumLayout
{
    // csharpier-ignore
    public static ArenaLayout Arena { get; } = new()
    {
        Map = MapName.Museum,
        Symmetry = Symmetry.Turned,
        HalfSize = new(26, 34),
        Base = new(0, 0, -30),
        ZoneCenters = [new(-20, 0, 0), new(0, 1.8f, 0), new(20, 0, 0)],
        Strongpoints = [new(-19.5f, 0, -22), new(19.5f, 0, -22)],
        HalfLanes =
        [
            [new(-12, 0, -28), new(-19.5f, 0, -21), new(-20, 0, -10), new(-20, 0, -2.5f)],
            [new(0, 0, -26), new(3.8f, 0, -19), new(0, 0, -13), new(1, 1.8f, -3.2f)],
            [new(12, 0, -28), new(19.5f, 0, -21), new(19.5f, 0, -10), new(20, 0, -2.5f)],
        ],
        HalfSniperSpots =
        [
            new(new(11.5f, 2.6f, -11.6f), new(22, 1.2f, -2), new(3, 3, -3)),
            new(new(-21, 0, -14), new(-20, 1.2f, 3), new(-18.5f, 1.2f, 6)),
        ],
        PrebattleCamera = new(new(4, 5.5f, -15.5f), new(5, -16, 0)),
        ResultsCamera = new(new(1.5f, 2.6f, -14.5f), new(-8, -6, 0)),
        Middle = [Box(Prop.Deck, 0, 0, 15, 1.8f, 13), Box(Prop.Monument, 0, 0, 6.4f, 1.1f, 2.2f, y: 1.8f)],
        Half =
        [
            Slope(Prop.Stairs, 0, -8.5f, 6, 1.8f, 4),
            Slope(Prop.Ramp, -9.75f, -2, 3.4f, 1.8f, 4.5f, yaw: 90),
            Parapet(-5.25f, -6.3f, y: 1.8f, 4.5f), Parapet(5.25f, -6.3f, y: 1.8f, 4.5f), Parapet(7.3f, -3.1f, y: 1.8f, 6, yaw: 90),
            Box(Prop.Hall, -10.5f, -19, 10, 6.4f, 8, yaw: 90),
            Box(Prop.House, 11, -21.5f, 7, 5, 7, yaw: -90),
            Box(Prop.Deck, 11.5f, -12.5f, 5, 2.6f, 4),
            Slope(Prop.Stairs, 6.25f, -13.25f, 2.5f, 2.6f, 5.5f, yaw: 90),
            Parapet(11.5f, -10.7f, y: 2.6f, 5),

            Round(Prop.Column, -23, -7, 1, 4.8f), Round(Prop.Column, -23, -11.5f, 1, 4.8f), Round(Prop.Column, -23, -16, 1, 4.8f),
            Round(Prop.Column, -17, -7, 1, 4.8f), Round(Prop.Column, -17, -11.5f, 1, 4.8f), Round(Prop.Column, -17, -16, 1, 4.8f),
            Box(Prop.Arch, -23, -11.5f, 10.6f, 0.9f, 1.2f, yaw: 90, y: 4.8f), Box(Prop.Arch, -17, -11.5f, 10.6f, 0.9f, 1.2f, yaw: 90, y: 4.8f),
            Box(Prop.Roof, -20, -11.5f, 8, 0.3f, 10, y: 5.7f),

            Box(Prop.Wall, 0, -21, 4.6f, 3, 0.8f, yaw: 180),
            Round(Prop.Tower, 22.5f, -30.5f, 3.6f, 12), Round(Prop.Tower, -22.5f, -30.5f, 3.6f, 12),
            Box(Prop.Load, 21.5f, -14.5f, 2, 2.8f, 2, yaw: 20), Box(Prop.Load, -13.6f, -7.5f, 2, 2.8f, 2), Box(Prop.Load, 15.4f, -5.4f, 2, 2.8f, 2, yaw: 45),
            Box(Prop.Stall, 24.6f, -8, 3.6f, 2.7f, 2.4f, yaw: -90),
            Stack(17, -15.5f, 3.4f), Stack(22, -4.4f, 3.4f), Stack(-20, -5.2f, 2.4f), Stack(-4.6f, -12.4f, 3), Stack(-9, -33.4f, 6), Stack(9, -33.4f, 6),
            Crate(-5.8f, -23.2f), Crate(-25.2f, -19), Crate(-25.2f, -20.3f, yaw: 8), Crate(-25.2f, -19.5f, yaw: 25, y: 1.2f), Crate(8.4f, -7.2f, yaw: 20),
            Barrel(-3.6f, -7.1f), Barrel(3.6f, -7.1f), Barrel(6.9f, -18.6f), Barrel(6.9f, -24.4f),
            Tree(24.5f, -18, 6), Tree(24.5f, -24.5f, 6.5f), Tree(-15.5f, -32.5f, 6), Tree(15.5f, -32.5f, 6), Tree(-9.3f, -10, 5.5f), Tree(-24.8f, -25, 6),
            Lamp(-5.6f, -15), Lamp(14.6f, -10), Lamp(-15, -3.6f),
        ],
    };
}
