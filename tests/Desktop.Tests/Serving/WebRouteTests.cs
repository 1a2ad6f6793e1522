/*
 * Checks, over real HTTP and WebSocket connections, what a server without developer rights refuses
 * and what it lets through. Most checks go through Send, which makes one request and hands back
 * the status with the parsed JSON body. The token test adds a bare WebSocket handshake beside it,
 * moves the base class's Clock by hand to age its tokens, and ends by stopping the server and
 * searching its files. The cheat test uses the base class's signed-in Client instead, whose
 * account the other tests also rely on.
 */
using System.Net.WebSockets;
using System.Text;
using Newtonsoft.Json.Linq;
using Tarnvale.Common;
using Tarnvale.Common.Metagame.Communication;
using Tarnvale.Server;

namespace Tarnvale.Desktop.Tests.Serving;

public sealed class WebRouteTests : ServerTest
{
    private const string Register = "api/account/register/device";
    private const string Login = "api/account/login/device";
    private const string Config = "api/config/game?hash=";

    /// <summary>
    /// The refusals in the cheat test depend on this being false.
    /// </summary>
    private protected override LocalServerOptions Options => base.Options with { Developer = false };

    /// <summary>
    /// The cases run in order against one server. Several refused registrations name the device
    /// 'new', and the later login as 'new' must still answer 404, which shows that none of them
    /// left an account behind. 'device one &amp; only' is refused with another code because that
    /// account exists already. The configuration route is posted to here, whereas the token test
    /// reads it with a GET.
    /// </summary>
    [Fact]
    public async Task Bad_bodies_get_a_status_that_the_client_does_not_repeat_and_make_no_account()
    {
        (string Path, string Body, int Status, int Code)[] cases =
        [
            (Register, "{'DeviceId':'new'", 409, 70),
            (Register, "", 409, 70),
            (Register, "[1]", 409, 70),
            (Register, "{'DeviceId':' '}", 409, 70),
            (Register, "{'$type':'System.IO.FileInfo, System.IO.FileSystem','DeviceId':'new'}", 409, 70),
            (Register, $"{{'DeviceId':'new','BundleId':'{new string('x', 20_000)}'}}", 409, 70),
            (Register, "{'DeviceId':'device one & only'}", 409, 110),
            (Register, "{'DeviceId':12345}", 409, 70),
            (Register, "{'DeviceId':true}", 409, 70),
            (Register, "{'DeviceId':'\\ud800'}", 409, 70),
            (Register, "{'DeviceId':'\\ufffd'}", 409, 70),
            (Login, "{'DeviceId':12345}", 409, 71),
            (Login, "{'DeviceId':'lone \\udc00 half'}", 409, 71),
            (Login, "nonsense", 409, 71),
            (Login, "{'DeviceId':'new'}", 404, 50),
            ("api/account/login/google", "{'DeviceId':'new'}", 409, 72),
            (Config, "{}", 404, 500),
        ];

        foreach (var (path, body, status, code) in cases)
        {
            var answer = await Send(path, body);
            // The path stands on both sides only so that a failure names the case. The cast to
            // int? turns a missing Code into null, which fails the comparison instead of throwing.
            Assert.Equal((path, status, code), (path, answer.Status, (int?)answer.Body["Code"]));
        }
    }

    [Fact]
    public async Task A_device_identifier_that_only_looks_odd_is_taken()
    {
        // A careless reader takes the one for a date, and the other for broken text.
        string[] devices = ["'2030-01-09T12:00:00Z'", "'\\ud83d\\ude00'"];

        // The second identifier is a whole surrogate pair, unlike the lone halves that the test
        // above sees refused. Both are registered before either logs in, so each login has to find
        // its own account by the same text.
        foreach (var device in devices)
            Assert.Equal((device, 200), (device, (await Send(Register, $"{{'DeviceId':{device}}}")).Status));
        foreach (var device in devices)
            Assert.Equal((device, 200), (device, (await Send(Login, $"{{'DeviceId':{device}}}")).Status));
    }

    [Fact]
    public async Task Only_an_unexpired_token_opens_the_hub_and_the_configuration_and_no_secret_is_stored()
    {
        // The older token is 23 hours old at its first try and 24 at its second, the newer one 0
        // and then 1. A token must therefore still work at 23 hours and be refused at 24.
        var older = await SignIn();
        Clock.Advance(TimeSpan.FromHours(23));
        var newer = await SignIn();
        Assert.Equal((200, 101), await Try(older));

        Clock.Advance(TimeSpan.FromHours(1));
        Assert.Equal((200, 101), await Try(newer));
        foreach (var token in new[] { null, "", "wrong", older })
            Assert.Equal((401, 401), await Try(token));
        Assert.Equal(401, (await Send("api/account/connect/google", "{}")).Status);

        // The server is stopped first, so that the files are read in the state it leaves them.
        // Latin1 turns every byte into one character, so binary files can be searched for plain
        // text too.
        await Server.DisposeAsync();
        var stored = string.Concat(
            Directory.GetFiles(Folder.Path).Select(file => File.ReadAllText(file, Encoding.Latin1))
        );
        // Finding the nickname proves that the player's data is in these files; without it the two
        // checks below would also pass on an empty folder.
        Assert.Contains(Client.Player.Nickname, stored);
        Assert.DoesNotContain("device one", stored);
        Assert.DoesNotContain(newer, stored);

        async Task<string> SignIn() =>
            (string)(await Send(Login, "{'DeviceId':'device one & only'}")).Body["Data"]!["AuthToken"]!;

        // Gives the status of the configuration route and of the hub's handshake for one token:
        // 200 and 101 when it is accepted, 401 twice when not. A null token sends no Authorization
        // header at all.
        async Task<(int Config, int Hub)> Try(string? token)
        {
            using var socket = new ClientWebSocket();
            // Without this the socket does not keep the HttpStatusCode that is read below.
            socket.Options.CollectHttpResponseDetails = true;
            if (token is not null)
                socket.Options.SetRequestHeader("Authorization", $"Bearer {token}");
            // A refused handshake throws, but here the refusal is a result to be compared, so the
            // exception is suppressed. Naming any option replaces the default, so returning to the
            // captured context has to be asked for again.
            await socket
                .ConnectAsync(new($"ws://{Server.RouterUri.Authority}/IGameHub"), default)
                .ConfigureAwait(
                    ConfigureAwaitOptions.SuppressThrowing | ConfigureAwaitOptions.ContinueOnCapturedContext
                );
            return ((await Send(Config, null, token)).Status, (int)socket.HttpStatusCode);
        }
    }

    [Fact]
    public async Task Cheats_and_emulated_purchases_need_a_developers_server()
    {
        // This refusal comes back as a push and has to be awaited separately; the two calls below
        // carry theirs in their own results.
        await Client.Hub.Cheat_AddResources(1000, 1000);

        Assert.Equal(ApiErrorCode.CanNotCheat, await Client.NextPush<ApiErrorCode>());
        Assert.Equal(
            ApiErrorCode.CanNotCheat,
            (await Client.Hub.Cheat_StartMatch(new(MatchModeName.Domination, MapName.Farm, 1))).Error?.Code
        );
        Assert.Equal(
            ApiErrorCode.InvalidPaymentReceipt,
            (await Client.Hub.MakePurchase("com.skarn.field.gold_1")).Error?.Code
        );
        await AssertInStep();
    }

    /// <summary>
    /// A null body makes a GET, any other, even an empty one, a POST. The answer must be a JSON
    /// object whatever its status, since JObject.Parse throws on anything else.
    /// </summary>
    private async Task<(int Status, JObject Body)> Send(string path, string? body, string? token = null)
    {
        using var http = new HttpClient { BaseAddress = Server.RouterUri };
        if (token is not null)
            http.DefaultRequestHeaders.Authorization = new("Bearer", token);
        using var answer = await (body is null ? http.GetAsync(path) : http.PostAsync(path, new StringContent(body)));
        return ((int)answer.StatusCode, JObject.Parse(await answer.Content.ReadAsStringAsync()));
    }
}
