using Tarnvale.Client.Bots;
using Tarnvale.Client.Common.Utils.Extensions;
using Tarnvale.Common;
using Tarnvale.Engine.Animation.Controllers;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Pooling;

namespace Tarnvale.Client.Match.Characters;

/// <summary>The models of the character classes, and the objects that wear them in a match.</summary>
public sealed class CharactersConfig
{
    public List<CharacterConfig> Characters { get; init; } = [];
    public required Template<RemoteCharacter> RemoteCharacter { get; init; }
    public required Template<LocalCharacter> LocalCharacter { get; init; }
    public required Template<DummyCharacter> DummyCharacterTemplate { get; init; }

    /// <summary>For a preview character without a weapon.</summary>
    public required AnimatorController BareHandsAnimationController { get; init; }
    public required CharacterMaterialConfig CharacterMaterialConfig { get; init; }

    /// <summary>The impulse with which a killed character is pushed away from its killer.</summary>
    public float DeadHitPower { get; init; } = 100;

    public CharacterConfig GetCharacterWithClass(CharacterName name) =>
        Characters.Required(
            character => character.CharacterName == name,
            "Character config doesn't have character with class " + name
        );

    public void AddCharacterToCharactersConfig(CharacterConfig character) => Characters.Add(character);
}

public sealed class CharacterConfig
{
    public CharacterName CharacterName { get; init; } = CharacterName.Scout;
    public required Template<CharacterAvatar> CharacterAvatar { get; init; }
    public required Template<BotCharacter> BotCharacter { get; init; }
}

/// <summary>How remote characters are marked as friend or foe.</summary>
public sealed class CharacterMaterialConfig
{
    public Color EnemyHighlightRimColor { get; init; }
    public Color EnemyHighlightOutlineColor { get; init; }
    public Color FriendHighlightRimColor { get; init; }
    public Color FriendHighlightOutlineColor { get; init; }
    public float RimPower { get; init; }
    public float OutlineWidth { get; init; }

    /// <summary>An ally nearer to the camera than this is behind the player and only in the way, and is not drawn.</summary>
    public float FriendCameraClearance { get; init; }
}
