using Microsoft.Extensions.Time.Testing;
using Tarnvale.Server;
using Tarnvale.TestSupport;

namespace Tarnvale.Desktop.Tests.Serving;

/// <summary>A developer's server on a manual clock that starts on a Wednesday at noon, with one new player signed in.</summary>
public abstract class ServerTest : IAsyncLifetime
{
    private protected TemporaryFolder Folder { get; } = new();
    private protected FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2030, 1, 9, 12, 0, 0, TimeSpan.Zero));
    private protected LocalServer Server { get; set; } = null!;
    private protected MetaSession Client { get; set; } = null!;

    private protected virtual LocalServerOptions Options =>
        new(Folder.Path)
        {
            Developer = true,
            Time = Clock,
            Seed = 7,
            StepsRoomsByHand = true,
        };

    public async Task InitializeAsync()
    {
        Server = await LocalServer.StartAsync(Options);
        Client = await MetaSession.Open(Server.RouterUri, Clock);
    }

    public async Task DisposeAsync()
    {
        await Client.DisposeAsync();
        await Server.DisposeAsync();
        Folder.Dispose();
    }

    private protected async Task AssertInStep()
    {
        await Client.Settle();
        Assert.Equal(MetaSession.Describe(Server.StateOf(Client.Player.Id)), MetaSession.Describe(Client.State));
    }

    /// <summary>A match request is answered once its room is open, which takes steps of the rooms.</summary>
    private protected async Task<T> Answered<T>(Task<T> call)
    {
        await Until(() => call.IsCompleted, Server.StepRooms);
        return await call;
    }

    private protected static async Task Until(Func<bool> condition, Action? meanwhile = null)
    {
        using var patience = new CancellationTokenSource(MetaSession.Patience);
        while (!condition())
        {
            meanwhile?.Invoke();
            await Task.Delay(1, patience.Token);
        }
    }
}
