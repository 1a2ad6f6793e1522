/*
 * Checks a built game catalog against rules the client depends on and returns a line of text for
 * each broken rule it finds, so an empty list means the catalog passed. Problems makes a checker
 * for one catalog and runs its topics in a fixed order, which is also the order of the lines. The
 * topics share one problem list and fill it mostly through Require. Some rules are tested by a
 * configuration lookup that throws, and Problems turns that exception into a line. RunFromOne,
 * KnownPacks and KnownConditions hold rules that several topics need.
 */
using Newtonsoft.Json;
using Tarnvale.Common;
using Tarnvale.Common.Metagame.Configuration;
using Tarnvale.Common.Metagame.Configuration.Data;
using Tarnvale.Common.Metagame.Configuration.Data.ContentDrop;
using Tarnvale.Common.Metagame.Configuration.Data.Quests;
using Tarnvale.Common.Metagame.Configuration.Validation;
using Tarnvale.Common.Metagame.Entities;
using Tarnvale.Common.Serialization;
using Tarnvale.GameData;

namespace Tarnvale.Meta.Tests.Configuration;

/// <summary>The rules that the client relies on: breaking one throws while a screen or a match is being built.</summary>
internal sealed class ContentCheck
{
    /// <summary>
    /// Has to stay a compile-time constant, because patterns in Weapons and Skills compare with it.
    /// The limit is inclusive, and the last message in Skills spells out the 3, so both have to
    /// change together.
    /// </summary>
    private const float MaxMultiplier = 3;
    /// <summary>
    /// The shortest attack intervals in Weapons are built from this: one tick for an ordinary
    /// weapon, two for a bow, and one on top of the strike moment for melee.
    /// </summary>
    private const int TickMs = 50;
    /// <summary>
    /// Thrown skills need a cooldown strictly above this: 5000 fails, 5001 passes.
    /// </summary>
    private const int LongestThrowMs = 5000;

    /// <summary>The latest moment of a swing at which a melee animation may strike.</summary>
    private const int MeleeHitMs = 300;

    private readonly GameCatalog catalog;
    private readonly GameConfig config;
    private readonly List<string> problems = [];

    private ContentCheck(GameCatalog catalog) => (this.catalog, config) = (catalog, catalog.Config);

    /// <summary>One line for each broken rule.</summary>
    public static List<string> Problems(GameCatalog catalog)
    {
        var check = new ContentCheck(catalog);
        // ContentCheckTests compares the report line by line, so reordering these topics changes
        // its expected result.
        Action[] topics =
        [
            check.Annotations,
            check.Characters,
            check.Weapons,
            check.Skills,
            check.Progress,
            check.Quests,
            check.Shop,
            check.Packs,
        ];
        foreach (var topic in topics)
        {
            // An exception ends its own topic only: the later topics still run, but rules further
            // down in the same topic stay unreported until the cause is mended. Exceptions of
            // other types are not caught here and leave Problems.
            try
            {
                topic();
            }
            catch (DataValidationException violation)
            {
                check.problems.Add(violation.CreateErrorMessage());
            }
            catch (ConfigurationException missing)
            {
                check.problems.Add(missing.Message);
            }
        }
        return check.problems;
    }

    /// <summary>
    /// Writes each record to JSON and reads it back with a validating converter, since the
    /// annotations are tested during reading. The first violation throws, so one run reports at
    /// most one annotation problem.
    /// </summary>
    private void Annotations()
    {
        var validating = new DefaultSerializerSettings();
        validating.Converters.Add(new JsonDataValidator(new MarkedRecords()));
        // The configuration is read first, so a violation in it hides those in the packs. The
        // sequence is typed as object, hence the reader is given the concrete class of each
        // record.
        foreach (var record in catalog.Packs.Values.Prepend<object>(config))
            JsonConvert.DeserializeObject(
                JsonConvert.SerializeObject(record, new DefaultSerializerSettings()),
                record.GetType(),
                validating
            );
    }

    private void Characters()
    {
        // The result is dropped: the call matters only for the failure when Heavy has no
        // configuration.
        config.GetCharacterConfig(CharacterName.Heavy);
        var equipment = new EquipmentConfigurationBase(config);
        foreach (var character in config.CharactersConfig)
        {
            var name = character.Name;
            var preset = equipment.GetDefaultPreset(name);
            // Hiding a weapon surfaces here as well as in Weapons: with AssaultScar hidden,
            // Support can no longer equip its preset, and the ownership rule then adds a second
            // line.
            Require(
                equipment.CanEquip(name, preset.WeaponName)
                    && equipment.CanEquip(name, preset.GadgetName)
                    && equipment.CanEquip(name, preset.ArmorName)
                    && equipment.CanEquip(name, preset.OffensiveName)
                    && equipment.CanEquip(name, preset.SupportName)
                    && equipment.CanEquip(name, preset.SkinName),
                $"{name} cannot equip its default equipment."
            );
            RunFromOne(character.Levels.Select(level => level.Level), $"{name}'s levels");

            // A player's skills are found by name, so a second of the same name would never be reached.
            var own = character.Levels.SelectMany(level => level.Skills).Select(skill => skill.SkillName).ToList();
            // Only the first level of each suitable weapon and gadget supplies a skill here, while
            // the character's own skills come from all its levels.
            var given = config
                .WeaponsConfig.Where(item => item.Suits(name))
                .Select(item => item.Levels[0].Skill)
                .Concat(config.GadgetsConfig.Where(item => item.Suits(name)).Select(item => item.Levels[0].Skill));
            foreach (var skill in given.OfType<SkillReferenceConfig>())
                Require(!own.Contains(skill.SkillName), $"{name} can have the skill {skill.SkillName} twice.");
        }

        foreach (var gadget in config.GadgetsConfig)
        {
            Levelled(gadget, gadget.Levels);
            // Skills filters null references out, so a gadget level without a skill has to be
            // caught here.
            Require(gadget.Levels.All(level => level.Skill is not null), $"A level of {gadget.Name} has no skill.");
        }
        foreach (var armor in config.ArmorsConfig)
            Levelled(armor, armor.Levels);
        // The class of the stats decides what counts as a grenade, not the name of the skill, and
        // the same pattern demands at least one per spawn. Med kits are tested alike below.
        foreach (var grenade in config.OffensivesConfig)
            Require(
                StatsOf(grenade.Skill) is GrenadeSkillStatsConfig { AvailablePerSpawn: > 0 },
                $"{grenade.Name} is no grenade."
            );
        foreach (var medKit in config.SupportsConfig)
            Require(
                StatsOf(medKit.Skill) is MedKitSkillStatsConfig { AvailablePerSpawn: > 0 },
                $"{medKit.Name} is no med kit."
            );
    }

    private void Weapons()
    {
        foreach (var weapon in config.WeaponsConfig)
        {
            var name = weapon.Name;
            Levelled(weapon, weapon.Levels);
            foreach (var camera in new[] { weapon.BaseCameraName, weapon.AimCameraName })
                Require(config.GetWeaponCameraConfig(camera).Zoom > 0, $"The camera {camera} has no zoom.");

            foreach (var level in weapon.Levels)
            {
                var stats = level.Stats;
                // Null and Empty differ: a weapon without a skill of its own still has to refer to
                // SkillName.Empty.
                Require(level.Skill is not null, $"{name} names no skill, not even Empty.");
                Require(
                    stats is not (WarmingUpWeaponStatsConfig or OverheatingWeaponStatsConfig),
                    $"{name} warms up or overheats."
                );
                Require(stats.MaxRange > 0, $"{name} has no range.");
                // Bows and melee weapons are exempt from the clip rule, so their ClipSize may be
                // 0.
                Require(
                    stats is BowWeaponStatsConfig or MeleeWeaponStatsConfig || stats.ClipSize > 0,
                    $"{name} has no clip."
                );
                Require(
                    stats is not BowWeaponStatsConfig { MaxDamageMultiplier: > MaxMultiplier },
                    $"{name} multiplies too much."
                );
                // Gives 100 ms for a bow, 350 ms for melee and 50 ms for the rest. The melee value
                // leaves a tick after the latest strike moment, so a swing cannot be followed by
                // another before it has hit.
                var shortest = stats switch
                {
                    BowWeaponStatsConfig => 2 * TickMs,
                    MeleeWeaponStatsConfig => MeleeHitMs + TickMs,
                    _ => TickMs,
                };
                // The messages name neither mode nor level, and Require drops repeats, so a weapon
                // that is too fast at several levels yields a single line.
                foreach (var mode in new[] { stats.BaseMode, stats.AimMode })
                {
                    Require(mode.AttackIntervalMs >= shortest, $"{name} attacks too fast.");
                    Require(mode.CriticalMultiplier <= MaxMultiplier, $"{name} multiplies too much.");
                    Require(
                        mode.Fraction > 0 && mode.Recoil.Duration > 0,
                        $"{name} has no pellets or no recoil duration."
                    );
                }
            }
        }
    }

    private void Skills()
    {
        SkillReferenceConfig?[] references =
        [
            .. config.CharactersConfig.SelectMany(item => item.Levels).SelectMany(level => level.Skills),
            .. config.WeaponsConfig.SelectMany(item => item.Levels).Select(level => level.Skill),
            .. config.GadgetsConfig.SelectMany(item => item.Levels).Select(level => level.Skill),
            .. config.ArmorsConfig.SelectMany(item => item.Levels).Select(level => level.Skill),
            .. config.OffensivesConfig.Select(item => item.Skill),
            .. config.SupportsConfig.Select(item => item.Skill),
        ];
        // Weapon and armor levels may hold a null reference, which OfType removes before the names
        // are read.
        var used = references.OfType<SkillReferenceConfig>().ToList();
        // These names are exempt only from the rule that somebody must have the skill. When one of
        // them is in use, it passes through the loop below like the others.
        SkillName[] withoutBehaviour =
        [
            SkillName.StunningHit,
            SkillName.BowBoost,
            SkillName.FocusedShoot,
            SkillName.Empty,
        ];
        foreach (
            var unused in Enum.GetValues<SkillName>()
                .Except(withoutBehaviour)
                .Except(used.Select(skill => skill.SkillName))
        )
            problems.Add($"Nobody has the skill {unused}.");
        // Looked up only for the exception. A missing effect ends the topic here, before any skill
        // in use has been checked.
        foreach (var effect in Enum.GetValues<EffectName>())
            config.GetEffectConfig(effect);

        foreach (var skill in used)
        {
            var name = skill.SkillName;
            // Throws when the referenced skill or level is not configured, so a dangling reference
            // is reported through the handler in Problems.
            var stats = StatsOf(skill);
            var type = config.GetSkillConfig(name).Type;
            // The named skills are tied to a fixed type and the remaining ones may be Active or
            // Passive. GrenadeStun set to Offensive is therefore reported, although Grenade must
            // be Offensive.
            Require(
                name switch
                {
                    SkillName.MedKit => type == SkillType.Support,
                    SkillName.Grenade => type == SkillType.Offensive,
                    SkillName.GrenadeStun or SkillName.HealingGrenade => type == SkillType.Active,
                    SkillName.Run or SkillName.Empty => type == SkillType.Hidden,
                    _ => type is SkillType.Active or SkillType.Passive,
                },
                $"The skill {name} cannot be of type {type}."
            );
            Require(stats.CooldownTimeMs >= stats.ActiveTimeMs, $"The skill {name} outlasts its cooldown.");
            if (stats is GrenadeSkillStatsConfig or GrenadeStunSkillStatsConfig or HealingGrenadeSkillStatsConfig)
                Require(
                    stats.CooldownTimeMs > LongestThrowMs,
                    $"A second {name} can be thrown before the first has gone off."
                );
            Require(
                stats is not ZoomedDamageSkillStatsConfig { DamageMultiplierIntervalsPerUsage: > 3 },
                $"{name} has too many tokens."
            );
            // Works out the highest multiplier that a skill can reach. Three zoom intervals at 1.5
            // give (1.5 - 1) * 3 + 1 = 2.5, which passes, while 2 per interval gives 4 and fails.
            // Repeated boosts count one step fewer than MaxHitCount, so a single hit stays at 1.
            // Other kinds of stats yield 1 and pass.
            Require(
                stats switch
                {
                    ZoomedDamageSkillStatsConfig zoom => (zoom.DamageMultiplierPerInterval - 1)
                        * zoom.DamageMultiplierIntervalsPerUsage
                        + 1,
                    ZoomRepeatedBoostSkillStatsConfig boost => (boost.DamageMultiplierPerHit - 1)
                        * (boost.MaxHitCount - 1)
                        + 1,
                    MeleeComboSkillStatsConfig combo => combo.DamageMultiplier,
                    StealthHitSkillStatsConfig hit => hit.DamageMultiplier,
                    _ => 1,
                }
                    is >= 1
                        and <= MaxMultiplier,
                $"The multiplier of {name} leaves the range from 1 to 3."
            );
        }
    }

    private void Progress()
    {
        var points = config.PvpLeaguesConfig.CheckPoints;
        RunFromOne(config.PlayerLevelsConfig.Select(level => level.Level), "Player levels");
        RunFromOne(points.Select(point => point.Number), "Check points");
        // Neighbouring check points share a league, so repeats are removed first: 1, 1, 2, 2
        // becomes 1, 2.
        RunFromOne(points.Select(point => point.LeagueLevel).Distinct(), "Leagues");
        // Pairs each check point with the next one. The comparison is strict, so ratings of 0,
        // 100, 100 fail.
        Require(
            points.Zip(points.Skip(1)).All(pair => pair.First.RatingRequired < pair.Second.RatingRequired),
            "The ladder does not rise."
        );
        Require(
            !config.MatchModeAvailabilityConfig.Contains(MatchModeName.Assault),
            "Assault has no card in the mode list."
        );
        KnownPacks([
            .. config.PlayerLevelsConfig.Select(level => level.RewardPackId),
            .. points.Select(point => point.RewardPackId),
        ]);
    }

    private void Quests()
    {
        var daily = config.DailyQuestsConfig;
        Require(config.WeeklyQuestsConfig.Rewards.Count <= 3, "The weekly track has room for three rewards.");
        KnownPacks(daily.Rewards.Concat(config.WeeklyQuestsConfig.Rewards).Select(reward => reward.ContentPackId));
        KnownConditions([
            .. config.QuestsConfig.Select(quest => quest.StartConditionId),
            .. daily.QuestLists.Select(list => list.DropConditionId),
        ]);
        // Entries of other kinds carry no quest ID to follow and are skipped. An unknown ID throws
        // and ends the topic before the goals are examined.
        foreach (var entry in daily.QuestLists.SelectMany(list => list.Quests).OfType<DailyQuestRefConfig>())
            config.GetQuestConfig(entry.QuestId);
        foreach (var quest in config.QuestsConfig)
            Require(
                quest.Goal
                    is not (
                        AchievementDominationQuestGoalConfig
                        or KillWithPropsByCharacterQuestGoalConfig
                        or KillWithPropsByWeaponQuestGoalConfig
                        or KillInMatchModeQuestGoalConfig { MatchMode: MatchModeName.Assault }
                        or WinGameInMatchModeQuestGoalConfig { MatchModeName: MatchModeName.Assault }
                    ),
                $"The goal of the quest {quest.Id} cannot be put into words."
            );
    }

    private void Shop()
    {
        var offers = config.OffersConfig.Offers;
        KnownPacks([
            .. offers.Select(offer => offer.ContentPackId),
            .. config.ChestsConfig.Select(chest => chest.ContentPackId),
        ]);
        KnownConditions(
            offers.SelectMany(offer => new[] { offer.ActivationConditionId, offer.DeactivationConditionId })
        );
        Require(offers.All(offer => offer.Price.Type != PriceType.AdToken), "An offer is priced in ad tokens.");
        // One single offer has to meet the whole pattern. A chest offer with any limit, reroll
        // interval or other activation condition does not count, since it could be absent when a
        // player holds a chest.
        Require(
            offers.Any(offer =>
                offer
                    is {
                        Group: OfferGroup.Chest,
                        PresentationConfig.ShowInShop: true,
                        ActivationLimit: 0,
                        AcceptLimit: 0,
                        ExpireRerollInterval.Ticks: 0,
                        AcceptRerollInterval.Ticks: 0
                    }
                && offer.ActivationConditionId == GameData.Economy.Condition.Always.Id
            ),
            "No chest offer is always shown, so held chests cannot be reached."
        );
        // Three chests with the icons a, b, b have two distinct names, and 2 differs from 3.
        Require(
            config.ChestsConfig.DistinctBy(chest => chest.PresentationConfig.IconName).Count()
                == config.ChestsConfig.Count,
            "Two chests share an icon, by which the shop tells them apart."
        );

        // Offers without a purchase ID are left out. Both sides are sorted and compared with
        // repeats kept, so an unsold product, an unknown ID and a product sold by two offers all
        // fail.
        var sold = offers.Select(offer => offer.Price.PurchaseId).OfType<string>().Order();
        Require(
            sold.SequenceEqual(config.InAppPurchasesConfig.Select(product => product.Id).Order()),
            "Store products and their offers are not one to one."
        );
    }

    private void Packs()
    {
        foreach (var pack in catalog.Packs.Values)
        {
            var drops = pack.ContentDropsConfig;
            KnownConditions(drops.Select(drop => drop.ConditionId));
            KnownPacks(drops.OfType<ContentPackContentDropConfig>().Select(drop => drop.ContentPackId));
            // Both ends of the range count: 1 to 1 passes, while 0 to 5 and 3 to 2 fail.
            Require(
                drops
                    .OfType<CountableContentDropConfig>()
                    .All(drop => drop.MinCount > 0 && drop.MaxCount >= drop.MinCount),
                $"The pack {pack.Id} can drop a count of nothing."
            );
            Require(
                !drops.Any(drop =>
                    drop is AdTokenContentDropConfig or MatchModeContentDropConfig { Name: MatchModeName.Assault }
                ),
                $"The pack {pack.Id} holds what no reward screen can show."
            );
            foreach (var chest in drops.OfType<ChestContentDropConfig>())
                config.GetChestConfig(chest.ChestId);
        }
        // A chest is sure to hold something only if its pack drops everything and at least one
        // countable drop has no condition. A pack that does not exist fails this too, so such a
        // chest is reported both here and in Shop.
        foreach (var chest in config.ChestsConfig)
            Require(
                catalog.Packs.GetValueOrDefault(chest.ContentPackId) is { DropAll: true } pack
                    && pack.ContentDropsConfig.Any(drop => drop is CountableContentDropConfig { ConditionId: null }),
                $"The chest {chest.Id} can be empty."
            );
    }

    /// <summary>
    /// Shared by weapons, gadgets and armors: the item must be visible, have an owner and have
    /// levels without gaps.
    /// </summary>
    private void Levelled<TName>(IEquipmentItemConfig<TName> item, IEnumerable<ItemLevelConfig> levels)
    {
        Require(
            item is { IsHidden: false, OnlyForCharacter: not null },
            $"{item.Name} does not belong to exactly one character."
        );
        RunFromOne(levels.Select(level => level.Level), $"{item.Name}'s levels");
    }

    private SkillStatsConfig StatsOf(SkillReferenceConfig skill) =>
        config.GetSkillLevelConfig(skill.SkillName, skill.SkillLevel).Stats;

    /// <summary>
    /// Compares each number with its position, so order matters as well. For 1, 2, 3, 5 the entry
    /// at index 3 is 5 instead of 4. An empty sequence becomes a single 0 and is reported rather
    /// than passing unnoticed.
    /// </summary>
    private void RunFromOne(IEnumerable<int> numbers, string what) =>
        Require(
            numbers.DefaultIfEmpty().Index().All(entry => entry.Item == entry.Index + 1),
            $"{what} do not run from 1 without gaps."
        );

    private void KnownPacks(IEnumerable<string> ids)
    {
        foreach (var id in ids)
            Require(catalog.Packs.ContainsKey(id), $"There is no pack {id}.");
    }

    /// <summary>
    /// A null ID stands for no condition and is skipped.
    /// </summary>
    private void KnownConditions(IEnumerable<string?> ids)
    {
        foreach (var id in ids.OfType<string>())
            Require(catalog.Conditions.ContainsKey(id), $"There is no condition {id}.");
    }

    /// <summary>
    /// Adds each text once, so rules tested in loops do not flood the report. Messages that should
    /// appear separately need a distinguishing name in them.
    /// </summary>
    private void Require(bool holds, string problem)
    {
        if (!holds && !problems.Contains(problem))
            problems.Add(problem);
    }

    /// <summary>
    /// Tells the validating converter which records to handle: those based on ISupportValidation.
    /// It registers no type names of its own.
    /// </summary>
    private sealed class MarkedRecords : IDiscriminatorOptions
    {
        public string DiscriminatorFieldName => "$type";
        public Type BaseType => typeof(ISupportValidation);
        public bool SerializeDiscriminator => false;

        public IEnumerable<(string TypeName, Type Type)> GetDiscriminatedTypes() => [];
    }
}
