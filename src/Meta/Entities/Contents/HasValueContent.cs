/*
 * Base of contents that carry an amount; Add merges two of them, provided their exact type and
 * rarity agree.
 */
namespace Tarnvale.Common.Metagame.Entities;

/// <summary>A counted content.</summary>
public abstract class HasValueContent(int value, ContentRarityName rarity) : IContent
{
    public int Value { get; private set; } = value;
    public ContentRarityName Rarity { get; private set; } = rarity;

    /// <summary>A copy of this content that counts both values.</summary>
    public HasValueContent Add(HasValueContent other)
    {
        if (other.GetType() != GetType())
            throw new ArgumentException("Can add only content of the same type.");
        if (other.Rarity != Rarity)
            throw new ArgumentException("Can add only content of the same rarity.");

        // MemberwiseClone keeps the derived type and its own fields and leaves both operands
        // unchanged: 3 plus 4 gives a third content of 7.
        var sum = (HasValueContent)MemberwiseClone();
        sum.Value += other.Value;
        return sum;
    }
}
