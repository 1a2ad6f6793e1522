/*
 * Defines the Assault views and the interfaces through which presenters reach them.
 * AssaultModeView holds a collection of pointers and one of progress items, and each pointer holds
 * a progress item as its badge.
 */
using Tarnvale.Client.UI.Framework;

namespace Tarnvale.Client.UI.Match;

public interface IAssaultModeView : IMatchModeView
{
    ICollectionView<IAssaultModeProgressItemView> AssaultModeProgressView { get; }
    ICollectionView<IAssaultModePointerView> AssaultModePointersView { get; }
}

public sealed class AssaultModeView : ZoneModeView, IAssaultModeView
{
    public AssaultModeView()
        : this(new(), new()) { }

    /// <summary>
    /// The public constructor creates both child views and passes them here, so that the base class
    /// and the typed properties receive the same instances.
    /// </summary>
    private AssaultModeView(
        AssaultModePointersView assaultModePointersView,
        AssaultModeProgressView assaultModeProgressView
    )
        : base(assaultModePointersView, assaultModeProgressView) =>
        (AssaultModePointersView, AssaultModeProgressView) = (assaultModePointersView, assaultModeProgressView);

    /// <summary>
    /// The collection of concrete items fits this interface-typed property because ICollectionView
    /// is covariant in its item type.
    /// </summary>
    public ICollectionView<IAssaultModeProgressItemView> AssaultModeProgressView { get; }
    public ICollectionView<IAssaultModePointerView> AssaultModePointersView { get; }
}

public interface IAssaultModeProgressItemView : IZoneProgressItemView;

public sealed class AssaultModeProgressItemView() : ZoneProgressItemView("zone_shield"), IAssaultModeProgressItemView;

public sealed class AssaultModeProgressView() : PooledCollectionView<AssaultModeProgressItemView>(() => new());

public interface IAssaultModePointerView : IZonePointerView
{
    IAssaultModeProgressItemView AssaultModeProgressView { get; }
}

public sealed class AssaultModePointerView : ZonePointerView, IAssaultModePointerView
{
    /// <summary>
    /// The property keeps what AddBadge returns, so the presenter updates the badge that the
    /// pointer was given.
    /// </summary>
    public AssaultModePointerView() => AssaultModeProgressView = AddBadge(new AssaultModeProgressItemView());

    public IAssaultModeProgressItemView AssaultModeProgressView { get; }
}

public sealed class AssaultModePointersView() : ZonePointersView<AssaultModePointerView>(() => new());
