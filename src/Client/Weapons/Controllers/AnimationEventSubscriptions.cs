/*
 * Turns a character's attack and reload animation events into disposables, so that a controller
 * can keep them with its other subscriptions; disposing removes the same delegates that were
 * added, the reload pair together.
 */
using R3;
using Tarnvale.Client.Match.Characters;

namespace Tarnvale.Client.Weapons;

internal static class AnimationEventSubscriptions
{
    public static IDisposable ListenToAttacks(this CharacterAnimationEventsHandler events, Action<int> attacked)
    {
        events.Attacked += attacked;
        return Disposable.Create(() => events.Attacked -= attacked);
    }

    public static IDisposable ListenToReloads(this CharacterAnimationEventsHandler events, Action started, Action ended)
    {
        events.OnReloadStart += started;
        events.OnReloadEnd += ended;
        return Disposable.Create(() =>
        {
            events.OnReloadStart -= started;
            events.OnReloadEnd -= ended;
        });
    }
}
