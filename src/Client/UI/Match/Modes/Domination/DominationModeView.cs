/*
 * Defines the Domination views and the interfaces their presenters work with. DominationModeView
 * exposes one collection of pointers and one of progress items, both pooled or built from a
 * factory, and each pointer exposes the progress item it carries as a badge.
 */
using Tarnvale.Client.UI.Framework;

namespace Tarnvale.Client.UI.Match;

public interface IDominationModeView : IMatchModeView
{
    ICollectionView<IDominationModeProgressItemView> DominationModeProgressView { get; }
    ICollectionView<IDominationModePointerView> DominationModePointersView { get; }
}

public sealed class DominationModeView : ZoneModeView, IDominationModeView
{
    public DominationModeView()
        : this(new(), new()) { }

    /// <summary>
    /// Receives the children already built, because the base call and the property assignments must
    /// use the same two objects; the public constructor creates them.
    /// </summary>
    private DominationModeView(
        DominationModePointersView dominationModePointersView,
        DominationModeProgressView dominationModeProgressView
    )
        : base(dominationModePointersView, dominationModeProgressView) =>
        (DominationModePointersView, DominationModeProgressView) = (
            dominationModePointersView,
            dominationModeProgressView
        );

    /// <summary>
    /// Typed by the item interface, which works because ICollectionView is covariant; callers never
    /// see the concrete item class.
    /// </summary>
    public ICollectionView<IDominationModeProgressItemView> DominationModeProgressView { get; }
    public ICollectionView<IDominationModePointerView> DominationModePointersView { get; }
}

public interface IDominationModeProgressItemView : IZoneProgressItemView;

public sealed class DominationModeProgressItemView()
    : ZoneProgressItemView("zone_hexagon"),
        IDominationModeProgressItemView;

public sealed class DominationModeProgressView() : PooledCollectionView<DominationModeProgressItemView>(() => new());

public interface IDominationModePointerView : IZonePointerView
{
    IDominationModeProgressItemView DominationModeProgressView { get; }
}

public sealed class DominationModePointerView : ZonePointerView, IDominationModePointerView
{
    /// <summary>
    /// AddBadge hands back the item it was given, so the presenter reaches the badge through the
    /// property without searching the pointer's children.
    /// </summary>
    public DominationModePointerView() => DominationModeProgressView = AddBadge(new DominationModeProgressItemView());

    public IDominationModeProgressItemView DominationModeProgressView { get; }
}

public sealed class DominationModePointersView() : ZonePointersView<DominationModePointerView>(() => new());
