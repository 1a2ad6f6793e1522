using Tarnvale.Client.Match.Characters;
using Tarnvale.Common;
using Tarnvale.Common.Collections;
using Tarnvale.Common.Realtime.Data;

namespace Tarnvale.Client.Weapons.Skills;

/// <summary>Applies a skill to everybody of one side who stands around the local character.</summary>
public sealed class AoESkill(SkillName skillName, LocalCharacter character, AoEInfo area, bool friendly)
{
    public void Execute()
    {
        var center = character.Object.Position;
        var victims = character
            .CharacterContainer.GetCharactersInsideCylinder(center.X, center.Y, center.Z, area.RadiusSqr, area.Height)
            .Where(other => other.Model.Team == character.Model.Team == friendly)
            .Select(other => other.Id);
        character.AddCommand(new ApplyAoECommandData(character.Id, skillName, new PooledList<EntityId>(victims)));
    }
}
