/*
 * Wraps a picture as a clickable button, whose sprite can be read and replaced through IconSprite.
 */
using Tarnvale.Client.Match.Audio;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Inventory;

public interface IDynamicIconButtonView : IView
{
    event Action? ButtonClicked;

    Sprite? IconSprite { get; set; }
}

/// <summary>A button that is only a picture, which can be exchanged. It needs a size.</summary>
public sealed class DynamicIconButtonView : View, IDynamicIconButtonView
{
    private readonly Image icon = Kit.Picture();

    public DynamicIconButtonView() => Add(Kit.Clickable(icon, icon, Click).Fill());

    public event Action? ButtonClicked;

    public Sprite? IconSprite
    {
        get => icon.Sprite;
        set => icon.Sprite = value;
    }

    /// <summary>
    /// The sound is posted before the event is raised. Without an audio controller the sound is
    /// skipped, but the click still reaches its subscribers.
    /// </summary>
    private void Click()
    {
        AudioController.Instance?.PostUIEvent(AudioKeys.UI.GuiLobbyClickDefault);
        ButtonClicked?.Invoke();
    }
}
