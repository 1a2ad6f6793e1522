/*
 * Describes a failed call by code and message, and wraps it into the ResponseOption that callers
 * receive. The CreateOption overloads fill only the Error side, so IsOk is false on the result.
 */
namespace Tarnvale.Common.Metagame.Communication;

public class ResponseError
{
    /// <summary>
    /// Leaves Message null, whereas the other constructor defaults it to an empty string, so
    /// readers must expect both.
    /// </summary>
    public ResponseError() { }

    public ResponseError(ApiErrorCode code, string message = "")
    {
        Code = code;
        Message = message;
    }

    public ApiErrorCode Code { get; set; }
    public string? Message { get; set; }

    public static ResponseError Create(ApiErrorCode code, string message = "") => new(code, message);

    public static ResponseOption CreateOption(ApiErrorCode code, string message = "") => new(Create(code, message));

    /// <summary>
    /// Stores the given instance itself, so a SocialConnectResponseError keeps its nicknames inside
    /// the option.
    /// </summary>
    public static ResponseOption CreateOption(ResponseError error) => new(error);

    public static ResponseOption<T> CreateOption<T>(ApiErrorCode code, string message = "") =>
        new(Create(code, message));

    public static ResponseOption<T> CreateOption<T>(ResponseError error) => new(error);
}

/// <summary>Why a social account could not be connected, with the nicknames of the two accounts involved.</summary>
public sealed class SocialConnectResponseError : ResponseError
{
    public SocialConnectResponseError() { }

    public SocialConnectResponseError(ApiErrorCode code, string message = "")
        : base(code, message) { }

    public string? DeviceUserNickname { get; set; }
    public string? SocialUserNickname { get; set; }
}
