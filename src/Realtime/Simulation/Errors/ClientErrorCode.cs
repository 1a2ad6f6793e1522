namespace Tarnvale.Common.Realtime.Data;

/// <summary>Why a game server refuses or ends a connection.</summary>
public enum ClientErrorCode : byte
{
    SomethingWrongHappenedAndWeDoNotKnowWhat = 0,
    RoomIsFull = 1,
    CommandNotSupported = 2,
    NotAReleaseFeature = 3,
    EntityLimitReached = 4,
    NotAuthorized = 5,
}
