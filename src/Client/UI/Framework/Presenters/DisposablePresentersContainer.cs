using System.Collections;

namespace Tarnvale.Client.UI.Framework;

/// <summary>Owns presenters in the order of addition. A presenter may change the container while it is being walked.</summary>
public sealed class DisposablePresentersContainer : IEnumerable<BasePresenter>
{
    private readonly List<BasePresenter> presenters = [];

    public void Add(BasePresenter presenter) => presenters.Add(presenter);

    /// <summary>Disposes one presenter and lets go of it.</summary>
    public void Remove(BasePresenter presenter)
    {
        if (presenters.Remove(presenter))
            presenter.Dispose();
    }

    public void Clear()
    {
        var owned = presenters.ToArray();
        presenters.Clear();
        foreach (var presenter in owned)
            presenter.Dispose();
    }

    public IEnumerator<BasePresenter> GetEnumerator() =>
        presenters.ToArray().Where(presenters.Contains).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
