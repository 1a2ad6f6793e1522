/*
 * Extends the network status bar with a ping text and a backing plate.
 */
using Tarnvale.Client.UI.Look;
using Tarnvale.Client.UI.Meta;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Match;

public interface INetworkDetailedStatusBarView : INetworkStatusBarView
{
    string PingLabelText { get; set; }
}

public sealed class NetworkDetailedStatusBarView : NetworkStatusBarView, INetworkDetailedStatusBarView
{
    private readonly Label pingLabel;

    /// <summary>
    /// The plate is added after the base class has built its content, so it is moved to the first
    /// place to lie behind it.
    /// </summary>
    public NetworkDetailedStatusBarView()
    {
        // White bars alone are lost against a cloud.
        Add(Kit.Plate(Palette.Glass).Fill(-14, -9, -62, -9)).SetAsFirstSibling();
        pingLabel = Add(Kit.Caption().Tinted(Palette.Text).Size(48, 30).At(Anchor.Left, 48, -2));
    }

    public string PingLabelText
    {
        get => pingLabel.Text;
        set => pingLabel.Text = value;
    }
}
