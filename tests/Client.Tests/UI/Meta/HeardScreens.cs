/*
 * Gives presenters a screens controller with nothing behind it, so a test can read which hints
 * were asked for, in order, and how often a pop-up was to be closed. Calls for other screens or
 * for preparing them throw, so an unexpected request does not pass unnoticed.
 */
using Tarnvale.Client.UI.Framework;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.Tests.UI;

/// <summary>Screens that only note what was asked of them.</summary>
internal sealed class HeardScreens : IScreensController
{
    public Type PreviousScreen => typeof(NullScreen);
    public List<string> Hints { get; } = [];
    public int Closings { get; private set; }

    public void ShowHint(string message) => Hints.Add(message);

    public void ClosePopUp() => Closings++;

    public void InitBuildInPresenters() => throw new NotSupportedException();

    public void CloseAll() => throw new NotSupportedException();

    void IScreensController.EnqueuePopUp<TScreen, TContext>(TContext context, Action? closeAction) =>
        throw new NotSupportedException();

    void IScreensController.SwitchTo<TScreen, TContext>(TContext context, Action? closeAction) =>
        throw new NotSupportedException();

    void IScreensController.Prepaint(Element view) => throw new NotSupportedException();
}
