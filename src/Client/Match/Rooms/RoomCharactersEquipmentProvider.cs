/*
 * Remembers names and grades for each remote player, read at the moment of adding and not
 * refreshed when the player changes weapon. RoomController adds an entry at each join and respawn
 * and looks up the killer after a local death.
 */
using Tarnvale.Client.Metagame.Configuration;
using Tarnvale.Client.Realtime.Model;
using Tarnvale.Common;

namespace Tarnvale.Client.Match.Rooms;

public sealed record KillerEquipInfo(
    CharacterSkinName CharacterSkinName,
    Grade CharacterSkinGrade,
    WeaponName WeaponName,
    Grade WeaponGrade,
    GadgetName GadgetName,
    Grade GadgetGrade,
    CharacterName CharacterName
);

/// <summary>What each remote player carried in their latest life, for the screen that shows a killer.</summary>
public sealed class RoomCharactersEquipmentProvider(IEquipmentItemConfigurations equipConfig)
{
    private readonly Dictionary<EntityId, KillerEquipInfo> data = [];

    public void AddCharacterData(EntityId id, IRemotePlayer remote) =>
        data[id] = new(
            remote.CharacterSkinName,
            equipConfig.CharacterSkinConfiguration.GetGrade(remote.CharacterSkinName),
            remote.CurrentWeapon.Name,
            equipConfig.WeaponConfiguration.GetGrade(remote.CurrentWeapon.Name),
            remote.GadgetName,
            equipConfig.GadgetConfiguration.GetGrade(remote.GadgetName),
            remote.CharacterName
        );

    public void RemoveCharacterData(EntityId id) => data.Remove(id);

    public void Clear() => data.Clear();

    /// <summary>
    /// Null for an id that was not recorded, which callers must handle.
    /// </summary>
    public KillerEquipInfo? GetEquipment(EntityId id) => data.GetValueOrDefault(id);
}
