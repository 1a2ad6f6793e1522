namespace Tarnvale.Content.Characters.Rigging;

/// <summary>A character's proportions. Lengths are centimetres, and widths and depths count from the middle.</summary>
/// <param name="Leg">From the hip joint to the ankle.</param>
/// <param name="Arm">From the shoulder to the wrist.</param>
/// <param name="Limbs">The thickness of arms and legs, and the size of hands and boots; 1 is average.</param>
/// <param name="Head">The head's size; 1 is average.</param>
internal sealed record Physique(
    float Leg,
    float Arm,
    float Shoulders,
    float Waist,
    float Hips,
    float Depth,
    float Limbs,
    float Head
)
{
    public float Stance => Hips * 0.56f;

    /// <summary>Legs differ less from one character to the next than arms do.</summary>
    public float LegGirth => 0.25f + 0.75f * Limbs;
}
