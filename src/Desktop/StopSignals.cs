using System.Runtime.InteropServices;

namespace Skarnfield;

/// <summary>
/// Ctrl+C, a terminal that hangs up and a polite kill end the game as closing its window does, so that the server folds
/// its log into the accounts file on the way out: killed at once, it would leave the accounts in that log, and a copy
/// of the file alone would miss them. Another signal after the first ends the process at once, as the system would.
/// </summary>
internal sealed class StopSignals : IDisposable
{
    private readonly CancellationTokenSource requested = new();
    private readonly PosixSignalRegistration[] registrations;

    public StopSignals() =>
        registrations = [
            .. new[] { PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP }.Select(signal =>
                PosixSignalRegistration.Create(signal, Handle)
            ),
        ];

    public CancellationToken Requested => requested.Token;

    public bool IsRequested => requested.IsCancellationRequested;

    public void Dispose()
    {
        foreach (var registration in registrations)
            registration.Dispose();
        requested.Dispose();
    }

    private void Handle(PosixSignalContext context)
    {
        if (requested.IsCancellationRequested)
            return;
        context.Cancel = true;
        requested.Cancel();
    }
}
