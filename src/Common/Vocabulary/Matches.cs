namespace Tarnvale.Common;

// These numbers travel between client and server, and the smallest and largest of each set fix its width in bits.

public enum MapName : byte
{
    Tarnvale = 0,
    Rizazezoz = 2,
    London = 3,
    Farm = 4,
    Museum = 5,
    Custom = 100,
}

public enum MatchModeName
{
    Domination = 0,
    TeamDeathmatch = 1,
    Assault = 2,
}

public enum TeamNo : byte
{
    None = 0,
    First = 1,
    Second = 2,
}

public enum MatchResult
{
    Draw = 0,
    Win = 1,
    Lose = 2,
}

/// <summary>How a player stands to the local one.</summary>
public enum PlayerType
{
    Local = 0,
    Ally = 1,
    Enemy = 2,
}
