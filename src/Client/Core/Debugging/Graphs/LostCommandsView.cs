/*
 * Draws horizontal bars over the last 100 ticks, green where the telemetry has the data and red
 * where it does not. UpdateData redraws the whole picture: a cursor for the world tick, a bar for
 * received states, one for the local player and one for each other player that fits. The newest
 * received tick sets the right edge for all bars.
 */
using Tarnvale.Client.Realtime.Simulation.Telemetry;

namespace Tarnvale.Client.Diagnostics;

/// <summary>A column for each recent tick, the newest at the right: did its state arrive, and whose commands were confirmed.</summary>
public sealed class LostCommandsView : DebugTexture
{
    /// <summary>
    /// Bar n fills rows 2n and 2n + 1, so these three start at rows 2, 10 and 16; the gaps keep the
    /// groups apart.
    /// </summary>
    private const int StateBar = 1;
    private const int LocalPlayerBar = 5;
    private const int FirstOtherBar = 8;

    public LostCommandsView() => Initialize(100, 50);

    public void UpdateData(
        LostDataTelemetry telemetry,
        int localPlayerId,
        IEnumerable<int> currentPlayers,
        int currentWorldTick,
        int maxReceivedTick
    )
    {
        Clear();
        // When the world tick equals the newest received one, this is column 99; ten ticks behind
        // gives 89. A world tick that is ahead stays at the right edge. The two pieces of the
        // cursor leave rows 2 and 3 to the state bar.
        var cursor = Math.Clamp(currentWorldTick - maxReceivedTick - 1 + Columns, 0, Columns - 1);
        SetColumn(cursor, 0, 2, Black);
        SetColumn(cursor, 4, 3, Black);

        DrawStateBar(StateBar, telemetry, maxReceivedTick);
        DrawPlayerBar(LocalPlayerBar, telemetry, localPlayerId, maxReceivedTick);
        foreach (var (index, playerId) in currentPlayers.Where(id => id != localPlayerId).Index())
            DrawPlayerBar(FirstOtherBar + index, telemetry, playerId, maxReceivedTick);
    }

    private void DrawStateBar(int index, LostDataTelemetry telemetry, int currentTick) =>
        DrawBar(index, currentTick, telemetry.IsStateReceived);

    private void DrawPlayerBar(int index, LostDataTelemetry telemetry, int playerId, int currentTick) =>
        DrawBar(index, currentTick, tick => telemetry.IsCmdConfirmed(playerId, tick));

    private void DrawBar(int index, int currentTick, Func<int, bool> arrived)
    {
        if (!CheckIndex(index))
            return;
        // Age 0 is the newest tick, in the last column; each column to the left is one tick older.
        for (var age = 0; age < Columns; age++)
            SetColumn(Columns - 1 - age, 2 * index, 2, arrived(currentTick - age) ? Green : Red);
    }

    /// <summary>Marks the top row when a bar does not fit.</summary>
    private bool CheckIndex(int index)
    {
        // With 50 rows, index 24 is the last that fits, which leaves room for 17 other players.
        if (2 * index + 1 < Rows)
            return true;
        for (var x = 0; x <= 4; x += 2)
            SetPixel(x, Rows - 1, Cyan);
        return false;
    }
}
