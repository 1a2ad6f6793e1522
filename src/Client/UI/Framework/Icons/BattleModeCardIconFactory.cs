/*
 * Holds a fixed table of cards, each pairing battle settings with a sprite name and colours, and
 * finds a card by asking its settings whether they match the ones wanted. Lookups by settings, by
 * mode or for random all go through Find and throw when no card matches. The remaining properties
 * give the shared look of locks and buttons.
 */
using Tarnvale.Client.Core.Settings;
using Tarnvale.Common;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Framework;

public sealed record BattleModeCardParameters(
    BattleStartSettings StartSettings,
    string IconName,
    Color FrameHiColor,
    Color BoardHiColor,
    Color LowColor
)
{
    /// <summary>
    /// Looked up on each read, so that building the static table needs no sprites.
    /// </summary>
    public Sprite Icon => Sprites.Get(IconName);
}

/// <summary>The look of each choice of battle.</summary>
public sealed class BattleModeCardIconFactory
{
    private static readonly BattleModeCardParameters[] Cards =
    [
        new(
            new(MatchModeName.TeamDeathmatch, isRandom: false),
            "mode_TeamDeathmatch",
            Color.Hex(0xFF8A6B),
            Color.Hex(0xD9483B),
            Color.Hex(0x4A1D26)
        ),
        new(
            new(MatchModeName.Domination, isRandom: false),
            "mode_Domination",
            Color.Hex(0x6BC7FF),
            Color.Hex(0x2B7FE0),
            Color.Hex(0x14294D)
        ),
        new(new(), "mode_Random", Color.Hex(0xC9A0FF), Color.Hex(0x8450D8), Color.Hex(0x2B1C4F)),
    ];

    public Sprite GetLockIcon => Sprites.Get("lock");
    public float GetLockedLockOpacity => 0.9f;
    public float GetLockedIconOpacity => 0.3f;
    public Color GetButtonFrameColor => Color.Hex(0x5A6C8C);
    public Color GetButtonBoardColor => Color.Hex(0x222D42);

    public BattleModeCardParameters GetCardBySettings(BattleStartSettings settings) =>
        Find(settings)
        ?? throw new ArgumentOutOfRangeException(nameof(settings), "Can't find match mode icon for specified settings");

    /// <summary>
    /// Asks with non-random settings, built the same way as those in the table.
    /// </summary>
    public BattleModeCardParameters GetCardByMode(MatchModeName modeName) =>
        Find(new(modeName, isRandom: false))
        ?? throw new ArgumentOutOfRangeException(nameof(modeName), $"Can't find card for the {modeName}");

    /// <summary>
    /// Default settings stand for the random choice, here as in the table.
    /// </summary>
    public BattleModeCardParameters GetCardWithRandom() =>
        Find(new()) ?? throw new ArgumentOutOfRangeException(null, "Can't find card for random mode");

    public Sprite GetSprite(BattleStartSettings settings) => GetCardBySettings(settings).Icon;

    /// <summary>
    /// The first match in table order wins; null if there is none.
    /// </summary>
    private static BattleModeCardParameters? Find(BattleStartSettings settings) =>
        Array.Find(Cards, card => card.StartSettings.Matches(settings));
}
