using System.Numerics;

namespace Tarnvale.GameData.Arenas;

/// <summary>What a piece is for. Each arena's theme decides what it looks like.</summary>
public enum Prop
{
    House,
    Hall,
    Tower,
    Wall,

    /// <summary>Spans a way, with room to pass below.</summary>
    Arch,
    Roof,

    /// <summary>Solid high ground.</summary>
    Deck,
    Bridge,
    Ramp,
    Stairs,
    Parapet,
    Crate,
    Barrel,

    /// <summary>Long, low cover: sandbags, logs, hay or a hedge.</summary>
    Stack,
    Stall,
    Vehicle,

    /// <summary>Tall cover: a container, a boulder, a show case.</summary>
    Load,
    Tree,
    Lamp,
    Column,
    Monument,
}

public enum PieceShape
{
    Box,
    Round,

    /// <summary>Rises towards its own +z.</summary>
    Slope,
}

/// <summary>One solid thing in an arena. It is placed by the middle of its base and faces its own +z.</summary>
public sealed record Piece(Prop Prop, PieceShape Shape, Vector3 Position, Vector3 Size, float Yaw)
{
    internal static Piece Box(
        Prop prop,
        float x,
        float z,
        float width,
        float height,
        float depth,
        float yaw = 0,
        float y = 0
    ) => new(prop, PieceShape.Box, new(x, y, z), new(width, height, depth), yaw);

    internal static Piece Round(Prop prop, float x, float z, float diameter, float height, float y = 0) =>
        new(prop, PieceShape.Round, new(x, y, z), new(diameter, height, diameter), 0);

    internal static Piece Slope(Prop prop, float x, float z, float width, float height, float run, float yaw = 0) =>
        new(prop, PieceShape.Slope, new(x, 0, z), new(width, height, run), yaw);

    internal static Piece Crate(float x, float z, float yaw = 0, float y = 0) =>
        Box(Prop.Crate, x, z, 1.2f, 1.2f, 1.2f, yaw, y);

    internal static Piece Barrel(float x, float z, float y = 0) => Round(Prop.Barrel, x, z, 0.85f, 1.15f, y);

    internal static Piece Stack(float x, float z, float length, float yaw = 0, float y = 0) =>
        Box(Prop.Stack, x, z, length, 1.15f, 1, yaw, y);

    internal static Piece Parapet(float x, float z, float y, float length, float yaw = 0) =>
        Box(Prop.Parapet, x, z, length, 1, 0.35f, yaw, y);

    /// <summary>Only the trunk is solid.</summary>
    internal static Piece Tree(float x, float z, float height = 6) => Round(Prop.Tree, x, z, 0.6f, height);

    internal static Piece Lamp(float x, float z) => Round(Prop.Lamp, x, z, 0.3f, 4.2f);
}
