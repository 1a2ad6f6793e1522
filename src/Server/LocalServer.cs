using System.Net;
using System.Net.Sockets;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;
using Tarnvale.Common.Metagame.Data;
using Tarnvale.Common.Utils;
using Tarnvale.GameData;
using Tarnvale.Server.Meta.Accounts;
using Tarnvale.Server.Meta.Matches;
using Tarnvale.Server.Meta.Web;
using Tarnvale.Server.Rooms;

namespace Tarnvale.Server;

/// <summary>The router, the meta server and the game server, together on loopback.</summary>
public sealed class LocalServer : IAsyncDisposable
{
    private const string AccountsFile = "accounts.db";

    private readonly AccountStore accounts;
    private readonly GameServer game;
    private readonly Matchmaker matchmaker;
    private readonly MetaHost meta;
    private bool isDisposed;

    private LocalServer(LocalServerOptions options)
    {
        var catalog = GameCatalog.Build();
        var seeds = options.Seed is { } seed ? Seeds.Random(seed) : new Random();
        accounts = OpenAccounts(options, catalog, new(seeds.Next()));
        try
        {
            game = new(
                new()
                {
                    Developer = options.Developer,
                    Seed = seeds.Next(),
                    PlayerCapacity = options.PlayerCapacity,
                },
                options.Time,
                options.Logging.CreateLogger<GameServer>()
            );
        }
        catch
        {
            accounts.Dispose();
            throw;
        }
        matchmaker = new(game, accounts, catalog.Config, options, new(seeds.Next()));
        meta = new(accounts, matchmaker, catalog.Config, options);
        game.MatchFinished += matchmaker.Settle;
        if (!options.StepsRoomsByHand)
            game.Start();
    }

    /// <summary>Also the meta server's address.</summary>
    public Uri RouterUri { get; private set; } = null!;

    public IPEndPoint GameEndPoint => game.EndPoint;

    /// <summary>Starts on other threads, so the caller can open its window meanwhile.</summary>
    /// <exception cref="LocalServerException">The accounts cannot be opened, or the port cannot be had.</exception>
    public static Task<LocalServer> StartAsync(LocalServerOptions options) =>
        Task.Run(async () =>
        {
            var server = new LocalServer(options);
            try
            {
                server.RouterUri = await server.meta.StartAsync();
                return server;
            }
            catch (Exception exception) when (exception is IOException or SocketException)
            {
                await server.DisposeAsync();
                throw new LocalServerException(
                    $"The server cannot listen on port {options.Port}: {exception.GetBaseException().Message}",
                    exception
                );
            }
        });

    /// <summary>With <see cref="LocalServerOptions.StepsRoomsByHand"/>, call this after every advance of the clock.</summary>
    public void StepRooms() => game.Step();

    /// <summary>The stored state of a player, to hold a client's copy against.</summary>
    public ClientGameState StateOf(Guid playerId) => accounts.Change(playerId, account => account.State);

    public async ValueTask DisposeAsync()
    {
        if (Interlocked.Exchange(ref isDisposed, true))
            return;
        await Task.Run(() => meta.DisposeAsync().AsTask()).ConfigureAwait(false);
        // The game server's thread ends first, so that no room ends, opens or fails after the matchmaker has answered
        // every request that waits and written what it could.
        game.Dispose();
        matchmaker.Dispose();
        accounts.Dispose();
    }

    private static AccountStore OpenAccounts(LocalServerOptions options, GameCatalog catalog, Random random)
    {
        var path = Path.Combine(options.DataFolder, AccountsFile);
        try
        {
            Directory.CreateDirectory(options.DataFolder);
            return new(path, catalog, options.Time, random, options.Logging.CreateLogger<AccountStore>())
            {
                StartingRating = options.StartingRating,
            };
        }
        // A damaged file is refused before anything is written into it, and kept for whoever can mend it.
        catch (Exception exception)
            when (exception is SqliteException or IOException or InvalidDataException or UnauthorizedAccessException)
        {
            throw new LocalServerException(
                $"The accounts in '{path}' cannot be opened, and the file is left as it is: {exception.Message}",
                exception
            );
        }
    }
}

/// <summary>The server cannot start, for a reason that its user can mend.</summary>
public sealed class LocalServerException(string message, Exception cause) : Exception(message, cause);
