/*
 * Draws a small battery whose filling follows the level and changes colour when it is low. The
 * filling is the foreground of a slider that takes no input. The threshold is only stored, so it
 * has to be set before the level.
 */
using Tarnvale.Client.NewUI.Utils.ColorsSettings;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Meta;

public interface IBatteryInfoView : IView
{
    event Action? UpdateIntervalReached;

    float BatteryProgressValue { get; set; }
    float LowBatteryProgressValue { get; set; }
}

public sealed class BatteryInfoView : PeriodicStatusView, IBatteryInfoView
{
    private readonly Image charge = Kit.Block(Palette.Text).Fill();
    private readonly Slider slider;

    public BatteryInfoView()
    {
        slider = new Slider { IsHitTarget = false, Foreground = charge }
            .Fill(5, 5, 9, 5)
            .With(charge);
        // The body leaves 4 on the right for the tip. The slider's right inset of 9 is that 4 plus
        // the same 5 it keeps on the other sides.
        this.Size(46, 22)
            .With(
                Kit.Block(Palette.Muted).Fill(0, 0, 4, 0).With(Kit.Block(Palette.Well).Fill(2)),
                Kit.Block(Palette.Muted).Size(4, 10).At(Anchor.Right),
                slider
            );
    }

    public float LowBatteryProgressValue { get; set; }

    public float BatteryProgressValue
    {
        get => slider.Value;
        set
        {
            slider.Value = value;
            // A level equal to the threshold already counts as low.
            charge.Color = CommonColorsSettings.Shipped.BatteryInfoColors.GetColor(value <= LowBatteryProgressValue);
        }
    }
}
