/*
 * Makes a second reader over a token already loaded from the first. A token's reader starts with
 * default options, so the parsing options are copied one by one; without them dates, floats or
 * culture-dependent text could be read differently.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Tarnvale.Common.Serialization;

public static class JsonReaderExtensions
{
    /// <summary>A reader over a loaded token that parses as <paramref name="reader"/> does.</summary>
    public static JsonReader CopyForObject(this JsonReader reader, JToken token)
    {
        var copy = token.CreateReader();
        copy.Culture = reader.Culture;
        copy.DateFormatString = reader.DateFormatString;
        copy.DateParseHandling = reader.DateParseHandling;
        copy.DateTimeZoneHandling = reader.DateTimeZoneHandling;
        copy.FloatParseHandling = reader.FloatParseHandling;
        copy.MaxDepth = reader.MaxDepth;
        copy.SupportMultipleContent = reader.SupportMultipleContent;
        return copy;
    }
}
