using Tarnvale.Engine.Mathematics;

namespace Tarnvale.Content.Characters.Wardrobe;

/// <summary>The colours of one skin. Every piece of the wardrobe takes its colours from here, so any piece suits any skin.</summary>
/// <param name="Main">The jacket, and whatever else should be seen first.</param>
/// <param name="Cloth">Trousers and undershirt.</param>
/// <param name="Accent">Trim.</param>
/// <param name="Gear">Boots, gloves, belts and packs.</param>
internal sealed record Livery(
    Color Main,
    Color Cloth,
    Color Accent,
    Color Gear,
    Color Metal,
    Color Light,
    Color Skin,
    Color Hair
)
{
    public static readonly Color Ink = Color.Hex(0x1c1a26);
    public static readonly Color Ivory = Color.Hex(0xf6efe0);

    public static Livery Of(
        uint main,
        uint cloth,
        uint accent,
        uint gear,
        uint metal,
        uint light,
        uint skin,
        uint hair
    ) =>
        new(
            Color.Hex(main),
            Color.Hex(cloth),
            Color.Hex(accent),
            Color.Hex(gear),
            Color.Hex(metal),
            Color.Hex(light),
            Color.Hex(skin),
            Color.Hex(hair)
        );
}
