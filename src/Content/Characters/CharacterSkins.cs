using Tarnvale.Client.Match.Characters;
using Tarnvale.Common;
using Tarnvale.Content.Characters.Cast;
using Tarnvale.Content.Characters.Rigging;
using Tarnvale.Engine.Graphics;
using Tarnvale.Engine.Mathematics;

namespace Tarnvale.Content.Characters;

/// <summary>Every skin as the client wears it. A mesh never changes, so it is built once for the whole run.</summary>
public static class CharacterSkins
{
    private static readonly Dictionary<CharacterSkinName, CharacterSkinConfig> Skins = CharacterDesigns
        .All.SelectMany(design => design.Outfits.Select(outfit => Describe(design, outfit)))
        .ToDictionary(skin => skin.CharacterSkinName);

    private static readonly Lazy<Task> Preparation = new(() => Task.Run(BuildMeshes));

    /// <summary>Also starts building the meshes in the background, so that no spawn and no list of skins waits for one.</summary>
    public static CharacterSkinsConfig Config()
    {
        _ = Preparation.Value;
        return new() { CharacterSkins = [.. Skins.Values] };
    }

    public static CharacterSkinConfig Of(CharacterSkinName name) => Skins[name];

    // A fault here is met again, and reported, where the mesh is first worn.
    private static void BuildMeshes()
    {
        foreach (var skin in Skins.Values)
            _ = skin.CharacterSkinMesh.Hull;
    }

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
