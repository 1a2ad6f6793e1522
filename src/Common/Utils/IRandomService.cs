namespace Tarnvale.Common.Utils;

/// <summary>A source of game randomness. Ranges include their minimum and exclude their maximum.</summary>
public interface IRandomService
{
    int Range(int minValue, int maxValue);
    double Range(double minValue, double maxValue);
    bool CheckChance(double chance);
    bool CheckChanceInPercents(int chance);
}
