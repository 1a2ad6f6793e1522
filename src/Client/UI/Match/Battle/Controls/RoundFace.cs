using Tarnvale.Client.NewUI.Animation;
using Tarnvale.Client.NewUI.Common;
using Tarnvale.Client.NewUI.Utils.ColorsSettings;
using Tarnvale.Client.UI.Look;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Match;

/// <summary>The look of the display's round buttons and icons: a glass disc with a rim and a picture.</summary>
public sealed class RoundFace : Element
{
    public RoundFace(string? icon = null)
    {
        this.Fill();
        Background = Add(Kit.Picture("circle").Fill(1));
        Border = Add(Kit.Picture("ring").Fill());
        Icon = Add(Kit.Picture(icon).Fill());
        Icon.SetAnchors(new(0.2f), new(0.8f));
        Paint(ViewState.Default);
    }

    public static BattleHUDButtonsColorsSettings Colors => BattleHUDButtonsColorsSettings.Shipped;

    public Image Background { get; }
    public Image Border { get; }
    public Image Icon { get; }

    public void Paint(ViewState state)
    {
        Background.Color = Colors.BackgroundColors.GetColor(state);
        Border.Color = Colors.BorderColors.GetColor(state);
        Icon.Color = Colors.ForegroundColors.GetColor(state);
    }

    /// <summary>Becomes the face of a button, and dips while that is held.</summary>
    public T Dress<T>(T button)
        where T : Button => button.Fill().With(this).With(new ButtonViewScaleTweener(button, this));
}
