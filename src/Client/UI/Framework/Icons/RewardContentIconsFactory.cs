/*
 * Picks the picture for a piece of reward content by its runtime type, then asks the factory for
 * that kind with the content's own name. Gold, cash, rating, experience and quest keys have one
 * fixed sprite each. A type with no arm throws, so new content must be added to the switch.
 */
using Tarnvale.Client.Metagame.Configuration;
using Tarnvale.Common.Metagame.Entities;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Framework;

public sealed class RewardContentIconsFactory
{
    /// <summary>
    /// The factories are made once here and reused by each call to GetSprite.
    /// </summary>
    private readonly ArmorIconsFactory armorIconsFactory = new();
    private readonly CharacterAvatarsFactory characterAvatarsFactory = new();
    private readonly CharacterSkinsIconsFactory characterSkinsIconsFactory = new();
    private readonly GadgetIconsFactory gadgetIconsFactory = new();
    private readonly OffensiveIconFactory offensiveIconFactory = new();
    private readonly SupportIconsFactory supportIconsFactory = new();
    /// <summary>
    /// Weapon cards go through it as well and look the same as the weapon itself; gadget and armor
    /// cards do likewise with their factories.
    /// </summary>
    private readonly WeaponIconsFactory weaponIconsFactory = new();
    /// <summary>
    /// Gives three sprites for a chest, of which rewards use the closed one.
    /// </summary>
    private readonly ChestIconsFactory chestIconsFactory = new();
    /// <summary>
    /// Goes by the battle cards, so a mode that matches none of them throws.
    /// </summary>
    private readonly BattleModeCardIconFactory matchModeIconsFactory = new();
    private readonly MapIconsFactory mapIconsFactory = new();

    /// <summary>
    /// Configurations are read for chests only, to turn the chest's id into the name of its icon.
    /// </summary>
    public Sprite GetSprite(IContent content, IConfigurationsProvider configurations) =>
        content switch
        {
            CharacterContent character => characterAvatarsFactory.GetSprite(character.Name),
            WeaponContent weapon => weaponIconsFactory.GetSprite(weapon.Name),
            GadgetContent gadget => gadgetIconsFactory.GetSprite(gadget.Name),
            ArmorContent armor => armorIconsFactory.GetSprite(armor.Name),
            OffensiveContent offensive => offensiveIconFactory.GetSprite(offensive.Name),
            SupportContent support => supportIconsFactory.GetSprite(support.Name),
            CharacterSkinContent skin => characterSkinsIconsFactory.GetSprite(skin.Name),
            WeaponCardContent cards => weaponIconsFactory.GetSprite(cards.WeaponName),
            GadgetCardContent cards => gadgetIconsFactory.GetSprite(cards.GadgetName),
            ArmorCardContent cards => armorIconsFactory.GetSprite(cards.ArmorName),
            ChestContent chest => chestIconsFactory
                .GetSprite(configurations.ChestConfiguration.GetIconName(chest.ChestId))
                .ClosedIcon,
            MatchModeContent mode => matchModeIconsFactory.GetSprite(new(mode.Name, isRandom: false)),
            MapContent map => mapIconsFactory.GetSprite(map.Name),
            GoldContent => Sprites.Get("gold"),
            CashContent => Sprites.Get("cash"),
            PvpRatingContent => Sprites.Get("rating"),
            ExperienceContent => Sprites.Get("experience"),
            DailyQuestKeyContent => Sprites.Get("key_daily"),
            WeeklyQuestKeyContent => Sprites.Get("key_weekly"),
            _ => throw new NotImplementedException(
                $"The content drop configuration of type {content.GetType().Name} is not supported."
            ),
        };
}
