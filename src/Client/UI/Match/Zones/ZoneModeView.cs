using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Match;

public interface IZoneModeView : IMatchModeView
{
    ICollectionView<IZonePointerView> PointersView { get; }
    ICollectionView<IZoneProgressItemView> ProgressView { get; }
}

/// <summary>The display of a mode with zones: their badges under the score, and a pointer to each in the scene.</summary>
public abstract class ZoneModeView(ZonePointersView pointers, ZoneProgressView progress)
    : MatchModeView(pointers.Fill(), progress.AsRow().At(Anchor.Top, y: -128)),
        IZoneModeView
{
    public ICollectionView<IZonePointerView> PointersView => pointers;
    public ICollectionView<IZoneProgressItemView> ProgressView => progress;
}

public abstract class ZonePointersView(Func<ZonePointerView> itemTemplate)
    : PooledCollectionView<ZonePointerView>(itemTemplate);

public abstract class ZoneProgressView(Func<ZoneProgressItemView> itemTemplate)
    : PooledCollectionView<ZoneProgressItemView>(itemTemplate);
