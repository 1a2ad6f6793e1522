using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Serialization;

namespace Tarnvale.Server.Rooms.Hosting;

internal static class ClientConnectionExtensions
{
    public static void CloseWith(this IClientConnection connection, ClientErrorCode reason)
    {
        connection.SendReliable([(byte)NetworkDataCode.ServerError, (byte)reason]);
        connection.Close();
    }
}
