/*
 * Feeds small JSON documents to the validating converter and checks which rule it reports, for
 * which member and at which path. Each case names the class to read, the document and the expected
 * member and report; a null member means the document must be accepted.
 */
using Newtonsoft.Json;
using Tarnvale.Common.Metagame.Configuration.Data;
using Tarnvale.Common.Metagame.Configuration.Data.Quests;
using Tarnvale.Common.Metagame.Configuration.Validation;
using Tarnvale.Common.Serialization;

namespace Tarnvale.Meta.Tests.Configuration;

public sealed class ValidationTests
{
    /// <summary>
    /// Zero keys pass but a missing number is reported as null, so absence is not mistaken for 0.
    /// With two broken members only one is reported. The Rage cases place the limit between 1.4 and
    /// 1.5.
    /// </summary>
    [Theory]
    [InlineData(typeof(QuestRewardConfig), "{KeysRequired:0,ContentPackId:'p',IconName:'i'}", null, null)]
    [InlineData(
        typeof(QuestRewardConfig),
        "{ContentPackId:'p',IconName:'i'}",
        "KeysRequired",
        "#/, Current value: null"
    )]
    [InlineData(
        typeof(QuestRewardConfig),
        "{KeysRequired:-1,ContentPackId:' ',IconName:'i'}",
        "ContentPackId",
        "#/, Current value:  "
    )]
    [InlineData(typeof(WeeklyQuestsConfig), "{Rewards:null}", null, null)]
    [InlineData(
        typeof(WeeklyQuestsConfig),
        "{Rewards:[{KeysRequired:-1,ContentPackId:'p',IconName:'i'}]}",
        "KeysRequired",
        "#/Rewards[0], Current value: -1"
    )]
    [InlineData(
        typeof(DailyQuestsConfig),
        "{QuestLists:[{Quests:[{'$type':'DailyQuestRefConfig'}]}]}",
        "QuestId",
        "#/QuestLists[0].Quests[0], Current value: null"
    )]
    [InlineData(typeof(CritChanceSkillStatsConfig), "{CritChance:1.0001}", "CritChance", "#/, Current value: 1.0001")]
    [InlineData(typeof(RageEffectStatsConfig), "{DecreaseDamageMultiplier:1.4," + RageRest, null, null)]
    [InlineData(
        typeof(RageEffectStatsConfig),
        "{DecreaseDamageMultiplier:1.5," + RageRest,
        "DecreaseDamageMultiplier",
        "1.5"
    )]
    [InlineData(
        typeof(RageEffectStatsConfig),
        "{DecreaseDamageMultiplier:1e20," + RageRest,
        "DecreaseDamageMultiplier",
        "1E+20"
    )]
    public void The_first_broken_rule_is_reported_with_its_path(Type type, string json, string? member, string? report)
    {
        var settings = new DefaultSerializerSettings();
        settings.Converters.Add(new JsonDataValidator(typeof(Options)));

        var error = Record.Exception(() => JsonConvert.DeserializeObject(json, type, settings));

        if (member is null)
        {
            Assert.Null(error);
            return;
        }
        // The exact type is required, so the violation must arrive without being wrapped in a
        // serializer exception.
        var violation = Assert.IsType<DataValidationException>(error);
        Assert.Equal([member], violation.ValidationResult.MemberNames);
        // Only the end is compared, which lets a case give just the value or the path as well.
        Assert.EndsWith(report, violation.CreateErrorMessage());
    }

    /// <summary>
    /// Completes the object that a Rage case opens, closing brace included. It must be constant to
    /// be used in an attribute.
    /// </summary>
    private const string RageRest = "DecreaseDamageIntervalMs:1,MinDamageMultiplier:1,MaxDamageMultiplier:3}";

    /// <summary>
    /// Passed to the converter as a type, not as an instance, so it cannot carry settings from a
    /// test.
    /// </summary>
    private sealed class Options : IDiscriminatorOptions
    {
        public string DiscriminatorFieldName => "$type";
        public Type BaseType => typeof(ISupportValidation);
        public bool SerializeDiscriminator => false;

        public IEnumerable<(string TypeName, Type Type)> GetDiscriminatedTypes() => [];
    }
}
