using Tarnvale.Client.UI.Framework;
using Tarnvale.Engine.Frames;
using Tarnvale.Engine.Graphics;

namespace Tarnvale.Client.UI.Match;

/// <summary>Moves its pointers once the camera has moved, and keeps them from covering each other.</summary>
public abstract class ZonePointersView<TPointer>(Func<TPointer> itemTemplate)
    : PooledCollectionView<TPointer>(itemTemplate),
        ILateUpdatable
    where TPointer : ZonePointerView
{
    // Parting two can push one of them onto a third, or against a corner.
    private const int PartingRounds = 12;

    public void LateUpdate()
    {
        if (Camera.Active is not { } camera)
            return;

        for (var i = 0; i < Views.Count; i++)
            Views[i].Follow(camera);
        for (var round = 0; round < PartingRounds; round++)
        for (var i = 0; i < Views.Count; i++)
        for (var j = i + 1; j < Views.Count; j++)
            Views[i].PartFrom(Views[j]);
        for (var i = 0; i < Views.Count; i++)
            Views[i].Place();
    }
}
