using Tarnvale.Client.Match.Characters;
using Tarnvale.Engine.Frames;
using Tarnvale.Engine.Graphics.Effects;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.Weapons.Effects;

/// <summary>Shows a part of the character's own object for as long as the player's state says so. It needs no event.</summary>
/// <param name="presentation">Its particles die out after the status; the rest of it goes at once.</param>
public sealed class StateEffectVisualizer(Func<NetworkCharacter, bool> isOn, SceneObject presentation)
    : EffectVisualizer,
        IUpdatable
{
    private ParticleSystem? particles;
    private bool isWatching;

    public bool IsShown { get; private set; }

    public override void Setup(NetworkCharacter character)
    {
        base.Setup(character);
        (isWatching, particles) = (true, presentation.Find<ParticleSystem>());
    }

    public override void Stop()
    {
        isWatching = IsShown = false;
        presentation.SetActive(false);
    }

    public void Update()
    {
        var wasShown = IsShown;
        IsShown = isWatching && isOn(Character);
        presentation.SetActive(IsShown || particles is { IsPlaying: true });
        if (IsShown && !wasShown)
            particles?.Play();
        else if (wasShown && !IsShown)
            particles?.StopEmitting();
    }
}
