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

    public NetworkDetailedStatusBarView() =>
        pingLabel = Add(Kit.Caption().Left().Tinted(Palette.Text).Shadowed().Size(70, 30).At(Anchor.Left, 52, -3));

    public string PingLabelText
    {
        get => pingLabel.Text;
        set => pingLabel.Text = value;
    }
}
