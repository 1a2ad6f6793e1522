using Tarnvale.Client.Match.Characters;
using Tarnvale.Common;
using Tarnvale.Content.Characters.Cast;
using Tarnvale.Content.Characters.Rigging;
using Tarnvale.Engine.Graphics;
using Tarnvale.Engine.Mathematics;

namespace Tarnvale.Content.Characters;

/// <summary>Every skin as the client wears it. Meshes are built on first use and kept for the whole run.</summary>
public static class CharacterSkins
{
    private static readonly Dictionary<CharacterSkinName, CharacterSkinConfig> Skins = CharacterDesigns
        .All.SelectMany(design => design.Outfits.Select(outfit => Describe(design, outfit)))
        .ToDictionary(skin => skin.CharacterSkinName);

    public static CharacterSkinsConfig Config() => new() { CharacterSkins = [.. Skins.Values] };

    public static CharacterSkinConfig Of(CharacterSkinName name) => Skins[name];

    private static CharacterSkinConfig Describe(CharacterDesign design, Outfit outfit)
    {
        var bones = new SkinBonesCacheDictionary();
        foreach (var (index, name) in Skeleton.BoneNames.Index())
            bones.Add(name, index);
        return new(() => design.BuildMesh(outfit))
        {
            CharacterSkinName = outfit.Name,
            SkinMeshBonesCache = bones,
            CharacterSkinMaterial = NewMaterial(),
            HighlightedCharacterSkinMaterial = NewMaterial(),
            AccessoryConfigs = outfit.Ornament is { } ornament ? [ornament.ToAccessory(outfit.Livery)] : [],
        };
    }

    private static Material NewMaterial() =>
        new()
        {
            Outline = 2,
            OutlineColor = Color.Hex(0x141824),
            RimColor = Color.Hex(0xdce8ff, 0.22f),
            RimPower = 3.5f,
        };
}
