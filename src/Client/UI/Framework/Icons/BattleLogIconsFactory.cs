/*
 * Turns the source of a kill into a sprite: the entity type picks the factory, and the low byte of
 * the entity id picks the name to look up. Other types and missing pictures get a logged warning
 * and the skull.
 */
using Tarnvale.Client.Logging.Local;
using Tarnvale.Common;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Framework;

/// <summary>The picture of what killed. For a weapon, skill or effect, the source's identifier carries its name.</summary>
public sealed class BattleLogIconsFactory
{
    public Sprite GetIcon(EntityRef damageSource)
    {
        // Keeps the low 8 bits: 0x0103 becomes 3.
        var number = unchecked((byte)(short)damageSource.EntityId);
        var icon = damageSource.EntityType switch
        {
            EntityType.Weapon => Sprites.Find(new WeaponIconsFactory().NameOf((WeaponName)number)),
            EntityType.Skill => Sprites.Find(new SkillIconsFactory().NameOf((SkillName)number)),
            EntityType.Effect => Sprites.Find($"effect_{(EffectName)number}"),
            _ => null,
        };
        if (icon is null)
            GameLog.LogWarning("Can't get battle log icon for {0}:{1}", damageSource.EntityType, damageSource.EntityId);
        return icon ?? Sprites.Get("skull");
    }
}
