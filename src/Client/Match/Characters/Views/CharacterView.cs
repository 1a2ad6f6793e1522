using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.Match.Characters;

/// <summary>Shows what state a character is in.</summary>
public class CharacterView : Component
{
    /// <summary>The object under which the visualisers of status effects sit.</summary>
    public SceneObject? CharacterEffectsRoot { get; init; }

    /// <summary>Null on a preview character.</summary>
    public NetworkCharacter? NetworkCharacter => field ??= Object.Find<NetworkCharacter>();
}

public sealed class LocalCharacterView : CharacterView;
