/*
 * Gives typed access to four shader properties of a character's material, so that callers need to
 * know neither their names nor whether a value is a colour or a number.
 */
using Tarnvale.Engine.Graphics;
using Tarnvale.Engine.Mathematics;

namespace Tarnvale.Client.Match.Visuals;

/// <summary>The rim and the outline, by which friend is told from foe.</summary>
public static class CharacterMaterialExtension
{
    /// <summary>
    /// The names are looked up once and the handles then serve for all materials. Each string has
    /// to match the shader's own property name.
    /// </summary>
    public static readonly MaterialProperty RimColorId = Material.PropertyId("_RimColor");
    public static readonly MaterialProperty OutlineColorId = Material.PropertyId("_OutlineColor");
    public static readonly MaterialProperty RimPowerId = Material.PropertyId("_RimPower");
    public static readonly MaterialProperty OutlineId = Material.PropertyId("_Outline");

    public static Color GetRimColor(this Material material) => material.GetColor(RimColorId);

    /// <summary>
    /// This changes the material it is handed, so where renderers share that material, they all
    /// change with it.
    /// </summary>
    public static void SetRimColor(this Material material, Color value) => material.SetColor(RimColorId, value);

    public static Color GetOutlineColor(this Material material) => material.GetColor(OutlineColorId);

    public static void SetOutlineColor(this Material material, Color value) => material.SetColor(OutlineColorId, value);

    public static float GetRimPower(this Material material) => material.GetFloat(RimPowerId);

    public static void SetRimPower(this Material material, float value) => material.SetFloat(RimPowerId, value);

    public static float GetOutline(this Material material) => material.GetFloat(OutlineId);

    public static void SetOutline(this Material material, float value) => material.SetFloat(OutlineId, value);
}
