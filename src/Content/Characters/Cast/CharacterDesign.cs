using Tarnvale.Common;
using Tarnvale.Content.Characters.Rigging;
using Tarnvale.Content.Characters.Wardrobe;
using Tarnvale.Engine.Graphics;

namespace Tarnvale.Content.Characters.Cast;

/// <param name="Clothing">What the character wears in every skin.</param>
/// <param name="Outfits">Its skins, the one that it starts with first.</param>
internal sealed record CharacterDesign(
    CharacterName Name,
    Physique Physique,
    Face Face,
    Piece Clothing,
    Outfit[] Outfits
)
{
    public Mesh BuildMesh(Outfit outfit)
    {
        var figure = new Figure(Physique, outfit.Livery);
        Face.Draw(figure);
        Clothing(figure);
        foreach (var piece in outfit.Pieces)
            piece(figure);
        return figure.Build(outfit.Name.ToString());
    }
}

/// <summary>A skin: colours, and the pieces that go over the character's clothing.</summary>
internal sealed record Outfit(CharacterSkinName Name, Livery Livery, Piece[] Pieces, Ornament? Ornament = null);
