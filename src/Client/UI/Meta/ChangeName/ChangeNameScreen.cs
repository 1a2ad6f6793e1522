using Tarnvale.Client.UI.Framework;

namespace Tarnvale.Client.UI.Meta;

public sealed class ChangeNameScreen : BaseScreen<ChangeNameScreenContext>;
