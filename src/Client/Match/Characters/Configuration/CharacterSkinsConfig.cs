using Tarnvale.Client.Common.Utils;
using Tarnvale.Client.Common.Utils.Extensions;
using Tarnvale.Common;
using Tarnvale.Engine.Animation.Controllers;
using Tarnvale.Engine.Graphics;
using Tarnvale.Engine.Pooling;

namespace Tarnvale.Client.Match.Characters;

public sealed class CharacterSkinsConfig
{
    public List<CharacterSkinConfig> CharacterSkins { get; init; } = [];

    public CharacterSkinConfig GetCharacterSkin(CharacterSkinName name) =>
        CharacterSkins.Required(
            skin => skin.CharacterSkinName == name,
            "Character skin config doesn't have character skin " + name
        );

    public void AddCharacterSkin(CharacterSkinConfig skin) => CharacterSkins.Add(skin);
}

/// <summary>The index of each bone in a skin's mesh, by the bone's name.</summary>
public sealed class SkinBonesCacheDictionary : SerializableDictionary<string, int>;

/// <param name="buildMesh">Runs when the skin is first worn: a session shows only a few of them.</param>
public sealed class CharacterSkinConfig(Func<Mesh> buildMesh)
{
    public CharacterSkinName CharacterSkinName { get; init; } = CharacterSkinName.HeavyCommon;
    public Mesh CharacterSkinMesh => field ??= buildMesh();
    public required SkinBonesCacheDictionary SkinMeshBonesCache { get; init; }
    public required Material CharacterSkinMaterial { get; init; }
    public required Material HighlightedCharacterSkinMaterial { get; init; }
    public IReadOnlyList<AccessoryConfig> AccessoryConfigs { get; init; } = [];

    public sealed class AccessoryConfig
    {
        public CharacterBoneName BoneName { get; init; } = CharacterBoneName.jnt_chest;

        /// <summary>Has an animator on its root, and a renderer there or below.</summary>
        public required Template AccessoryMesh { get; init; }
        public AnimatorController? DefaultAnimatorController { get; init; }
        public IReadOnlyList<AccessoryAnimatorControllersConfig> AnimatorControllers { get; init; } = [];
    }
}

public sealed record AccessoryAnimatorControllersConfig(
    WeaponName WeaponName,
    AnimatorController AccessoryAnimatorController
);
