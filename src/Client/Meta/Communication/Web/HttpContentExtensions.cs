using System.Text;
using Tarnvale.Client.Metagame.Serialization;

namespace Tarnvale.Client.Metagame.Communication;

public static class HttpContentExtensions
{
    public static async Task<T?> ReadAsAsync<T>(this HttpContent content, IDataSerializer serializer) =>
        serializer.Deserialize<T>(await content.ReadAsStringAsync().ConfigureAwait(false));
}

public static class DataSerializerExtensions
{
    public static HttpContent CreateRequestContent(this IDataSerializer serializer, object request) =>
        new StringContent(serializer.Serialize(request), Encoding.UTF8, "application/json");
}
