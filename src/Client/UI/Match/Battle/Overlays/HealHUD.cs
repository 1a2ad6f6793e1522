/*
 * Shows a translucent green vignette for as long as the local character is being healed. The
 * presenter copies each heal change into the view's one flag, and disposing it ends the
 * subscription.
 */
using R3;
using Tarnvale.Client.Match.Characters;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Match;

public interface IHealHUDView : IView
{
    bool IsSplashActive { get; set; }
}

public sealed class HealHUDView : View, IHealHUDView
{
    private readonly Vignette splash;

    /// <summary>
    /// Starts hidden, so nothing shows before the first heal event.
    /// </summary>
    public HealHUDView() =>
        splash = this.Fill().Add(new Vignette().Tinted(Palette.Green.WithAlpha(0.6f)).Fill().Hidden());

    public bool IsSplashActive
    {
        // Read from the element itself, so no second flag can disagree with it.
        get => splash.ActiveSelf;
        set => splash.SetActive(value);
    }
}

/// <summary>Tints the screen while the character is being healed. The battle display does not use it at present.</summary>
public sealed class HealHUDPresenter(IHealHUDView view, LocalCharacter character) : IDisposablePresenter
{
    private readonly IDisposable subscription = character.ModelEvents.HealChanged.Subscribe(isHealed =>
        view.IsSplashActive = isHealed
    );

    public void Dispose() => subscription.Dispose();
}
