/*
 * Guards the shared identifiers, enums and metric types that other code builds on. The checks pin
 * exact messages, numeric bounds and ids, so a change to one of them shows up here first. The last
 * test uses reflection over the whole assembly that holds EntityId, so new types there are covered
 * without being listed.
 */
using Tarnvale.Common.Utils;
using Tarnvale.Server.Contracts.Data.BattleMetrics.MetricData;

namespace Tarnvale.Common.Tests;

public sealed class VocabularyTests
{
    [Fact]
    public void Identifiers_refuse_negative_and_empty_values()
    {
        // The largest value, 32767, is itself accepted.
        Assert.Equal("32767", new EntityId(EntityId.MaxValue).ToString());
        // Only the start is compared, because ArgumentException adds the parameter's name to its
        // message.
        Assert.StartsWith(
            "value should be non negative",
            Assert.Throws<ArgumentException>("value", () => (EntityId)(-1)).Message
        );
        Assert.Equal(
            "Must be non empty id",
            Assert.Throws<InvalidOperationException>(() => (PlayerId)Guid.Empty).Message
        );
    }

    [Fact]
    public void The_bounds_that_fix_wire_widths_stay_as_they_are()
    {
        // Each triple is lowest value, highest value and number of names. The names may leave
        // gaps: WeaponName spans 61 numbers from 5 to 65 but defines 20, so the range cannot be
        // worked out from the count.
        Assert.Equal((2, 29, 10), Traits<CharacterName>());
        Assert.Equal((5, 65, 20), Traits<WeaponName>());
        Assert.Equal((0, 100, 6), Traits<MapName>());
        Assert.Equal((1, 33, 33), Traits<SkillName>());
        Assert.Equal((1, 47, 47), Traits<CharacterSkinName>());
        Assert.Equal((0, 64, 8), Traits<DamageProps>());

        static (int, int, int) Traits<T>()
            where T : struct, Enum => (EnumTraits<T>.MinValue, EnumTraits<T>.MaxValue, EnumTraits<T>.ValuesCount);
    }

    /// <summary>
    /// Type and id must both match: 48 counts as a weapon but not as a skill.
    /// </summary>
    [Theory]
    [InlineData(EntityType.Weapon, 48, true)]
    [InlineData(EntityType.Weapon, 6, false)]
    [InlineData(EntityType.Skill, 48, false)]
    public void Only_a_reference_to_a_sniper_rifle_has_a_scope(EntityType type, short id, bool scoped) =>
        Assert.Equal(scoped, new EntityRefMetricData { EntityType = type, EntityId = id }.IsWeaponWithSniperScope());

    [Fact]
    public void A_cloned_player_metric_survives_the_reset_of_its_source()
    {
        var source = new PlayerMetricData
        {
            CharacterId = 7,
            Health = new() { Health = 40 },
        };
        var clone = source.Clone();
        // If the clone shared its Health with the source, this reset would turn the clone's 40
        // into 0 as well.
        source.Reset();
        Assert.Equal((7, 40f, 0f), ((short)clone.CharacterId, clone.Health.Health, source.Health.Health));
    }

    // A name with a look-alike letter from another alphabet cannot be found by searching for it, nor typed from its spelling.
    [Fact]
    public void Every_type_is_named_in_plain_letters()
    {
        // The full name includes the namespace and any enclosing type, so those spellings are
        // checked too.
        var names = typeof(EntityId).Assembly.GetTypes().Select(type => type.FullName!);

        Assert.DoesNotContain(names, name => !name.All(char.IsAscii));
    }
}
