using Newtonsoft.Json;
using Tarnvale.Client.Metagame.Serialization;
using Tarnvale.Common.Metagame.Communication;

namespace Tarnvale.Client.Metagame.Communication;

/// <summary>Over HTTP the status says which half of a result the body holds.</summary>
public static class HttpResponseMessageExtensions
{
    public static async Task<ResponseOption> GetResponseOptionAsync(
        this HttpResponseMessage response,
        IDataSerializer serializer
    ) =>
        response.IsSuccessStatusCode
            ? ResponseOk.CreateOption()
            : new(await response.GetResponseErrorAsync<ResponseError>(serializer).ConfigureAwait(false));

    public static Task<ResponseOption<T>> GetResponseOptionAsync<T>(
        this HttpResponseMessage response,
        IDataSerializer serializer
    ) => response.GetResponseOptionAsync<T, ResponseError>(serializer);

    public static async Task<ResponseOption<TData>> GetResponseOptionAsync<TData, TError>(
        this HttpResponseMessage response,
        IDataSerializer serializer
    )
        where TError : ResponseError, new() =>
        response.IsSuccessStatusCode
            ? new(await response.GetResponseOkContentAsync<TData>(serializer).ConfigureAwait(false))
            : new(await response.GetResponseErrorAsync<TError>(serializer).ConfigureAwait(false));

    public static async Task<ResponseOk<T>> GetResponseOkContentAsync<T>(
        this HttpResponseMessage response,
        IDataSerializer serializer
    ) =>
        await response.Content.ReadAsAsync<ResponseOk<T>>(serializer).ConfigureAwait(false)
        ?? throw new JsonSerializationException("The server's answer has no body.");

    /// <summary>Callers switch on the code of every failure, so one without a body gets a code too.</summary>
    public static async Task<TError> GetResponseErrorAsync<TError>(
        this HttpResponseMessage response,
        IDataSerializer serializer
    )
        where TError : ResponseError, new() =>
        await response.Content.ReadAsAsync<TError>(serializer).ConfigureAwait(false)
        ?? new TError
        {
            Code = ApiErrorCode.InternalServerError,
            Message = $"The server answered {(int)response.StatusCode} without a body.",
        };
}
