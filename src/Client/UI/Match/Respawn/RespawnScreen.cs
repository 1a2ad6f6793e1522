using Tarnvale.Client.UI.Framework;

namespace Tarnvale.Client.UI.Match;

public sealed class RespawnScreen : BaseScreen<RespawnScreenContext>;
