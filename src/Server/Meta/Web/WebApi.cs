/*
 * Answers the plain HTTP side of the server: where it can be reached, device registration and
 * sign-in, and the game configuration. MetaHost builds a WebApi and calls Map, which binds the
 * handlers to their paths. Register and SignIn take the body through Read, which gives null for
 * one they cannot use, then ask the AccountStore, and reply through Answer or Refuse, which both
 * end in Send. An exception that a handler lets through reaches MetaHost.Guard, which turns it
 * into a 503 while the response has not started and the request is not aborted.
 */
using System.IO.Compression;
using System.Text;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Microsoft.Extensions.Logging;
using Newtonsoft.Json;
using Tarnvale.Common.Metagame.Communication;
using Tarnvale.Common.Metagame.Configuration.Data;
using Tarnvale.Common.Serialization;
using Tarnvale.Server.Meta.Accounts;
using static Microsoft.AspNetCore.Http.StatusCodes;

namespace Tarnvale.Server.Meta.Web;

/// <summary>The router and the web routes. They refuse only with 401, 404, 409 or 503: a client repeats any other failure for ever.</summary>
internal sealed class WebApi(AccountStore accounts, GameConfig config, ILogger log)
{
    /// <summary>
    /// Counted in UTF-16 units: Read accepts an identifier of 256 and refuses one of 257.
    /// </summary>
    private const int LongestDeviceId = 256;
    private const int LongestCountry = 8;
    private static readonly DefaultSerializerSettings Json = new();

    // A request's texts are read as they were sent: a number taken for text would name some other player's device.
    private static readonly DefaultSerializerSettings RequestJson = new()
    {
        DateParseHandling = DateParseHandling.None,
        Converters = { new TextOnly() },
    };

    /// <summary>
    /// Built at the first request that needs it and then kept; requests that arrive meanwhile wait
    /// for the same bytes. A later change to the configuration would not show in them.
    /// </summary>
    private readonly Lazy<byte[]> packedConfig = new(() => Pack(ResponseOk.Create(config)));

    /// <summary>
    /// MetaHost.Guard answers through this as well. The status has to be set before Answer writes,
    /// because it is fixed once the response has started.
    /// </summary>
    public static Task Refuse(HttpContext http, int status, ApiErrorCode code, string message)
    {
        http.Response.StatusCode = status;
        return Answer(http, ResponseError.Create(code, message));
    }

    /// <summary>
    /// The handlers do not look at the bearer token themselves, so a route that needs one must
    /// carry the BearerGate.Required metadata. The fallback ranks behind other routes whatever the
    /// order of mapping, so the hub, mapped afterwards, is still reached.
    /// </summary>
    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapGet("servers/data/{version}", Route);
        routes.MapPost("api/account/register/device", Register);
        routes.MapPost("api/account/login/device", SignIn);
        routes.MapPost("api/account/login/google", RefuseSocial);
        routes.MapPost("api/account/connect/google", RefuseSocial).WithMetadata(BearerGate.Required);
        routes.MapGet("api/config/game", SendConfig).WithMetadata(BearerGate.Required);
        routes.MapFallback(
            "{*path}",
            http => Refuse(http, Status404NotFound, ApiErrorCode.InternalServerError, "There is no such route.")
        );
    }

    private static Task Route(HttpContext http) =>
        Answer(
            http,
            new Dictionary<string, object>
            {
                ["Uri"] = $"http://{http.Connection.LocalIpAddress}:{http.Connection.LocalPort}/",
                ["IsProduction"] = false,
            }
        );

    private static Task RefuseSocial(HttpContext http) =>
        Refuse(http, Status409Conflict, ApiErrorCode.InvalidSocialCredentials, "This server signs in by device only.");

    private async Task Register(HttpContext http)
    {
        // A null request fails this pattern too, so an unusable body and a country of nine
        // characters get the same refusal. A missing country passes.
        if (await Read<RegisterRequest>(http) is not { Country: null or { Length: <= LongestCountry } } request)
            await Refuse(
                http,
                Status409Conflict,
                ApiErrorCode.InvalidRegisterRequest,
                "The body is not a registration request."
            );
        else if (!accounts.Register(request.DeviceId, request.Country))
            await Refuse(http, Status409Conflict, ApiErrorCode.DeviceAlreadyExist, "The device is registered already.");
        else
            await Answer(http, ResponseOk.Create());
    }

    private async Task SignIn(HttpContext http)
    {
        if (await Read<LoginRequest>(http) is not { } request)
        {
            await Refuse(http, Status409Conflict, ApiErrorCode.InvalidLoginRequest, "The body is not a login request.");
            return;
        }

        string? token;
        try
        {
            token = accounts.SignIn(request.DeviceId);
        }
        catch (UnreadableAccountException exception)
        {
            // The client shows that it could not sign in and waits for a restart, where a token would have sent it to
            // a hub that fails on every connect.
            log.LogError("Refused a sign-in: {Reason}", exception.Message);
            await Refuse(
                http,
                Status409Conflict,
                ApiErrorCode.InternalServerError,
                $"The account {exception.Account} cannot be read. The server's log tells why."
            );
            return;
        }

        // The store gives null for a device it does not know, which is kept apart from an account
        // that exists but cannot be read.
        if (token is null)
            await Refuse(http, Status404NotFound, ApiErrorCode.UserNotFound, "The device is not registered.");
        else
            await Answer(http, ResponseOk.Create(new LoginResponseData { AuthToken = token }));
    }

    private Task SendConfig(HttpContext http)
    {
        // A client that already holds this configuration gets a bare OK without the data.
        if (http.Request.Query["hash"] == config.Hash)
            return Answer(http, ResponseOk.Create());
        if (!http.Request.Headers.AcceptEncoding.ToString().Contains("gzip"))
            return Answer(http, ResponseOk.Create(config));

        // Has to be set before Send starts the response, or the client would take the packed bytes
        // for plain JSON.
        http.Response.Headers.ContentEncoding = "gzip";
        return Send(http, packedConfig.Value);
    }

    /// <summary>None unless the body is such a request and names a device.</summary>
    private static async Task<T?> Read<T>(HttpContext http)
        where T : LoginRequest
    {
        // Bad JSON and a body over the size limit set in MetaHost both become null, so the caller
        // answers 409 and not a status that the client would repeat.
        try
        {
            using var body = new StreamReader(http.Request.Body);
            var request = JsonText.Read<T>(await body.ReadToEndAsync(), RequestJson);
            return
                string.IsNullOrWhiteSpace(request?.DeviceId)
                || request.DeviceId.Length > LongestDeviceId
                || !IsWellFormed(request.DeviceId)
                ? null
                : request;
        }
        catch (Exception exception) when (exception is JsonException or BadHttpRequestException)
        {
            return null;
        }
    }

    // A lone surrogate has no bytes of its own, and the JSON reader and the body's decoder put the replacement
    // character in its place: an identifier holding either would pass for another's. Enumerated, a lone one is that
    // character too.
    private static bool IsWellFormed(string text) => !text.EnumerateRunes().Contains(Rune.ReplacementChar);

    private static byte[] Bytes(object body) => Encoding.UTF8.GetBytes(JsonConvert.SerializeObject(body, Json));

    private static byte[] Pack(object body)
    {
        var packed = new MemoryStream();
        // The zip stream writes its last block and trailer only when disposed, so it must be
        // closed before the bytes are taken.
        using (var zip = new GZipStream(packed, CompressionLevel.Fastest))
            zip.Write(Bytes(body));
        return packed.ToArray();
    }

    private static Task Answer(HttpContext http, object body) => Send(http, Bytes(body));

    private static Task Send(HttpContext http, byte[] body)
    {
        http.Response.ContentType = "application/json; charset=utf-8";
        // The length counts bytes, not characters, and for the packed configuration it is the
        // compressed size.
        http.Response.ContentLength = body.Length;
        return http.Response.Body.WriteAsync(body).AsTask();
    }

    private sealed class TextOnly : JsonConverter<string>
    {
        public override bool CanWrite => false;

        /// <summary>
        /// Without this the reader would turn the number 123 into the text "123". Null is let
        /// through: Read then refuses a null device, while a null country is allowed.
        /// </summary>
        public override string? ReadJson(
            JsonReader reader,
            Type objectType,
            string? existingValue,
            bool hasExistingValue,
            JsonSerializer serializer
        ) =>
            reader.TokenType is JsonToken.String or JsonToken.Null
                ? (string?)reader.Value
                : throw new JsonSerializationException($"'{reader.Path}' is not a text.");

        public override void WriteJson(JsonWriter writer, string? value, JsonSerializer serializer) =>
            throw new NotSupportedException();
    }
}
