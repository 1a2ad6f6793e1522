using Tarnvale.Common;

namespace Tarnvale.Client.Match.Characters;

/// <summary>The characters that are in the scene, corpses included.</summary>
public interface ICharacterContainer
{
    IReadOnlyList<NetworkCharacter> Characters { get; }

    NetworkCharacter? GetCharacter(EntityId id);

    /// <summary>The living whose models are less than the height above or below the centre, and within the radius.</summary>
    List<NetworkCharacter> GetCharactersInsideCylinder(float x, float y, float z, float radiusSqr, float height);
    List<NetworkCharacter> GetCharactersInsideSphere(float x, float y, float z, float radiusSqr);
}
