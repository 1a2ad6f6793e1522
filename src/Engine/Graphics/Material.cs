using System.Numerics;
using Tarnvale.Engine.Mathematics;

namespace Tarnvale.Engine.Graphics;

public enum Look
{
    /// <summary>Solid, in sun and sky light, with an optional rim and outline.</summary>
    Lit,

    /// <summary>Solid, in its own colours.</summary>
    Unlit,

    /// <summary>Lit, turning into a ghost as <see cref="Material.Lerp"/> goes to 1. The ghost has the material's colour and alpha.</summary>
    Fading,

    /// <summary>Unlit and see-through, from both sides. With a rim power it is clearer where it faces the eye, like a bubble.</summary>
    Translucent,

    /// <summary>As <see cref="Translucent"/>, but adding light.</summary>
    Additive,

    /// <summary>Translucent and lying on the ground, under everything else that is see-through: shadows and zone marks.</summary>
    Decal,

    /// <summary>A honeycomb of light that ripples where it is hit. <see cref="Material.Lerp"/> dissolves it.</summary>
    Shield,
}

public enum MaterialProperty
{
    MainColor,
    RimColor,
    OutlineColor,
    RimPower,
    Outline,
    Lerp,
    MainTex,
}

/// <summary>How a renderer's surface looks. It is plain data that owns nothing, so there is nothing to release.</summary>
public sealed class Material(Look look = Look.Lit)
{
    public Look Look { get; } = look;

    /// <summary>Multiplies the mesh's own colours.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Light along the edges; its alpha is its strength.</summary>
    public Color RimColor { get; set; }

    /// <summary>Higher is narrower; 0 is no rim.</summary>
    public float RimPower { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>The outline's width in pixels of a picture 1080 high; 0 is none.</summary>
    public float Outline { get; set; }

    public float Lerp { get; set; }

    /// <summary>Multiplies the colour of the looks that are not lit.</summary>
    public Texture? MainTexture { get; set; }
    public Vector2 TextureScale { get; set; } = Vector2.One;
    public Vector2 TextureOffset { get; set; }

    public ShieldRipple Ripple { get; set; }

    public bool IsSolid => Look is Look.Lit or Look.Unlit;

    public static MaterialProperty PropertyId(string name) =>
        name.StartsWith('_') && Enum.TryParse<MaterialProperty>(name.AsSpan(1), out var property)
            ? property
            : throw new ArgumentException($"Materials have no property {name}.", nameof(name));

    public Material Clone() => (Material)MemberwiseClone();

    public Color GetColor(MaterialProperty property) =>
        property switch
        {
            MaterialProperty.MainColor => Color,
            MaterialProperty.RimColor => RimColor,
            MaterialProperty.OutlineColor => OutlineColor,
            _ => throw NotA("colour", property),
        };

    public void SetColor(MaterialProperty property, Color value) =>
        _ = property switch
        {
            MaterialProperty.MainColor => Color = value,
            MaterialProperty.RimColor => RimColor = value,
            MaterialProperty.OutlineColor => OutlineColor = value,
            _ => throw NotA("colour", property),
        };

    public float GetFloat(MaterialProperty property) =>
        property switch
        {
            MaterialProperty.RimPower => RimPower,
            MaterialProperty.Outline => Outline,
            MaterialProperty.Lerp => Lerp,
            _ => throw NotA("number", property),
        };

    public void SetFloat(MaterialProperty property, float value) =>
        _ = property switch
        {
            MaterialProperty.RimPower => RimPower = value,
            MaterialProperty.Outline => Outline = value,
            MaterialProperty.Lerp => Lerp = value,
            _ => throw NotA("number", property),
        };

    public void SetTextureOffset(MaterialProperty property, Vector2 offset) =>
        TextureOffset = property == MaterialProperty.MainTex ? offset : throw NotA("texture", property);

    private static ArgumentException NotA(string kind, MaterialProperty property) =>
        new($"{property} is not a {kind}.", nameof(property));
}

/// <summary>A ring of light spreading from a point in the world.</summary>
public readonly record struct ShieldRipple(Vector3 Center, float Radius, float Strength);
