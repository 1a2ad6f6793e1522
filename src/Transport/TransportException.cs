namespace Tarnvale.Transport;

/// <summary>The ENet library is missing or cannot do what was asked of it.</summary>
public sealed class TransportException(string message) : Exception(message);
