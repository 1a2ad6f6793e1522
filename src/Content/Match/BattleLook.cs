/*
 * Holds the shared palette of a battle and the two settings objects built from it. Highlights goes
 * into the characters' configuration and Settings is registered as a service, both by
 * MatchContent, while other content reads the colours directly. Everything is created once, when
 * the type is initialized, and then shared.
 */
using Tarnvale.Client.Match.Characters;
using Tarnvale.Client.Match.Visuals;
using Tarnvale.Engine.Mathematics;

namespace Tarnvale.Content.Match;

/// <summary>The colours and timings by which a battle is read: blue is a friend, red a foe.</summary>
public static class BattleLook
{
    /// <summary>
    /// Static initializers run from top to bottom, so the colours must stay above Highlights and
    /// Settings. Moved below them, they would be read while still holding their default value.
    /// </summary>
    public static Color Friend { get; } = Color.Hex(0x38a8ff);
    public static Color Enemy { get; } = Color.Hex(0xff4040);
    public static Color Armor { get; } = Color.Hex(0xffc933);

    /// <summary>
    /// Rims reuse the side's colour at reduced alpha, 0.7 for friends and 0.9 for enemies. The
    /// enemy outline has its own red, so changing Enemy does not change it.
    /// </summary>
    public static CharacterMaterialConfig Highlights { get; } =
        new()
        {
            FriendHighlightRimColor = Friend.WithAlpha(0.7f),
            FriendHighlightOutlineColor = Friend,
            EnemyHighlightRimColor = Enemy.WithAlpha(0.9f),
            EnemyHighlightOutlineColor = Color.Hex(0xff1e28),
            RimPower = 2.4f,
            OutlineWidth = 3,
            FriendCameraClearance = 2.6f,
        };

    /// <summary>
    /// The capture zones repeat the side colours, so a change to Friend or Enemy reaches them too.
    /// </summary>
    public static GameVisualSettings Settings { get; } =
        new()
        {
            FriendColor = Friend,
            EnemyColor = Enemy,
            NeutralColor = Color.Hex(0xe8edf5),
            PlayerColor = Color.Hex(0xffb020),
            FriendCaptureZoneColor = Friend,
            EnemyCaptureZoneColor = Enemy,
            HealthForSegment = 200,
            ArmorForSegment = 200,
            MaxKillSeries = 5,
            KillSeriesTimeOut = 6,
            NotificationFadeSpeed = 4,
            NotificationTimeToFinishMatch = 30,
            MatchmakingMinimumTime = 2,
            IncomingDamageShowingTime = 1.2f,
            IncomingDamageDisappearingTime = 0.4f,
            OutgoingDamageShowingTime = 0.12f,
            OutgoingDamageDisappearingTime = 0.2f,
            BattleNotificationShowingTime = 2,
            BattleNotificationDisappearingTime = 0.35f,
            HintShowingTime = 2,
            HintDisappearingTime = 0.35f,
            BattleLogItemShowingTime = 4,
            BattleLogItemAppearingTime = 0.2f,
            BattleLogItemDisappearingTime = 0.35f,
            BattleLogItemInitialPositionOffset = new(80, 0, 0),
            DoubleTouchInterval = 0.25f,
        };
}
