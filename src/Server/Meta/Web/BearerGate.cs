using System.Security.Claims;
using Microsoft.AspNetCore.Http;
using Tarnvale.Common.Metagame.Communication;
using Tarnvale.Server.Meta.Accounts;

namespace Tarnvale.Server.Meta.Web;

/// <summary>Lets a request reach a route marked <see cref="Required"/> only with a valid token, and names its player.</summary>
internal sealed class BearerGate(AccountStore accounts)
{
    private const string Scheme = "Bearer ";

    public static readonly object Required = new();

    public Task Check(HttpContext http, RequestDelegate next)
    {
        if (http.GetEndpoint()?.Metadata.Contains(Required) != true)
            return next(http);

        var header = http.Request.Headers.Authorization.ToString();
        if (
            !header.StartsWith(Scheme, StringComparison.OrdinalIgnoreCase)
            || accounts.Authenticate(header[Scheme.Length..]) is not { } player
        )
            return WebApi.Refuse(
                http,
                StatusCodes.Status401Unauthorized,
                ApiErrorCode.InvalidLoginRequest,
                "The token is missing, unknown or expired."
            );

        http.User = new(new ClaimsIdentity([new(ClaimTypes.NameIdentifier, player.ToString())], Scheme.Trim()));
        return next(http);
    }
}
