using Tarnvale.Client.Core.Settings;
using Tarnvale.Client.NewUI.Localization;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Meta;

/// <summary>The lobby's button that shows the chosen mode.</summary>
public sealed class BattleModeSelectButtonView : View
{
    private readonly BattleModeCardIconFactory iconFactory = new();
    private readonly Image picture = Kit.Icon(null, 96);
    private readonly Label caption = Kit.Caption().Tinted(Palette.Text);

    public BattleModeSelectButtonView()
    {
        var button = this.Size(270, 148).Add(new Button().Fill().Named("Mode").OnClick(() => ClickedEvent?.Invoke()));
        var face = Kit.Face(
            button,
            iconFactory.GetButtonBoardColor,
            Kit.Frame(iconFactory.GetButtonFrameColor).Fill(),
            picture.At(Anchor.Top, Space.XS, -Space.S),
            caption.DockBottom(36, new(Space.S, 0, 28, Space.S)),
            Kit.Icon("chevron_up", 24).Tinted(Palette.Muted).At(Anchor.TopRight, -Space.M, -Space.M)
        );
        AttentionMarkerView = face.Add(new AttentionMarkerView());
    }

    public event Action? ClickedEvent;

    public IAttentionMarkerView AttentionMarkerView { get; }

    public void Initialize(BattleStartSettings settings) =>
        (picture.Sprite, caption.Key) = (
            iconFactory.GetCardBySettings(settings).Icon,
            LocKeys.BattleModeKeys.GetTitleForSettings(settings)
        );
}
