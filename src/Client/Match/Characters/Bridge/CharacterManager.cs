/*
 * Keeps the list of the characters in one match's scene and gives them out through
 * ICharacterContainer. Both create methods take an object from the pool, have the creator set it
 * up with this manager as its container, and list it last, so a lookup does not meet a character
 * that is half set up. Each removal ends in Release. Corpses stay listed until they are released:
 * GetCharacter still finds them, while the cylinder and sphere queries pass over them.
 */
using Tarnvale.Client.Realtime;
using Tarnvale.Client.Realtime.Model;
using Tarnvale.Client.Realtime.Simulation;
using Tarnvale.Common;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Entities;

namespace Tarnvale.Client.Match.Characters;

/// <summary>Creates, finds and removes the characters of one match.</summary>
public sealed class CharacterManager(CharacterCreator characterCreator) : ICharacterContainer, IDisposable
{
    private readonly List<NetworkCharacter> characters = [];
    private readonly NetworkCharacterPool characterPool = new(characterCreator.CharactersConfig);

    public IReadOnlyList<NetworkCharacter> Characters => characters;

    public LocalCharacter CreateLocalCharacter(
        IClientPlayer player,
        IClientSimulation simulation,
        ITickEvents tickEvents,
        IRoomEvents roomEvents
    )
    {
        // There is only one such object, and it may still be wearing the last life.
        DisableCharacter(player);
        var character = characterPool.SpawnLocal();
        characterCreator.SetupLocalCharacterWithType(
            character,
            simulation.Game,
            player,
            simulation,
            tickEvents,
            roomEvents,
            this
        );
        characters.Add(character);
        return character;
    }

    /// <summary>
    /// Does not look for an earlier character of the same player, as the local path does. With two
    /// listed under one id, GetCharacter returns the older.
    /// </summary>
    public RemoteCharacter CreateRemoteCharacter(
        IRemotePlayer player,
        TeamNo localTeam,
        ITickProvider tickProvider,
        IClientSimulation simulation
    )
    {
        var character = characterPool.SpawnRemote();
        characterCreator.SetupRemoteCharacterWithType(
            character,
            localTeam != player.Team,
            player,
            tickProvider,
            simulation,
            this
        );
        characters.Add(character);
        return character;
    }

    public NetworkCharacter? GetCharacter(EntityId id)
    {
        foreach (var character in characters)
            if (character.Id == id)
                return character;
        return null;
    }

    /// <summary>
    /// The radius comes in squared, so 3 is passed as 9. The result is a new list, and characters
    /// may be released while it is walked.
    /// </summary>
    public List<NetworkCharacter> GetCharactersInsideCylinder(
        float x,
        float y,
        float z,
        float radiusSqr,
        float height
    ) =>
        characters.FindAll(character =>
            !character.IsDead && character.Model.Transform.IsInsideCylinder(x, y, z, radiusSqr, height)
        );

    public List<NetworkCharacter> GetCharactersInsideSphere(float x, float y, float z, float radiusSqr) =>
        characters.FindAll(character =>
            !character.IsDead && character.Model.Transform.IsInsideSphere(x, y, z, radiusSqr)
        );

    public void DisableCharacter(IPlayerEntity player) => DisableCharacter(player.Id);

    /// <summary>
    /// An id that is not listed is ignored, so a repeated call does nothing.
    /// </summary>
    public void DisableCharacter(EntityId id)
    {
        if (GetCharacter(id) is { } character)
            Release(character);
    }

    public void DeleteRemoteCharacters()
    {
        // FindAll makes a copy, because Release removes from the list that would otherwise be
        // under enumeration.
        characters.FindAll(character => character is RemoteCharacter).ForEach(Release);
        characterPool.DestroyIdleRemotes();
    }

    public void Dispose()
    {
        characters.ToList().ForEach(Release);
        characterPool.DestroyAll();
    }

    /// <summary>
    /// The character leaves the list first, so nothing that its disabling sets off can find it. It
    /// goes to the pool last, because from there it may be handed out again.
    /// </summary>
    private void Release(NetworkCharacter character)
    {
        characters.Remove(character);
        character.Disable();
        characterPool.Despawn(character);
    }
}
