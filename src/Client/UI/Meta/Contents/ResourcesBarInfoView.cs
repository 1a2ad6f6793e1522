/*
 * Shows one resource as an icon beside an amount. The presenter writes both once, in its
 * constructor, and subscribes to nothing, so a later change of the resource needs a new presenter.
 * The view supplies the icons factory that the presenter uses to find the picture.
 */
using System.Globalization;
using Tarnvale.Client.Metagame.Configuration;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Common.Metagame.Entities;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Meta;

public interface IResourceInfoView : IView
{
    Sprite Icon { set; }
    string ValueLabelText { get; set; }
    RewardContentIconsFactory RewardContentIconsFactory { get; }
}

public sealed class ResourcesBarInfoView : View, IResourceInfoView
{
    private readonly Image icon = Kit.Icon(null, 56);
    private readonly Label amount = Kit.Heading().Sized(46);

    public ResourcesBarInfoView() => this.AsRow(icon, amount).Along(Align.Start);

    public Sprite Icon
    {
        set => icon.Sprite = value;
    }

    public string ValueLabelText
    {
        get => amount.Text;
        set => amount.Text = value;
    }

    /// <summary>
    /// Made once per view, so presenters that follow one another on the same view share it.
    /// </summary>
    public RewardContentIconsFactory RewardContentIconsFactory { get; } = new();
}

public sealed class ResourceInfoPresenter : BasePresenter<IResourceInfoView>
{
    public ResourceInfoPresenter(
        IResourceInfoView view,
        IContent content,
        IConfigurationsProvider configurationsProvider,
        int resourceValue
    )
        : base(view)
    {
        // The caller chooses which number this is; the content itself only selects the icon.
        view.ValueLabelText = resourceValue.ToString(CultureInfo.InvariantCulture);
        view.Icon = view.RewardContentIconsFactory.GetSprite(content, configurationsProvider);
        ShowView();
    }
}
