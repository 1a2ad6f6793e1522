using Tarnvale.Client.UI.Framework;

namespace Tarnvale.Client.UI.Match;

public sealed class OverheatingIndicatorPresenter : BasePresenter<IOverheatingIndicatorView>
{
    public OverheatingIndicatorPresenter(IOverheatingIndicatorView view, WeaponOverheatingModelProvider model)
        : base(view)
    {
        if (!model.CanOverheat)
        {
            view.Hide();
            return;
        }
        Listen(model.OverheatingProgressChanged, progress => view.OverheatingProgress = progress);
        Listen(model.OverheatingStateChanged, isOverheated => view.IsOverheated = isOverheated);
        view.OverheatingProgress = model.OverheatingProgres;
        view.Show();
    }
}
