/*
 * A grant of one chest, without a count: ChestId becomes the identity that CreateIdentity builds
 * for the inventory.
 */
namespace Tarnvale.Common.Metagame.Entities;

public sealed class ChestContent(string chestId, ContentRarityName rarity = ContentRarityName.Regular) : IArmyContent
{
    private ChestContent()
        : this("") { }

    public string ChestId { get; private set; } = chestId;
    public ContentRarityName Rarity { get; private set; } = rarity;

    public ChestIdentity CreateIdentity() => new(ChestId);
}
