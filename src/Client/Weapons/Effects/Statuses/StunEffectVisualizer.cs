/*
 * Puts an effect above the head of a stunned character, switches its stunned animation on and
 * hides its weapon, then undoes this when the stun ends or Stop is called.
 */
using Tarnvale.Client.Match.Characters;
using Tarnvale.Client.Match.Effects;
using Tarnvale.Engine.Mathematics;

namespace Tarnvale.Client.Weapons.Effects;

public sealed class StunEffectVisualizer : EffectVisualizer
{
    private const float HeadOffsetUpward = 0.2f;

    private readonly EffectSlot stunEffect = new();
    private float charHeight;
    private bool isShown;

    public override void Setup(NetworkCharacter character)
    {
        base.Setup(character);
        charHeight = character.CharacterCommon.CharacterAvatar.Height;
        Listen(Events.StunChanged, StunChangedHandler);
    }

    public override void Stop()
    {
        stunEffect.Despawn();
        // Only a stun shown here is undone, so a Stop without one leaves animation and weapon
        // alone, as it does for a dead character.
        if (isShown && !Character.IsDead)
            SetStunned(false);
        isShown = false;
    }

    private void StunChangedHandler(bool isStunned)
    {
        Stop();
        if (!isStunned)
            return;
        isShown = true;
        // A height of 1.8 puts the effect 2.0 above the object.
        stunEffect.Spawn(EffectType.Stun, Object, isAutoDestroy: true, Vectors.Up * (charHeight + HeadOffsetUpward));
        Audio.StunEffectStart();
        SetStunned(true);
    }

    private void SetStunned(bool isStunned)
    {
        Character.CharacterCommon.AnimationController.SetStunnedActive(isStunned);
        SetWeaponVisible(!isStunned);
    }
}
