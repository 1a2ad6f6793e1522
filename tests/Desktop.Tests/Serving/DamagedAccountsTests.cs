using System.Buffers.Binary;
using System.Collections.Concurrent;
using System.Net.WebSockets;
using System.Text;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;
using Newtonsoft.Json.Linq;
using Tarnvale.Common.Metagame.Communication;
using Tarnvale.Server;

namespace Tarnvale.Desktop.Tests.Serving;

public sealed class DamagedAccountsTests : ServerTest
{
    private const string Register = "api/account/register/device";
    private const string Login = "api/account/login/device";

    private readonly Logs logs = new();

    // A folder name that a file address has to escape.
    private string Data => Folder.PathOf("saved #1 %41 ?é");

    private string Database => Path.Combine(Data, "accounts.db");

    private protected override LocalServerOptions Options => base.Options with { DataFolder = Data, Logging = logs };

    // Cell pointers past the end of the page, as random bytes make them, and ones that the check gives up on.
    [Theory]
    [InlineData(0x5A)]
    [InlineData(0xFF)]
    public async Task A_database_with_a_damaged_page_is_refused_at_start_by_name_and_nothing_is_written_into_it(
        byte rubbish
    )
    {
        for (var i = 0; i < 8; i++)
            Assert.Equal(200, (await Send(Register, $"{{'DeviceId':'device {i}'}}")).Status);
        await Server.DisposeAsync();
        Server = await LocalServer.StartAsync(Options);
        await Server.DisposeAsync();
        DamageLeafOfAccounts(rubbish);
        var (files, bytes) = (Directory.GetFiles(Data), File.ReadAllBytes(Database));

        var refusal = await Assert.ThrowsAsync<LocalServerException>(() => LocalServer.StartAsync(Options));

        Assert.Contains(Database, refusal.Message);
        Assert.Contains("damaged", refusal.Message);
        Assert.Equal(files, Directory.GetFiles(Data));
        Assert.Equal(bytes, File.ReadAllBytes(Database));
    }

    [Fact]
    public async Task An_unreadable_record_refuses_its_own_player_by_name_is_kept_and_leaves_the_others_playing()
    {
        Guid otherId;
        await using (var other = await MetaSession.Open(Server.RouterUri, Clock, "device two"))
            otherId = other.Player.Id;
        var earlier = (string)(await Send(Login, "{'DeviceId':'device two'}")).Body["Data"]!["AuthToken"]!;
        await Server.DisposeAsync();
        var damaged = RecordOf(otherId)[..2000];
        SetRecord(otherId, damaged);
        Server = await LocalServer.StartAsync(Options);

        var (status, body) = await Send(Login, "{'DeviceId':'device two'}");
        Assert.Equal((409, 500), (status, (int?)body["Code"]));
        Assert.Contains(otherId.ToString(), (string)body["Message"]!);
        await ConnectHub(earlier);
        Assert.Equal(409, (await Send(Register, "{'DeviceId':'device two'}")).Status);

        await using (var player = await MetaSession.Open(Server.RouterUri, Clock))
            Assert.Equal(Client.Player.Id, player.Player.Id);
        await Server.DisposeAsync();
        Assert.Equal(damaged, RecordOf(otherId));
        Assert.All(logs.Entries, entry => Assert.Null(entry.Exception));
        Assert.Contains(logs.Entries, entry => entry.Level >= LogLevel.Warning && entry.Text.Contains($"{otherId}"));
    }

    /// <summary>Opens the hub as the client does and waits until the server ends the connection.</summary>
    private async Task ConnectHub(string token)
    {
        using var socket = new ClientWebSocket();
        socket.Options.SetRequestHeader("Authorization", $"Bearer {token}");
        using var patience = new CancellationTokenSource(MetaSession.Patience);
        await socket.ConnectAsync(new($"ws://{Server.RouterUri.Authority}/IGameHub"), patience.Token);
        await socket.SendAsync(
            Encoding.UTF8.GetBytes("{\"protocol\":\"json\",\"version\":1}\u001e"),
            WebSocketMessageType.Text,
            true,
            patience.Token
        );
        var buffer = new byte[64 * 1024];
        try
        {
            while ((await socket.ReceiveAsync(buffer, patience.Token)).MessageType != WebSocketMessageType.Close) { }
        }
        catch (WebSocketException) { }
    }

    /// <summary>Overwrites the cell pointers of a leaf page of the accounts, below the file's header and the root.</summary>
    private void DamageLeafOfAccounts(byte rubbish)
    {
        var root = (long)Query("SELECT rootpage FROM sqlite_master WHERE name = 'accounts'")!;
        var file = File.ReadAllBytes(Database);
        var pageSize = file[16] << 8 | file[17];
        var interior = (int)(root - 1) * pageSize;
        Assert.Equal(0x05, file[interior]);
        var leaf = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(interior + 8));
        Array.Fill(file, rubbish, (leaf - 1) * pageSize + 8, 16);
        File.WriteAllBytes(Database, file);
    }

    private string RecordOf(Guid account) => (string)Query("SELECT record FROM accounts WHERE id = $0", account)!;

    private void SetRecord(Guid account, string record) =>
        Query("UPDATE accounts SET record = $1 WHERE id = $0", account, record);

    private object? Query(string sql, params object[] values)
    {
        using var database = new SqliteConnection($"Data Source={Database};Pooling=False");
        database.Open();
        using var command = database.CreateCommand();
        command.CommandText = sql;
        foreach (var (index, value) in values.Index())
            command.Parameters.AddWithValue($"${index}", value);
        return command.ExecuteScalar();
    }

    private async Task<(int Status, JObject Body)> Send(string path, string body)
    {
        using var http = new HttpClient { BaseAddress = Server.RouterUri };
        using var answer = await http.PostAsync(path, new StringContent(body));
        return ((int)answer.StatusCode, JObject.Parse(await answer.Content.ReadAsStringAsync()));
    }

    private sealed class Logs : ILoggerFactory, ILoggerProvider, ILogger
    {
        public ConcurrentQueue<(LogLevel Level, string Text, Exception? Exception)> Entries { get; } = [];

        public ILogger CreateLogger(string categoryName) => this;

        public void AddProvider(ILoggerProvider provider) { }

        public IDisposable? BeginScope<TState>(TState state)
            where TState : notnull => null;

        public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Warning;

        public void Log<TState>(
            LogLevel logLevel,
            EventId eventId,
            TState state,
            Exception? exception,
            Func<TState, Exception?, string> formatter
        )
        {
            if (IsEnabled(logLevel))
                Entries.Enqueue((logLevel, formatter(state, exception), exception));
        }

        public void Dispose() { }
    }
}
