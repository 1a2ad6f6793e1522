using System.Net;
using Tarnvale.Common;

namespace Tarnvale.Client.Networking;

/// <summary>A seat in a match that has been found.</summary>
public sealed record GameSession(IPEndPoint Server, PlayerId Player, int BotsCount);
