/*
 * Base of a single purchase attempt: a derived flow does its work in StartAcquiring and reports
 * the outcome through the two protected raisers, because C# lets only the declaring class invoke
 * its events.
 */
using Tarnvale.Common.Metagame.Entities;

namespace Tarnvale.Client.Core.Shopping;

/// <summary>One attempt to buy one product.</summary>
public abstract class ShopProductAcquiringFlow
{
    public event Action<IEnumerable<IContent>>? AcquireSucceeded;
    public event Action? AcquireFailed;

    public abstract Task StartAcquiring();

    protected void OnAcquireSucceeded(IEnumerable<IContent> contents) => AcquireSucceeded?.Invoke(contents);

    protected void OnAcquireFailed() => AcquireFailed?.Invoke();
}
