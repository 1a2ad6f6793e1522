/*
 * Holds values that are fixed once the object is built, since every property is init-only. The
 * nested damage hint and progress bar colours bring defaults of their own; the other properties
 * stay at their type's default, such as 0 for a time, unless the initializer sets them.
 */
using System.Numerics;
using Tarnvale.Engine.Mathematics;

namespace Tarnvale.Client.Match.Visuals;

/// <summary>The battle's colours and display timings. Times are in seconds.</summary>
public sealed class GameVisualSettings
{
    /// <summary>
    /// Shared by critical damage and a falling progress bar, so a change here alters both. The
    /// nested classes can read it although it is private.
    /// </summary>
    private static readonly Color Alarm = Color.Hex(0xf71736);

    /// <summary>
    /// Replacing the group with one that sets only DefaultDamageColor still leaves
    /// CriticalDamageColor at Alarm.
    /// </summary>
    public DamageHintColors DamageHint { get; init; } = new();
    public BattleProgressBarColors BattleProgressBar { get; init; } = new();
    public Color FriendColor { get; init; }
    public Color EnemyColor { get; init; }
    public Color NeutralColor { get; init; }
    public Color PlayerColor { get; init; }
    /// <summary>
    /// ZoneView uses this and the next colour for captured zones, and NeutralColor for the rest.
    /// </summary>
    public Color FriendCaptureZoneColor { get; init; }
    public Color EnemyCaptureZoneColor { get; init; }
    public int HealthForSegment { get; init; }
    public int ArmorForSegment { get; init; }
    public int MaxKillSeries { get; init; }
    public float KillSeriesTimeOut { get; init; }
    public float NotificationFadeSpeed { get; init; }
    public int NotificationTimeToFinishMatch { get; init; }
    /// <summary>
    /// Whole seconds, passed to RoomController.Start.
    /// </summary>
    public int MatchmakingMinimumTime { get; init; }
    public float IncomingDamageShowingTime { get; init; }
    public float IncomingDamageDisappearingTime { get; init; }
    public float OutgoingDamageShowingTime { get; init; }
    public float OutgoingDamageDisappearingTime { get; init; }
    public float BattleNotificationShowingTime { get; init; }
    public float BattleNotificationDisappearingTime { get; init; }
    public float HintShowingTime { get; init; }
    public float HintDisappearingTime { get; init; }
    public float BattleLogItemShowingTime { get; init; }
    public float BattleLogItemAppearingTime { get; init; }
    public float BattleLogItemDisappearingTime { get; init; }
    public Vector3 BattleLogItemInitialPositionOffset { get; init; }
    public float DoubleTouchInterval { get; init; }

    public sealed class DamageHintColors
    {
        public Color DefaultDamageColor { get; init; } = Color.White;
        public Color CriticalDamageColor { get; init; } = Alarm;
    }

    public sealed class BattleProgressBarColors
    {
        public Color IncreaseColor { get; init; } = Color.White;
        public Color DecreaseColor { get; init; } = Alarm;
    }
}
