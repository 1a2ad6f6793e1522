/*
 * Shows the battery level, once at the start and again each time the view reports that its update
 * interval has passed.
 */
using Tarnvale.Client.UI.Framework;
using Tarnvale.Engine.Graphics.Rendering;

namespace Tarnvale.Client.UI.Meta;

public sealed class BatteryInfoPresenter : BasePresenter<IBatteryInfoView>
{
    private readonly BatteryInfoProvider provider = new();

    public BatteryInfoPresenter(IBatteryInfoView view)
        : base(view)
    {
        Listen(
            handler => view.UpdateIntervalReached += handler,
            handler => view.UpdateIntervalReached -= handler,
            Draw
        );
        // Must precede Draw: setting the level picks the colour by comparing it with this
        // threshold.
        view.LowBatteryProgressValue = provider.LowBatteryValue;
        Draw();
        ShowView();
    }

    private void Draw() => View.BatteryProgressValue = provider.GetBatteryLevel();
}
