/*
 * Wraps AdState and changes it in place. ConsumeTokens asks CanConsumeTokens first, then lowers
 * tokens and balance together, and ConfirmWatch raises the balance again.
 */
using Tarnvale.Common.Metagame.Data;

namespace Tarnvale.Common.Metagame.Entities;

/// <summary>Ad tokens, and the balance that keeps payments in them from running far ahead of the videos watched.</summary>
public sealed class Ad(AdState state, int adTokensLimit)
{
    public const int WatchBalanceLimit = -10;

    private readonly AdState state = state ?? throw new ArgumentNullException(nameof(state));

    public bool IsForcedEnabled
    {
        get => state.IsForcedEnabled;
        set => state.IsForcedEnabled = value;
    }

    /// <summary>
    /// From a balance of 0, ten payments without a finished video reach -10 and block the next one,
    /// until ConfirmWatch lifts the balance to -9.
    /// </summary>
    public bool CanWatch => state.WatchBalance > WatchBalanceLimit;

    public void ConfirmWatch() => state.WatchBalance++;

    /// <summary>
    /// With a limit of 10, 8 tokens plus 5 give 10 and the surplus is lost.
    /// </summary>
    public void AddTokens(int amount) => state.Tokens = Math.Min(state.Tokens + amount, adTokensLimit);

    public bool HasTokens(int amount) => state.Tokens >= amount;

    public bool CanConsumeTokens(int amount) => CanWatch && HasTokens(amount);

    public void ConsumeTokens(int amount)
    {
        if (!CanConsumeTokens(amount))
            throw new InvalidOperationException("Can't consume ad tokens.");

        state.Tokens -= amount;
        state.WatchBalance--;
    }
}
