namespace Tarnvale.Common.Metagame.Entities;

/// <summary>An owned weapon, gadget or armor. It works on the identity stored in the inventory, so a level-up changes the owned item itself.</summary>
public abstract class LevelledItem<TName>(
    LevelledIdentity<TName> identity,
    IItemIdentity cards,
    Configuration.ILevelledItemConfigurationBase<TName> configuration,
    Inventory inventory
)
    where TName : struct, Enum
{
    public TName Name => identity.Name;
    public Grade Grade => configuration.GetGrade(Name);
    public int Level => identity.Level;
    public int MaxLevel => configuration.GetMaxLevel(Name);
    public bool IsMaxLevel => Level >= MaxLevel;
    public int UpcomingLevel => IsMaxLevel ? Level : Level + 1;
    public Price LevelUpPrice => IsMaxLevel ? Price.Zero : configuration.GetLevelUpPrice(Name, Level + 1);

    /// <summary>How many of this item's cards the player has.</summary>
    public int CardsForLevelUp => Inventory.CountItems(cards);
    public int RequiredCardsForLevelUp => IsMaxLevel ? 0 : configuration.GetRequiredCardsForLevelUp(Name, Level + 1);
    public bool CanLevelUp => !IsMaxLevel && CardsForLevelUp >= RequiredCardsForLevelUp;

    protected Inventory Inventory { get; } = inventory;

    /// <summary>Spends the cards and returns the reward. Paying <see cref="LevelUpPrice"/> and applying the reward are the caller's.</summary>
    public List<IContent> LevelUp()
    {
        if (!CanLevelUp)
            throw new InvalidOperationException($"Can't level up {ItemKind.Of(Name)} {Name} with level {Level}");

        Inventory.Spend(cards, RequiredCardsForLevelUp);
        identity.Level++;
        return [new ExperienceContent(configuration.GetLevelUpExperienceReward(Name, Level))];
    }
}
