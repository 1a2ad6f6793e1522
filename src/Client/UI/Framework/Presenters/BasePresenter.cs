using R3;

namespace Tarnvale.Client.UI.Framework;

public interface IDisposablePresenter : IDisposable;

/// <summary>Drives one view from models, and owns the presenters of that view's parts. Disposing twice is harmless.</summary>
public abstract class BasePresenter(IView view) : IDisposablePresenter
{
    protected DisposablePresentersContainer NestedPresenters { get; } = new();

    /// <summary>Released on disposal.</summary>
    protected CompositeDisposable Subscriptions { get; } = new();

    /// <summary>What resumes after a wait checks this before it touches the view.</summary>
    protected bool IsDisposed { get; private set; }

    public virtual void ShowView() => view.Show();

    public virtual void HideView() => view.Hide();

    public virtual void Dispose()
    {
        // A pooled view may serve another presenter by the time of a second call.
        if (IsDisposed)
            return;
        IsDisposed = true;
        view.Hide();
        NestedPresenters.Clear();
        Subscriptions.Dispose();
    }

    public virtual void OnAppear()
    {
        foreach (var child in NestedPresenters)
            child.OnAppear();
    }

    public virtual void OnDisappear()
    {
        foreach (var child in NestedPresenters)
            child.OnDisappear();
    }

    public void NestedPostOpenUpdate()
    {
        foreach (var child in NestedPresenters)
            child.NestedPostOpenUpdate();
        PostOpenUpdate();
    }

    public Task VisualizeShowNested(ScreenAnimationType animationType, float duration) =>
        Task.WhenAll([
            .. NestedPresenters.Select(child => child.VisualizeShowNested(animationType, duration)),
            view.VisualizeShow(animationType, duration),
        ]);

    public Task VisualizeHideNested(ScreenAnimationType animationType, float duration) =>
        Task.WhenAll([
            .. NestedPresenters.Select(child => child.VisualizeHideNested(animationType, duration)),
            view.VisualizeHide(animationType, duration),
        ]);

    /// <summary>Runs once, when the screen has finished opening.</summary>
    protected virtual void PostOpenUpdate() { }

    /// <summary>Adds a child and returns it.</summary>
    protected T Nest<T>(T child)
        where T : BasePresenter
    {
        NestedPresenters.Add(child);
        return child;
    }

    /// <summary>Listens to a stream until disposal.</summary>
    protected void Listen<T>(Observable<T> source, Action<T> handler) => Subscriptions.Add(source.Subscribe(handler));

    /// <summary>Listens to an event until disposal.</summary>
    protected void Listen(Action<Action> add, Action<Action> remove, Action handler)
    {
        add(handler);
        Subscriptions.Add(Disposable.Create(handler, remove));
    }

    protected void Listen<T>(Action<Action<T>> add, Action<Action<T>> remove, Action<T> handler)
    {
        add(handler);
        Subscriptions.Add(Disposable.Create(handler, remove));
    }
}

public abstract class BasePresenter<TView>(TView view) : BasePresenter(view)
    where TView : IView
{
    protected TView View { get; } = view;
}
