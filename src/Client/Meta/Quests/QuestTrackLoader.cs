/*
 * Runs one load of a quest track: Started fires before the request, the answer then replaces the
 * track's state or is logged, and Loaded fires last.
 */
using R3;
using Tarnvale.Common.Logging;
using Tarnvale.Common.Metagame.Communication;
using Tarnvale.Common.Metagame.Data;
using Tarnvale.Common.Metagame.Entities;

namespace Tarnvale.Client.Metagame.Entities;

/// <summary>Replaces a track's state by the server's, and tells when that starts and ends.</summary>
internal sealed class QuestTrackLoader
{
    public Subject<Unit> Started { get; } = new();
    public Subject<Unit> Loaded { get; } = new();

    public async Task Load<TState>(
        QuestTrack<TState> track,
        Func<Task<ResponseOption<TState>>> request,
        string errorTemplate
    )
        where TState : QuestTrackState
    {
        Started.OnNext(Unit.Default);
        var result = await request();
        // On an error the track keeps the state it had.
        if (result.IsOk)
            track.State = result.Ok.Data;
        else
            NetLog.LogError(errorTemplate, result.Error.Message, result.Error.Code);

        // Comes after the assignment, so subscribers already read the new state.
        Loaded.OnNext(Unit.Default);
    }
}
