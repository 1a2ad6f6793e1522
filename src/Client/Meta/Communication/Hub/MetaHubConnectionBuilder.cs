using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR.Client;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;
using Tarnvale.Common.Metagame.Communication;
using Tarnvale.Common.Serialization;

namespace Tarnvale.Client.Metagame.Communication;

public sealed class MetaHubConnectionBuilder(
    Uri baseUri,
    IAccessTokenProvider accessTokenProvider,
    string clientVersion,
    string? gameConfigHash,
    ILoggerFactory loggerFactory
)
{
    public HubConnection Build(string hubName)
    {
        var builder = new HubConnectionBuilder()
            .WithUrl(
                new Uri(baseUri, hubName),
                HttpTransportType.WebSockets,
                options =>
                {
                    options.SkipNegotiation = true;
                    options.AccessTokenProvider = accessTokenProvider.GetAccessToken;
                    options.Headers[RequestHeaders.ClientVersion] = clientVersion;
                    options.Headers[RequestHeaders.GameConfigHash] = gameConfigHash ?? "";
                }
            )
            .AddNewtonsoftJsonProtocol(options => options.PayloadSerializerSettings = new DefaultSerializerSettings());
        builder.Services.AddSingleton<ILoggerFactory>(new HubLoggerFactory(loggerFactory));
        return builder.Build();
    }
}
