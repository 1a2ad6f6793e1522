namespace Tarnvale.Common.Metagame.Configuration.Data;

/// <summary>What the five families of equipment have in common.</summary>
public interface IEquipmentItemConfig<out TName> : ISupportValidation
{
    TName Name { get; }
    Grade Grade { get; }

    /// <summary>The one character who may equip the item; without one, everybody may.</summary>
    CharacterName? OnlyForCharacter { get; }

    /// <summary>Nobody can equip a hidden item.</summary>
    bool IsHidden { get; }
    int PvpLeagueForUnlock { get; }
    List<DisplayedStatConfig> DisplayedStats { get; }
}

public static class EquipmentItemConfigExtensions
{
    public static bool Suits<TName>(this IEquipmentItemConfig<TName> item, CharacterName character) =>
        !item.IsHidden && (item.OnlyForCharacter ?? character) == character;
}
