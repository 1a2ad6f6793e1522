/*
 * Draws network quality as five rising bars, with a lit set laid over a dimmed one. Setting the
 * level changes only the lit set.
 */
using Tarnvale.Client.NewUI.Common;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Common.Utils;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Meta;

public interface INetworkStatusBarView : IView
{
    event Action? UpdateIntervalReached;

    float CurrentNetworkLevelProgress { get; set; }
}

public class NetworkStatusBarView : PeriodicStatusView, INetworkStatusBarView
{
    private readonly GridProgressBar bar = new(Cells(Palette.Text));

    public NetworkStatusBarView() => this.Size(43, 26).With(Cells(Palette.Line.WithAlpha(0.5f))).With(bar.Fill());

    public float CurrentNetworkLevelProgress
    {
        get => bar.Value;
        set => bar.HardUpdateValue(value);
    }

    /// <summary>
    /// Each bar is 5 taller and 9 further right than the last: heights run 6, 11, 16, 21, 26, and
    /// the fifth spans 36 to 42, within the 43 by 26 view.
    /// </summary>
    private static Image[] Cells(Color color) =>
        [
            .. Enumerable
                .Range(0, 5)
                .Select(cell => Kit.Block(color).Size(6, 6 + 5 * cell).At(Anchor.BottomLeft, 9 * cell)),
        ];
}
