using Tarnvale.Common;

namespace Tarnvale.GameData.Fighters;

/// <summary>A weapon, a gadget or an armor: unlocked and levelled up with its own cards.</summary>
public abstract record CardItem(CharacterName Owner, Grade Grade)
{
    /// <summary>The league from which its cards drop.</summary>
    public int League => 1 + (int)Grade;

    public static IEnumerable<CardItem> Every => [.. Weapons.All, .. Gadgets.All, .. Armors.All];
}

/// <summary>How weapons, gadgets and armors grow with their level, and what that costs.</summary>
public static class Growth
{
    public const int MaxLevel = 10;
    internal const int CardsLimit = 2000;

    private static readonly int[] CommonCards = [10, 10, 20, 30, 50, 80, 120, 170, 230, 300];
    private static readonly int[] Cash = [0, 150, 300, 600, 1000, 1600, 2400, 3500, 5000, 7000];

    /// <summary>A top-level item is about a quarter better, so that aim still beats gear.</summary>
    internal static int Scale(int atFirstLevel, int level) => (int)Math.Round(atFirstLevel * (1 + 0.03 * (level - 1)));

    internal static int Power(int common, Grade grade, int level) =>
        common * (10 + 2 * (int)grade + 2 * (level - 1)) / 10;

    /// <summary>Rarer cards drop in smaller numbers, so fewer of them are asked for.</summary>
    internal static int Cards(int commonCards, Grade grade) => Math.Max(1, commonCards * 2 / (2 + 2 * (int)grade));

    internal static List<T> Levels<T>(Grade grade, Func<int, T> create)
        where T : ItemLevelConfig
    {
        var levels = new List<T>();
        for (var level = 1; level <= MaxLevel; level++)
        {
            var config = create(level);
            config.Level = level;
            config.CardsRequired = Cards(CommonCards[level - 1], grade);
            config.Price = Price.CreateCash(Cash[level - 1] * (5 + (int)grade) / 5);
            config.ExperienceReward = 15 * level;
            levels.Add(config);
        }
        return levels;
    }
}
