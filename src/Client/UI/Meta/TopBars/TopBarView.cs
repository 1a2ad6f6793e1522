/*
 * Lays out the strip at the top of a menu, in one variant with the player's profile and one with a
 * back button and a title. The base constructor builds the common parts and leaves an empty row,
 * Leading, which the derived constructors fill. They can rely on it because a base constructor
 * runs first. The child views are exposed by interface, so that each can be given a presenter of
 * its own.
 */
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Meta;

public interface ITopBarView : IView
{
    IResourcesBarView ResourcesBarView { get; }
    IBatteryInfoView BatteryInfoView { get; }
    INetworkStatusBarView NetworkStatusBarView { get; }
}

public interface ITopBarWithProfileView : ITopBarView
{
    IPlayerProfileBarView PlayerProfileBarView { get; }
}

public interface ITopBarWithReturnView : ITopBarView
{
    event Action? BackButtonClickedEvent;
}

/// <summary>The strip across the top of a menu, with the wallet and the status at its right end. It docks itself.</summary>
public abstract class TopBarView : View, ITopBarView
{
    protected TopBarView()
    {
        // The leading row grows into the spare width and so keeps the wallet and the status at the
        // right end, even while it is empty.
        this.DockTop(Space.Header)
            .SlidesIn(0, Space.Header)
            .Add(
                Kit.TopBar(
                    Kit.Row().Along(Align.Start).Gap(Space.L).Grow().As(out var leading),
                    new ResourcesBarView().As(out var resources),
                    Kit.Column(
                            new NetworkStatusBarView().As(out var network),
                            new BatteryInfoView().As(out var battery)
                        )
                        .Gap(10)
                )
            );
        (Leading, ResourcesBarView, NetworkStatusBarView, BatteryInfoView) = (leading, resources, network, battery);
    }

    public IResourcesBarView ResourcesBarView { get; }
    public IBatteryInfoView BatteryInfoView { get; }
    public INetworkStatusBarView NetworkStatusBarView { get; }

    /// <summary>The row at the left end.</summary>
    public Element Leading { get; }
}

public sealed class TopBarWithProfileView : TopBarView, ITopBarWithProfileView
{
    public TopBarWithProfileView() => PlayerProfileBarView = Leading.Add(new PlayerProfileBarView());

    public IPlayerProfileBarView PlayerProfileBarView { get; }
}

public class TopBarWithReturnView : TopBarView, ITopBarWithReturnView
{
    /// <summary>
    /// Title is assigned within the argument list, so the label that is added to the row is the
    /// same one that the property exposes.
    /// </summary>
    public TopBarWithReturnView(string titleKey = "") =>
        Leading.Add(Kit.IconButton("back", () => BackButtonClickedEvent?.Invoke()), Title = Kit.Title(titleKey).Left());

    public event Action? BackButtonClickedEvent;

    public Label Title { get; }
}
