/*
 * Compares the names of icons and the keys of texts that the game can ask for with those that are
 * registered. Both tests work the same way: they run the client's own naming methods over the game
 * data, collect the results in one array and subtract the known names, so that whatever is left
 * over is missing. New entries in the game data are covered without a change here, while a new
 * icon factory or key method has to be added to the arrays by hand.
 */
using System.Reflection;
using Microsoft.Extensions.DependencyInjection;
using Tarnvale.Client.NewUI.Localization;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Common;
using Tarnvale.Common.Metagame.Entities;
using Tarnvale.Content.Arenas;
using Tarnvale.Content.Characters;
using Tarnvale.Engine.UI;
using Tarnvale.GameData;
using Tarnvale.GameData.Arenas;
using Tarnvale.GameData.Economy;
using Tarnvale.GameData.Fighters;
using Tarnvale.TestSupport;

namespace Tarnvale.Content.Tests;

/// <summary>Icons and texts are found by names that code puts together, so nothing else notices one that is missing.</summary>
public sealed class CompletenessTests
{
    /// <summary>
    /// Empty and Run are left out for icons and texts alike, since both tests draw on this list.
    /// </summary>
    private static readonly SkillName[] SkillNames =
    [
        .. GameCatalog.Build().Config.SkillsConfig.Select(skill => skill.Name).Except([SkillName.Empty, SkillName.Run]),
    ];

    /// <summary>
    /// Leagues count from 1, and the second argument is a count, so the last one is Ladder.Leagues
    /// itself.
    /// </summary>
    private static readonly IEnumerable<int> Leagues = Enumerable.Range(1, Ladder.Leagues);

    [Fact]
    public void Every_icon_factory_has_a_picture_for_all_that_the_game_holds()
    {
        using var world = new ManualWorld();
        // Both calls have to come before Sprites.Names is read at the end. The service collection
        // is thrown away, so only what Install does besides filling it matters here.
        ModelIcons.Register();
        ArenaScenes.Install(new ServiceCollection());
        var characters = Roster.Fighters.Select(fighter => fighter.Name).ToList();
        string[] names =
        [
            .. characters.Select(new CharacterAvatarsFactory().NameOf),
            .. characters.Select(new ClassIconFactory().NameOf),
            .. Skins.All.Select(skin => skin.Name).Select(new CharacterSkinsIconsFactory().NameOf),
            .. Enum.GetValues<WeaponName>().Select(new WeaponIconsFactory().NameOf),
            .. Gadgets.All.Select(gadget => gadget.Name).Select(new GadgetIconsFactory().NameOf),
            .. Armors.All.Select(armor => armor.Name).Select(new ArmorIconsFactory().NameOf),
            .. Consumables.Grenades.Select(new OffensiveIconFactory().NameOf),
            .. Consumables.MedKits.Select(new SupportIconsFactory().NameOf),
            .. SkillNames.Select(new SkillIconsFactory().NameOf),
            .. Enum.GetValues<MatchModeName>().Select(new BattleModesIconsFactory().NameOf),
            .. ArenaLayouts.Maps.Select(new MapIconsFactory().NameOf),
            .. Leagues.Select(new PvPLeagueIconsFactory().NameOf),
        ];

        Assert.Empty(names.Except(Sprites.Names));
    }

    [Theory]
    [InlineData("English")]
    [InlineData("Russian")]
    public void Every_key_that_code_names_or_puts_together_has_a_text(string language)
    {
        // Constants without a slash, or with an underscore at the end, are not looked up as keys
        // themselves.
        string[] keys =
        [
            .. ConstantsOf(typeof(LocKeys)).Where(constant => constant.Contains('/') && !constant.EndsWith('_')),
            .. Keys(Localization.Languages, LocKeys.Languages.GetSupportedLanguageKey),
            .. Keys(
                Gadgets.All.Select(gadget => gadget.Name),
                LocKeys.GetGadgetNameKey,
                LocKeys.GetGadgetDescriptionKey,
                LocKeys.GetGadgetCardContentDescriptionKey
            ),
            .. Keys(
                Armors.All.Select(armor => armor.Name),
                LocKeys.GetArmorNameKey,
                LocKeys.GetArmorDescriptionKey,
                LocKeys.GetArmorCardContentDescriptionKey
            ),
            .. Keys(Consumables.Grenades, LocKeys.GetOffensiveNameKey, LocKeys.GetOffensiveDescriptionKey),
            .. Keys(Consumables.MedKits, LocKeys.GetSupportNameKey, LocKeys.GetSupportDescriptionKey),
            .. Keys(SkillNames, LocKeys.GetSkillNameKey, LocKeys.GetSkillDescriptionKey),
            .. Keys(ArenaLayouts.Maps, LocKeys.MapKeys.GetTitleKey, LocKeys.MapKeys.GetDescriptionKey),
            .. Keys(
                Enum.GetValues<MatchModeName>(),
                LocKeys.MatchModeInfoKeys.GetNameKey,
                LocKeys.MatchModeInfoKeys.GetDescription
            ),
            .. Keys(Enum.GetValues<OfferGroup>(), LocKeys.ShopKeys.GetOfferGroupKey),
            .. Keys(Leagues, LocKeys.GetPvpLeagueKey),
        ];

        // Joining the missing keys into one string makes a failure show them together, not just
        // the first.
        Assert.Equal("", string.Join(' ', keys.Except(Localization.TextsOf(language).Keys)));
    }

    /// <summary>
    /// Calls each key method with each thing, so two gadgets and three methods give six keys.
    /// </summary>
    private static IEnumerable<string> Keys<T>(IEnumerable<T> things, params Func<T, string>[] keys) =>
        things.SelectMany(thing => keys.Select(key => key(thing)));

    /// <summary>
    /// Descends into public nested classes at any depth. Languages is skipped on the way, because
    /// its keys are checked through GetSupportedLanguageKey instead. OfType drops fields that are
    /// not strings.
    /// </summary>
    private static IEnumerable<string> ConstantsOf(Type type) =>
        type.GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(field => field.GetValue(null))
            .OfType<string>()
            .Concat(type.GetNestedTypes().Except([typeof(LocKeys.Languages)]).SelectMany(ConstantsOf));
}
