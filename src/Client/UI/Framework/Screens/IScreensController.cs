using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Framework;

/// <summary>Navigation. Switching and closing may go on over several frames; the caller is not told when they end.</summary>
public interface IScreensController
{
    /// <summary>The last full screen that was closed; <see cref="NullScreen"/> at first.</summary>
    Type PreviousScreen { get; }

    /// <summary>Needs the meta game.</summary>
    void InitBuildInPresenters();

    /// <summary>The pop-up opens at the end of a frame in which none is shown, or when the one before it closes.</summary>
    void EnqueuePopUp<TScreen, TContext>(TContext context, Action? closeAction = null)
        where TScreen : BaseScreen<TContext>
        where TContext : class;

    void ClosePopUp();

    /// <summary>Leaves no screen. It takes its turn among the switches.</summary>
    void CloseAll();

    /// <summary>Drops every pop-up. Asked while another switch or <see cref="CloseAll"/> runs, it follows that one.</summary>
    void SwitchTo<TScreen, TContext>(TContext context, Action? closeAction = null)
        where TScreen : BaseScreen<TContext>
        where TContext : class;

    void ShowHint(string message);

    /// <summary>
    /// Builds a view behind the camera, paints its pictures and takes it away again, so that a screen which shows such
    /// a view later does not paint them in its first frame.
    /// </summary>
    void Prepaint(Element view);
}
