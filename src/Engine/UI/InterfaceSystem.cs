using System.Numerics;
using Tarnvale.Engine.Frames;
using Tarnvale.Engine.Graphics;
using Tarnvale.Engine.Input;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Platform;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Engine.UI;

/// <summary>Runs a world's canvases: hands them the pointers, lays them out, and draws them when asked to.</summary>
public sealed class InterfaceSystem
{
    // A layout can set off another through a size callback; one that never settles must not hang the frame.
    private const int MostLayoutRounds = 4;

    private readonly List<Canvas> canvases = [];
    private readonly InterfacePainter painter;
    private bool isDrawn;

    public InterfaceSystem()
    {
        painter = new(Atlas);
        var pointers = new PointerRouter(this, InputState.Current);
        World.Current.Hook(FramePhase.Input, pointers.Route);
        World.Current.Hook(FramePhase.Layout, FlushLayout);
        Display.Current.Resized += FollowScreen;
    }

    public static InterfaceSystem Current => World.Current.Module<InterfaceSystem>();

    public InterfaceAtlas Atlas { get; } = new();

    /// <summary>How many subtrees have been laid out; an unchanged screen leaves it still.</summary>
    public int LayoutRebuilds { get; private set; }

    /// <summary>Every active element that is neither faded out nor behind the camera, back to front.</summary>
    public IEnumerable<Element> VisibleElements => canvases.SelectMany(Visible);

    /// <summary>The controls that a click would reach and work, each with the screen pixel to click.</summary>
    public IEnumerable<(Selectable Control, Vector2 Point)> ReachableControls() =>
        from control in VisibleElements.OfType<Selectable>()
        let point = control.Interactable ? ReachablePoint(control) : null
        where point.HasValue
        select (control, point.Value);

    /// <summary>A screen pixel at which a click reaches a visible element of this name, the topmost if there are several.</summary>
    public Vector2? Locate(string name) =>
        VisibleElements
            .Where(element => element.Name == name)
            .Select(ReachablePoint)
            .LastOrDefault(point => point.HasValue);

    /// <summary>A screen pixel at which a pointer hits the element or a part of it; null if it is covered or out of sight.</summary>
    public Vector2? ReachablePoint(Element element)
    {
        var area = element.ScreenRect();
        foreach (var y in (ReadOnlySpan<float>)[0.5f, 0.15f, 0.85f])
        foreach (var x in (ReadOnlySpan<float>)[0.5f, 0.15f, 0.85f])
        {
            var point = area.Min + area.Size * new Vector2(x, y);
            if (
                HitTest(point) is { } hit
                && hit.IsSelfOrDescendantOf(element)
                && (element is not Selectable || hit.FindInParents<Selectable>() == element)
            )
                return point;
        }

        return null;
    }

    /// <summary>The topmost hit target under a screen pixel.</summary>
    public Element? HitTest(Vector2 pixel)
    {
        var screen = Rect.Between(default, ScreenSpace.Size);
        for (var i = canvases.Count - 1; i >= 0; i--)
            if (Hit(canvases[i], pixel, screen, ScreenSpace.Projection) is { } hit)
                return hit;
        return null;
    }

    /// <summary>Brings every pending layout up to date now.</summary>
    public void FlushLayout()
    {
        for (var i = 0; i < canvases.Count; i++)
        for (var round = 0; round < MostLayoutRounds && canvases[i].Layout.Flush() is > 0 and var rebuilt; round++)
            LayoutRebuilds += rebuilt;
    }

    /// <summary>Appends what the interface shows. Nothing is rasterised or meshed unless this is called.</summary>
    public void Fill(InterfaceDrawList list)
    {
        isDrawn = true;
        FlushLayout();
        Atlas.BeginFrame();
        for (var i = 0; i < canvases.Count; i++)
            painter.Paint(canvases[i], list);
    }

    /// <summary>
    /// Paints onto the atlas the pictures and letters of a laid out element that is not on screen, such as one behind
    /// the camera, at the density of a first frame: the frame that first shows it then finds them there instead of
    /// painting them itself. An interface that is never drawn is left without pixels.
    /// </summary>
    public void Prepaint(Element root)
    {
        if (!isDrawn)
            return;
        FlushLayout();
        Prepaint(root, ScreenSpace.PixelsPerUnit);
    }

    private void Prepaint(Element element, float density)
    {
        if (element is Graphic { Enabled: true } graphic)
            graphic.BuildMesh(Atlas, density);
        for (var i = 0; i < element.Children.Count; i++)
            if (element.Children[i] is Element { ActiveSelf: true } child)
                Prepaint(child, density);
    }

    internal void Attach(Canvas canvas)
    {
        canvases.Insert(canvases.FindLastIndex(other => other.Order <= canvas.Order) + 1, canvas);
        canvas.FollowScreen();
    }

    internal void Detach(Canvas canvas) => canvases.Remove(canvas);

    private static IEnumerable<Element> Visible(Element element) =>
        element is { ActiveSelf: true, Opacity: > 0 } && !element.IsBehindCamera()
            ? element.Children.OfType<Element>().SelectMany(Visible).Prepend(element)
            : [];

    private static Element? Hit(Element element, Vector2 pixel, Rect clip, in Matrix3x2 projection)
    {
        if (!element.BlocksHits || element.IsBehindCamera())
            return null;

        var inner = element.Clip(clip, projection);
        if (inner.Contains(pixel))
            for (var i = element.Children.Count - 1; i >= 0; i--)
                if (
                    element.Children[i] is Element { ActiveSelf: true } child
                    && Hit(child, pixel, inner, projection) is { } hit
                )
                    return hit;

        return
            element is { IsHitTarget: true, Enabled: true }
            && clip.Contains(pixel)
            && element.ScreenToLocal(pixel) is { } local
            && element.Rect.Contains(local)
            ? element
            : null;
    }

    private void FollowScreen()
    {
        for (var i = 0; i < canvases.Count; i++)
            canvases[i].FollowScreen();
    }
}
