/*
 * Turns the game's frequent state updates into a stream of health fractions that speaks only when
 * the value differs.
 */
using R3;
using Tarnvale.Client.Realtime.Model;

namespace Tarnvale.Client.UI.Match;

public sealed class FullScreenEffectsModelProvider : IDisposable
{
    /// <summary>
    /// A plain subject does not replay, so a late subscriber hears nothing until the next change.
    /// </summary>
    private readonly Subject<float> healthChanged = new();
    private readonly IDisposable subscription;
    private float currentHealth;

    public FullScreenEffectsModelProvider(GameBase game) =>
        subscription = game.StateUpdated.Subscribe(_ => Publish(game.LocalHealthFraction));

    /// <summary>The local player's health, from 0 to 1.</summary>
    public Observable<float> HealthChanged => healthChanged;

    public void Dispose() => subscription.Dispose();

    private void Publish(float health)
    {
        // The comparison starts from 0.
        if (health != currentHealth)
            healthChanged.OnNext(currentHealth = health);
    }
}
