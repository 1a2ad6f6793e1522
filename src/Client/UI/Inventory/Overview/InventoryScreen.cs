using Tarnvale.Client.UI.Framework;

namespace Tarnvale.Client.UI.Inventory;

public sealed class InventoryScreen : BaseScreen<InventoryScreenContext>;
