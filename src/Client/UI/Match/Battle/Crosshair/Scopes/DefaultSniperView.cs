/*
 * Fills its area with one ScopeSight that starts hidden, and shows or hides it as ShowSniperScope
 * is told.
 */
using Tarnvale.Client.UI.Framework;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Match;

public interface IDefaultSniperView : IView
{
    void ShowSniperScope(bool show);
}

public sealed class DefaultSniperView : View, IDefaultSniperView
{
    private readonly ScopeSight sniperAim;

    public DefaultSniperView() => sniperAim = this.Fill().Add(new ScopeSight().Hidden());

    public void ShowSniperScope(bool show) => sniperAim.SetActive(show);
}
