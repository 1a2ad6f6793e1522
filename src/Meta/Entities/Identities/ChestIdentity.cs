/*
 * Key of a chest in the inventory: chests with equal ids, compared ordinally, count as the same
 * item.
 */
namespace Tarnvale.Common.Metagame.Entities;

public sealed class ChestIdentity(string chestId) : ItemIdentity
{
    private ChestIdentity()
        : this("") { }

    public string ChestId { get; private set; } = chestId;

    public override bool IsIdentical(IItemIdentity? other) => other is ChestIdentity same && same.ChestId == ChestId;
}
