/*
 * Defines what can be acquired and the course of an attempt. Acquire announces the start, has the
 * derived class create a flow, and passes the flow's outcome on as the product's own events.
 * Managers follow a product through Watch, which treats success and failure alike as the end.
 */
using Tarnvale.Common.Metagame.Entities;

namespace Tarnvale.Client.Core.Shopping;

public interface IProductAcquiring
{
    event Action? AcquiringStarted;
    event Action<IEnumerable<IContent>>? AcquireSucceeded;
    event Action? AcquireFailed;

    bool CanAcquire();

    /// <summary>Does not test <see cref="CanAcquire"/>. The outcome comes through the events, perhaps after the task has ended.</summary>
    Task Acquire();
}

public abstract class ShopProduct(string id) : IProductAcquiring
{
    public event Action? AcquiringStarted;
    public event Action<IEnumerable<IContent>>? AcquireSucceeded;
    public event Action? AcquireFailed;

    public string Id { get; } = id;
    public abstract Price Price { get; }
    public abstract string Name { get; }
    public abstract string? Description { get; }

    public abstract bool CanAcquire();

    public virtual Task Acquire()
    {
        // Raised before the flow exists, so that a flow which fails at once cannot report its end
        // ahead of the start.
        AcquiringStarted?.Invoke();
        var flow = CreateAcquiringFlow();
        flow.AcquireSucceeded += OnAcquiringSucceeded;
        flow.AcquireFailed += () => AcquireFailed?.Invoke();
        return flow.StartAcquiring();
    }

    internal void Watch(Action started, Action finished)
    {
        AcquiringStarted += started;
        AcquireFailed += finished;
        AcquireSucceeded += _ => finished();
    }

    protected abstract ShopProductAcquiringFlow CreateAcquiringFlow();

    /// <summary>
    /// Overrides apply the contents first and then call this. Without that call AcquireSucceeded is
    /// not raised, and the finished callback given to Watch never runs after a success.
    /// </summary>
    protected virtual void OnAcquiringSucceeded(IEnumerable<IContent> contents) => AcquireSucceeded?.Invoke(contents);
}
