using Tarnvale.Client.UI.Look;

namespace Tarnvale.Client.UI.Framework;

/// <summary>Shows that the game is waiting for something.</summary>
public sealed class ProgressHUD() : DelayedOverlay<ProgressHUD>(Kit.Spinner(120));
