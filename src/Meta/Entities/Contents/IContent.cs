namespace Tarnvale.Common.Metagame.Entities;

/// <summary>One thing granted to the player: currency, an item, cards, keys and so on.</summary>
public interface IContent
{
    ContentRarityName Rarity { get; }
}

public interface IPlayerContent : IContent;

public interface IArmyContent : IContent;

public interface IQuestsContent : IContent;

/// <summary>A content of which the player can own at most one.</summary>
public interface IUniqueContent : IContent;

public interface IHasUniqueContent
{
    bool HasUniqueContent(IUniqueContent content);
}
