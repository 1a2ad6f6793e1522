/*
 * Sends a notification's type, tier and value. Read passes them by position, evaluated left to
 * right, so its calls must match both Write's order and the constructor's.
 */
using Tarnvale.Common.Realtime.Data;

namespace Tarnvale.Common.Realtime.Serialization;

public sealed class NotificationEventDataSerializer()
    : BitPackedSerializer<NotificationEventData>(NetworkDataCode.Notification, capacity: 1000)
{
    protected override void Write(TypedBitOutStream stream, NotificationEventData data)
    {
        stream.Write(data.Type);
        stream.Write(data.Tier);
        stream.WriteInt(data.Value);
    }

    protected override NotificationEventData Read(TypedBitInStream stream) =>
        new(stream.Read<NotificationName>(), stream.Read<NotificationTierName>(), stream.ReadInt());
}
