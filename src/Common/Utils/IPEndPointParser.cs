/*
 * Turns text into an IPEndPoint in two steps: Split cuts it into address and port, then TryParse
 * checks both parts. Parse is the throwing form, with ArgumentNullException for null and
 * FormatException for other text that fails.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Net;

namespace Tarnvale.Common.Utils;

/// <summary>Parses "address", "address:port" and "[address]:port"; a missing port is 0.</summary>
public static class IPEndPointParser
{
    public static IPEndPoint Parse(string addressWithPort)
    {
        ArgumentNullException.ThrowIfNull(addressWithPort);
        return TryParse(addressWithPort, out var endPoint)
            ? endPoint
            : throw new FormatException("The provided endpoint address string has an invalid format");
    }

    public static bool TryParse(string? addressWithPort, [NotNullWhen(true)] out IPEndPoint? endPoint)
    {
        endPoint = null;
        if (string.IsNullOrEmpty(addressWithPort))
            return false;

        var (addressText, portText) = Split(addressWithPort);
        // Parsing the port as a ushort limits it to 0 to 65535, the range that IPEndPoint accepts.
        if (
            !IPAddress.TryParse(addressText, out var address)
            || !ushort.TryParse(portText, CultureInfo.InvariantCulture, out var port)
        )
            return false;
        endPoint = new IPEndPoint(address, port);
        return true;
    }

    private static (string Address, string Port) Split(string text)
    {
        var colon = text.LastIndexOf(':');
        var bracket = text.LastIndexOf(']');
        // A colon after the bracket starts a port, one before it belongs to the address: "[x]:80"
        // gives "x" and "80", "[a:b]" gives "a:b" and "0".
        if (colon > 0 && bracket > 0)
            return (text[1..bracket], bracket < colon ? text[(colon + 1)..] : "0");
        // Only a single colon separates a port; several without brackets mean a bare IPv6 address,
        // which is kept whole.
        return colon > 0 && colon == text.IndexOf(':') ? (text[..colon], text[(colon + 1)..]) : (text, "0");
    }
}
