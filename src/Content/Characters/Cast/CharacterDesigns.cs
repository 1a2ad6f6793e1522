/*
 * Gathers the designs of the whole cast and finds one by name.
 */
using Tarnvale.Common;

namespace Tarnvale.Content.Characters.Cast;

internal static class CharacterDesigns
{
    public static IReadOnlyList<CharacterDesign> All { get; } =
    [
        Brogan.Design,
        Marlo.Design,
        Pip.Design,
        Corvin.Design,
        Torvald.Design,
        Juniper.Design,
        Sable.Design,
        Rowan.Design,
    ];

    /// <summary>
    /// Single throws unless exactly one design has the name.
    /// </summary>
    public static CharacterDesign Of(CharacterName name) => All.Single(design => design.Name == name);
}
