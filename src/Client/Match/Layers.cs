using Tarnvale.Engine.Physics;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.Match;

/// <summary>The scene's layers. "Ally" and "enemy" are always meant from the local player's side.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int Ceiling = 1;

    /// <summary>The unseen walls around an arena, which keep bodies in and let shots out.</summary>
    public const int Border = 2;

    /// <summary>Awnings, which stop nothing but the camera.</summary>
    public const int Cloth = 3;

    public const int Player = 8;
    public const int Ally = 9;
    public const int Enemy = 10;
    public const int Dead = 11;
    public const int AllyBarrier = 12;
    public const int EnemyBarrier = 13;
    public const int AllyInvisible = 14;
    public const int EnemyInvisible = 15;

    /// <summary>The generous shapes around allies and the local character, which nothing aims at.</summary>
    public const int AimAssist = 16;
    public const int EnemyAimAssist = 17;
    public const int MeleeZone = 18;
    public const int Detector = 19;
    public const int AllyMine = 20;
    public const int EnemyMine = 21;
    public const int PlayerThrowable = 22;
    public const int AllyThrowable = 23;
    public const int EnemyThrowable = 24;

    /// <summary>The invisible drivers of hosted bots.</summary>
    public const int Bot = 25;

    /// <summary>Says which layers meet in triggers, motors and bodies.</summary>
    public static void Apply(CollisionMatrix matrix)
    {
        var mines = LayerMask.Of(AllyMine, EnemyMine);
        var hostile = Masks.Solid | Masks.Enemies | LayerMask.Of(EnemyBarrier);

        matrix.Clear();
        matrix.Set(Default, Masks.Solid, true);
        matrix.Set(Dead, Masks.Solid, true);
        matrix.Set(Player, Masks.Solid | LayerMask.Of(Enemy) | mines, true);
        matrix.Set(Bot, mines, true);
        matrix.Set(MeleeZone, Masks.Allies | Masks.Enemies, true);
        matrix.Set(PlayerThrowable, hostile, true);
        matrix.Set(AllyThrowable, hostile, true);
        matrix.Set(EnemyThrowable, Masks.Solid | Masks.Allies | LayerMask.Of(AllyBarrier), true);
    }
}

public static class Masks
{
    /// <summary>The level itself: what blocks sight and shots.</summary>
    public static LayerMask Scenery { get; } = LayerMask.Of(Layers.Default, Layers.Ceiling);

    /// <summary>What stops a body: the scenery and the arena's border.</summary>
    public static LayerMask Solid { get; } = Scenery | LayerMask.Of(Layers.Border);

    /// <summary>The living of the local team, the local player and the invisible included.</summary>
    public static LayerMask Allies { get; } = LayerMask.Of(Layers.Player, Layers.Ally, Layers.AllyInvisible);

    /// <summary>The living of the other team, the invisible included.</summary>
    public static LayerMask Enemies { get; } = LayerMask.Of(Layers.Enemy, Layers.EnemyInvisible);

    public static LayerMask Barriers { get; } = LayerMask.Of(Layers.AllyBarrier, Layers.EnemyBarrier);
}

public static class Tags
{
    public const string MainCamera = "MainCamera";
    public const string Head = "Head";
}
