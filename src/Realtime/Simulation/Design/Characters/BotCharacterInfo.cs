namespace Tarnvale.Common.Realtime.Data;

public sealed class BotCharacterInfo : CharacterInfo
{
    private BotCharacterInfo() { }

    public BotCharacterInfo(CharacterInfo copyFrom)
        : base(copyFrom) { }

    public BotCharacterInfo(CharacterName name)
        : base(name) { }

    /// <summary>The chance, 0 to 1, that a shot is allowed to hit.</summary>
    public float HitChance { get; set; }
}
