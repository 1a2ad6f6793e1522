using Tarnvale.Client.NewUI.Localization;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Meta;
using Tarnvale.Common;

namespace Tarnvale.Client.UI.Match;

/// <summary>Shows a piece of equipment, and tells about it when it is clicked.</summary>
public abstract class EquipmentPartPresenter : BasePresenter<IEquipmentPartView>
{
    private readonly string titleKey;
    private readonly string descriptionKey;
    private AdditionalInfoPresenter? additionalInfoPresenter;

    protected EquipmentPartPresenter(IEquipmentPartView view, Grade grade, string titleKey, string descriptionKey)
        : base(view)
    {
        (this.titleKey, this.descriptionKey) = (titleKey, descriptionKey);
        view.Grade = grade;
        Listen(handler => view.OnClicked += handler, handler => view.OnClicked -= handler, ShowHint);
        view.Show();
    }

    public override void Dispose()
    {
        base.Dispose();
        additionalInfoPresenter?.Dispose();
    }

    private void ShowHint()
    {
        // Made on demand: a screen has over twenty of these, and is built anew after every death.
        additionalInfoPresenter ??= new(
            View.AdditionalInfoView,
            titleKey.Localized(),
            descriptionKey.Localized(),
            View.GetRectData()
        );
        additionalInfoPresenter.ShowHint(View.GetRectData(), View.Grade);
    }
}
