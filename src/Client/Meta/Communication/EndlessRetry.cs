/*
 * Offers one schedule in two forms: After gives the pause to a caller that counts its own
 * failures, and Create builds a Polly pipeline that repeats a call by itself. After(3) is 2^3 = 8
 * seconds, After(4) reaches the cap of 16, and After(0) is raised to the first step, 2.
 */
using Polly;
using Polly.Retry;

namespace Tarnvale.Client.Metagame.Communication;

/// <summary>How every client waits for a server that is away: after 2, 4, 8 and then every 16 seconds, for ever.</summary>
internal static class EndlessRetry
{
    private const int MaxRetryIntervalSeconds = 16;

    /// <summary>The wait after the given failed attempt, counted from 1.</summary>
    public static TimeSpan After(int failures) =>
        TimeSpan.FromSeconds(Math.Min(MaxRetryIntervalSeconds, Math.Pow(2, Math.Max(1, failures))));

    /// <summary>
    /// Polly takes int.MaxValue as no limit, so retries end only when isFailure rejects the outcome
    /// or the call's token is cancelled.
    /// </summary>
    public static ResiliencePipeline<T> Create<T>(
        TimeProvider time,
        Func<Outcome<T>, bool> isFailure,
        Action<Outcome<T>, TimeSpan> onFailure
    ) =>
        new ResiliencePipelineBuilder<T> { TimeProvider = time }
            .AddRetry(
                new RetryStrategyOptions<T>
                {
                    MaxRetryAttempts = int.MaxValue,
                    BackoffType = DelayBackoffType.Exponential,
                    Delay = TimeSpan.FromSeconds(2),
                    MaxDelay = TimeSpan.FromSeconds(MaxRetryIntervalSeconds),
                    ShouldHandle = attempt =>
                        ValueTask.FromResult(
                            !attempt.Context.CancellationToken.IsCancellationRequested && isFailure(attempt.Outcome)
                        ),
                    OnRetry = retry =>
                    {
                        // Runs before the wait, so the listener learns how long the coming pause
                        // is.
                        onFailure(retry.Outcome, retry.RetryDelay);
                        return ValueTask.CompletedTask;
                    },
                }
            )
            .Build();
}
