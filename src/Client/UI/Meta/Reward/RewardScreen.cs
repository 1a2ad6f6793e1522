using Tarnvale.Client.UI.Framework;

namespace Tarnvale.Client.UI.Meta;

public sealed class RewardScreen : BaseScreen<RewardScreenContext>;
