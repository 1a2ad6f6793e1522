using R3;
using Tarnvale.Client.Match.Audio;
using Tarnvale.Client.Match.Characters;
using Tarnvale.Client.Realtime.Events;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.Weapons.Effects;

/// <summary>Shows one status of a character, from <see cref="Setup"/> until <see cref="Reset"/>.</summary>
public abstract class EffectVisualizer : Component
{
    private readonly CompositeDisposable subscriptions = [];

    public NetworkCharacter Character { get; private set; } = null!;

    protected IPlayerEvents Events => Character.ModelEvents;
    protected CharacterAudioController Audio => Character.CharacterCommon.AudioController;

    /// <summary>Haste quickens the weapon too, and looks the same on it.</summary>
    protected Observable<bool> EnchantedChanged => Either(Events.CriticalEnchantChanged, Events.HasteChanged);

    public virtual void Setup(NetworkCharacter character) => Character = character;

    public abstract void Stop();

    public void Reset()
    {
        Stop();
        subscriptions.Clear();
    }

    public void SetWeaponVisible(bool isVisible) => Character.WeaponViewCollection.SetVisible(isVisible);

    /// <summary>Fires with every value of either stream. Each counts as false until its first.</summary>
    protected static Observable<bool> Either(Observable<bool> first, Observable<bool> second) =>
        first.Prepend(false).CombineLatest(second.Prepend(false), static (a, b) => a || b);

    protected void Listen<T>(Observable<T> source, Action<T> handler) => subscriptions.Add(source.Subscribe(handler));
}
