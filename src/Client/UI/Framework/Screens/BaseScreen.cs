/*
 * Defines the life of a screen and ties its root presenters to it. The expected order is PreLoad,
 * OpenPreLoaded, OnAppear, then OnDisappear and one of the Close methods. The generic class passes
 * each step on to its presenters in the order they were added, and they pass it to their children.
 * Both ways of closing end in the Close without parameters, which reports the end and disposes the
 * presenters once.
 */
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Framework;

/// <summary>A full screen or a pop-up. The screens controller creates, opens, closes and destroys it.</summary>
public abstract class BaseScreen : Element
{
    public const int ZBehindCamera = -100;

    /// <summary>With none the screen never animates.</summary>
    public ScreenAnimationConfig? AnimationConfig { get; set; }

    public virtual void OnAppear() { }

    public virtual void OnDisappear() { }

    /// <summary>Closes without animation.</summary>
    public virtual void Close() { }

    /// <summary>
    /// This base version only yields once and does not call the other Close; the generic class
    /// overrides it to do so.
    /// </summary>
    public virtual async Task Close(ScreenTransition transition) => await Task.Yield();

    public virtual async Task OpenPreLoaded(ScreenTransition transition) => await Task.Yield();

    protected virtual void Dispose() { }
}

/// <summary>Stands for no screen, and is never made.</summary>
public abstract class NullScreen : BaseScreen;

/// <summary>A screen that builds its root presenters from a context in <see cref="Create"/>.</summary>
public abstract class BaseScreen<TContext> : BaseScreen
    where TContext : class
{
    private readonly DisposablePresentersContainer nestedPresenters = new();
    private TContext? context;
    private Action? closeAction;
    private bool closed;

    protected TContext Context => context ?? throw new InvalidOperationException($"{Name} has no context yet.");

    /// <summary>Builds the presenters behind the camera, where they are laid out but not seen.</summary>
    public void PreLoad(TContext context, Action? closeAction)
    {
        Position = Position with { Z = ZBehindCamera };
        Create(context, closeAction);
    }

    public override async Task OpenPreLoaded(ScreenTransition transition)
    {
        // Undoes the shift made by PreLoad, so the opening animation plays in view.
        LocalPosition = LocalPosition with { Z = 0 };
        if (
            AnimationConfig?.GetOpenAnimParams(transition) is
            { AnimType: not ScreenAnimationType.SkipAllAnims } animation
        )
            await AnimateOpen(animation.AnimType, animation.Duration);
        // Comes after the animation has ended, or at once when there is none.
        foreach (var presenter in nestedPresenters)
            presenter.NestedPostOpenUpdate();
    }

    public override async Task Close(ScreenTransition transition)
    {
        if (
            AnimationConfig?.GetCloseAnimParams(transition) is
            { AnimType: not ScreenAnimationType.SkipAllAnims } animation
        )
            await AnimateClose(animation.AnimType, animation.Duration);
        Close();
    }

    public override void Close()
    {
        if (closed)
            return;
        // Set before the callback, so a closeAction that closes the screen again returns at the
        // check above.
        closed = true;
        try
        {
            closeAction?.Invoke();
        }
        finally
        {
            // The presenters are still alive while closeAction runs, and are disposed even if it
            // throws.
            Dispose();
        }
    }

    public override void OnAppear()
    {
        foreach (var presenter in nestedPresenters)
            presenter.OnAppear();
    }

    public override void OnDisappear()
    {
        foreach (var presenter in nestedPresenters)
            presenter.OnDisappear();
    }

    /// <summary>
    /// Context throws until this has run, so an override must call it before it builds presenters
    /// that read Context.
    /// </summary>
    protected virtual void Create(TContext context, Action? closeAction) =>
        (this.context, this.closeAction) = (context, closeAction);

    protected override void Dispose() => nestedPresenters.Clear();

    /// <summary>
    /// Meant for root presenters; their children belong to them through Nest and would otherwise
    /// get each call twice.
    /// </summary>
    protected T AddDisposablePresenter<T>(T presenter)
        where T : BasePresenter
    {
        nestedPresenters.Add(presenter);
        return presenter;
    }

    private Task AnimateOpen(ScreenAnimationType type, float duration) =>
        Task.WhenAll(nestedPresenters.Select(presenter => presenter.VisualizeShowNested(type, duration)));

    private Task AnimateClose(ScreenAnimationType type, float duration) =>
        Task.WhenAll(nestedPresenters.Select(presenter => presenter.VisualizeHideNested(type, duration)));
}
