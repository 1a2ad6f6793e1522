using System.Numerics;

namespace Tarnvale.Engine.UI;

/// <summary>
/// The root of an interface tree. It covers the screen and is never smaller than the reference size: a window of
/// another shape gives it more width or more height.
/// </summary>
public sealed class Canvas : Element
{
    public Canvas(string name = "Canvas", int order = 0)
        : base(name)
    {
        Order = order;
        FollowScreen();
    }

    public static Vector2 ReferenceSize => new(1920, 1080);

    /// <summary>A canvas with a higher order covers the others.</summary>
    public int Order { get; }

    internal void FollowScreen()
    {
        SizeDelta = ScreenSpace.Size / ScreenSpace.PixelsPerUnit;
        LocalScale = new(ScreenSpace.PixelsPerUnit / ScreenSpace.PixelsPerWorldUnit);
    }

    protected override void OnEnabled() => InterfaceSystem.Current.Attach(this);

    protected override void OnDisabled() => InterfaceSystem.Current.Detach(this);
}
