/*
 * Turns named events in animation clips into C# events. The constructor subscribes to the
 * animator, Dispatch picks the public method whose name the clip event carries, and that method
 * raises the matching event for its subscribers. With no subscribers, nothing happens.
 */
using Tarnvale.Engine.Animation;
using Tarnvale.Engine.Animation.Clips;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.Match.Characters;

/// <summary>Passes the events of a character's clips on to weapons and skills. A clip event is named after its method.</summary>
public sealed class CharacterAnimationEventsHandler : Component
{
    public CharacterAnimationEventsHandler(Animator animator) => animator.EventRaised += Dispatch;

    public event Action? OnThrowGrenade;
    public event Action? OnEndThrowGrenade;

    /// <summary>With the index of the weapon view that strikes.</summary>
    public event Action<int>? Attacked;
    public event Action? OnReloadStart;
    public event Action? OnReloadEnd;

    public void ThrowGrenade() => OnThrowGrenade?.Invoke();

    public void EndThrowGrenade() => OnEndThrowGrenade?.Invoke();

    public void Attack(int weaponIndex) => Attacked?.Invoke(weaponIndex);

    public void ReloadStart() => OnReloadStart?.Invoke();

    public void ReloadEnd() => OnReloadEnd?.Invoke();

    private void Dispatch(ClipEvent clipEvent)
    {
        // The names come from nameof, so renaming one of these methods cuts off the clips that
        // still carry the old name, without an error: an unknown name falls through and is
        // ignored.
        switch (clipEvent.Name)
        {
            case nameof(ThrowGrenade):
                ThrowGrenade();
                break;
            case nameof(EndThrowGrenade):
                EndThrowGrenade();
                break;
            case nameof(Attack):
                // The one case that uses the clip event's argument.
                Attack(clipEvent.Argument);
                break;
            case nameof(ReloadStart):
                ReloadStart();
                break;
            case nameof(ReloadEnd):
                ReloadEnd();
                break;
        }
    }
}
