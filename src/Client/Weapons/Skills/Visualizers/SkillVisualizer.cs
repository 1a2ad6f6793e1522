using R3;
using Tarnvale.Client.Match.Characters;
using Tarnvale.Common;
using Tarnvale.Common.Realtime.Entities.Skills;

namespace Tarnvale.Client.Weapons.Skills;

/// <summary>Shows one skill of any character, which tells it when the skill starts and ends.</summary>
public class SkillVisualizer(Skill model, SkillSpec? spec, NetworkCharacter character) : IDisposable
{
    public Skill Model => model;
    public SkillName SkillName => model.Name;
    public SkillSpec? Spec => spec;
    public NetworkCharacter Character => character;

    protected CompositeDisposable Subscriptions { get; } = [];
    protected AnimationController Animation => character.CharacterCommon.AnimationController;

    public virtual void Visualize() { }

    public virtual void Finish() { }

    /// <summary>The character has died.</summary>
    public virtual void Cancel() { }

    public virtual void Dispose() => Subscriptions.Clear();

    public void SetWeaponVisible(bool isVisible) => character.WeaponViewCollection.SetVisible(isVisible);

    protected void PostSound(string eventName) => character.CharacterCommon.AudioController.PostEvent(eventName);
}

/// <summary>A med kit is shown by the healing that it starts.</summary>
public sealed class MedKitSkillVisualizer(Skill model, SkillSpec? spec, NetworkCharacter character)
    : SkillVisualizer(model, spec, character);
