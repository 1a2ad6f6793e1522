/*
 * Puts one shared heat material on the weapon's parts while the character is enchanted or hasted,
 * and gives back the materials noted at setup when that ends. EnchantedChangedHandler drives this
 * through Stop and Apply, while Update drifts the texture for as long as IsPlaying holds.
 */
using Tarnvale.Client.Match.Characters;
using Tarnvale.Client.Match.Visuals;
using Tarnvale.Engine.Frames;
using Tarnvale.Engine.Graphics;

namespace Tarnvale.Client.Weapons.Effects;

/// <summary>Makes a weapon glow with drifting heat.</summary>
public sealed class CriticalEnchantWeaponEffectVisualizer(Material heatMaterial) : WeaponEffectVisualizer, IUpdatable
{
    private static readonly MaterialProperty MainTexId = Material.PropertyId("_MainTex");

    private MaterialsSnapshot[] originalPartTuples = [];

    public bool IsPlaying { get; private set; }

    public override void SetupWeaponEffect(NetworkCharacter character, IReadOnlyList<Renderer> weaponParts)
    {
        base.SetupWeaponEffect(character, weaponParts);
        originalPartTuples = [.. weaponParts.Select(part => new MaterialsSnapshot(part, part.SharedMaterial))];
        Listen(EnchantedChanged, EnchantedChangedHandler);
    }

    public override void Stop()
    {
        IsPlaying = false;

        // A weapon that has turned invisible since must not be given away.
        foreach (var original in originalPartTuples)
            if (original.Renderer.SharedMaterial == heatMaterial)
                original.Apply();
    }

    public void Update()
    {
        if (IsPlaying)
            heatMaterial.SetTextureOffset(MainTexId, new(MathF.Sin(0.1f * Time.Now), MathF.Cos(0.17f * Time.Now)));
    }

    private void EnchantedChangedHandler(bool isEnchanted)
    {
        // IsPlaying must be read before Stop clears it. The stream can repeat a value, as when
        // haste begins during an enchantment, and then no sound is played again. The false it
        // delivers on subscribing is silent too.
        if (isEnchanted && !IsPlaying)
            Audio.CriticalEnchantStart();
        else if (!isEnchanted && IsPlaying)
            Audio.CriticalEnchantEnd();

        Stop();
        if (isEnchanted)
            Apply();
    }

    private void Apply()
    {
        IsPlaying = true;
        // All parts get the same instance, so the single offset set in Update moves the texture on
        // every one of them.
        foreach (var part in WeaponParts)
            part.SharedMaterial = heatMaterial;
    }
}
