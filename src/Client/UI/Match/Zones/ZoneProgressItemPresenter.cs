using Tarnvale.Client.UI.Framework;

namespace Tarnvale.Client.UI.Match;

public abstract class ZoneProgressItemPresenter : BasePresenter<IZoneProgressItemView>
{
    protected ZoneProgressItemPresenter(IZoneProgressItemView view, ICaptureZoneProgress zone, string zoneName)
        : base(view)
    {
        Listen(
            zone.CaptureProgressChanged,
            _ =>
            {
                view.IsAllyTeamZoneOwner = zone.IsAllyTeamZoneOwner;
                view.AnimatedUpdateZoneCaptureProgress(zone.CaptureProgress);
            }
        );
        Listen(zone.ZoneCaptured, _ => view.AnimateZoneCaptured());
        view.ZoneNameLabelText = zoneName;
        view.IsAllyTeamZoneOwner = zone.IsAllyTeamZoneOwner;
        view.InstantUpdateZoneCaptureProgress(zone.CaptureProgress);
        view.Show();
    }
}
