/*
 * Hands out active character objects and takes them back inactive, creating one only when none is
 * idle. The single local object stays in its field even while it is in use, so SpawnLocal returns
 * the same one each time. Remote objects in use are not tracked.
 */
namespace Tarnvale.Client.Match.Characters;

/// <summary>Keeps character objects between lives. Remote ones are reused in the order in which they were released.</summary>
internal sealed class NetworkCharacterPool(CharactersConfig charactersConfig)
{
    private readonly Queue<RemoteCharacter> remoteCharacterPool = [];
    private LocalCharacter? localCharacter;

    public LocalCharacter SpawnLocal() => Woken(localCharacter ??= charactersConfig.LocalCharacter.Instantiate());

    public RemoteCharacter SpawnRemote() =>
        Woken(remoteCharacterPool.TryDequeue(out var idle) ? idle : charactersConfig.RemoteCharacter.Instantiate());

    public void Despawn(NetworkCharacter character)
    {
        character.Object.SetActive(false);
        if (character is RemoteCharacter remote)
            remoteCharacterPool.Enqueue(remote);
    }

    /// <summary>
    /// Reaches the queued objects alone. A remote character still in the scene has to be despawned
    /// first to be destroyed here.
    /// </summary>
    public void DestroyIdleRemotes()
    {
        while (remoteCharacterPool.TryDequeue(out var idle))
            idle.Object.Destroy();
    }

    public void DestroyAll()
    {
        DestroyIdleRemotes();
        localCharacter?.Object.Destroy();
        localCharacter = null;
    }

    private static T Woken<T>(T character)
        where T : NetworkCharacter
    {
        character.Object.SetActive(true);
        return character;
    }
}
