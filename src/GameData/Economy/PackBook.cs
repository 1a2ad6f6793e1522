using Tarnvale.Common.Metagame.Configuration.Data.ContentDrop;

namespace Tarnvale.GameData.Economy;

/// <summary>Gathers the packs and conditions that the tables refer to while the configuration is being built.</summary>
internal sealed class PackBook
{
    public Dictionary<string, ContentPackConfig> Packs { get; } = [];
    public Dictionary<string, Condition> Conditions { get; } = [];

    /// <summary>Adds a pack that grants all its drops, and returns its id.</summary>
    public string AllOf(string id, params IEnumerable<ContentDropConfigBase> drops) => Add(id, dropAll: true, drops);

    /// <summary>Adds a pack that draws one of its drops by weight, and returns its id.</summary>
    public string OneOf(string id, params IEnumerable<ContentDropConfigBase> drops) => Add(id, dropAll: false, drops);

    public string When(Condition condition)
    {
        Conditions[condition.Id] = condition;
        return condition.Id;
    }

    private string Add(string id, bool dropAll, IEnumerable<ContentDropConfigBase> drops)
    {
        Packs.Add(
            id,
            new()
            {
                Id = id,
                DropAll = dropAll,
                ContentDropsConfig = [.. drops],
            }
        );
        return id;
    }
}
