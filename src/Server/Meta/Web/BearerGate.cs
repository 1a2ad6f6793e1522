using System.Security.Claims;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Logging;
using Tarnvale.Common.Metagame.Communication;
using Tarnvale.Server.Meta.Accounts;

namespace Tarnvale.Server.Meta.Web;

/// <summary>Lets a request reach a route marked <see cref="Required"/> only with a valid token, and names its player.</summary>
internal sealed class BearerGate(AccountStore accounts, ILogger log)
{
    private const string Scheme = "Bearer ";

    public static readonly object Required = new();

    /// <summary>
    /// Marks a route that is taken only for a player whose record reads whole. A connection that would have to be
    /// dropped as soon as it opened is refused before it opens, as a sign-in is.
    /// </summary>
    public static readonly object WholeRecord = new();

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

        if (http.GetEndpoint()!.Metadata.Contains(WholeRecord))
        {
            try
            {
                accounts.EnsureReadable(player);
            }
            catch (UnreadableAccountException exception)
            {
                log.LogError("Refused {Path}: {Reason}", http.Request.Path, exception.Message);
                return WebApi.Refuse(
                    http,
                    StatusCodes.Status409Conflict,
                    ApiErrorCode.InternalServerError,
                    $"The account {exception.Account} cannot be read. The server's log tells why."
                );
            }
        }

        http.User = new(new ClaimsIdentity([new(ClaimTypes.NameIdentifier, player.ToString())], Scheme.Trim()));
        return next(http);
    }
}
