namespace Tarnvale.Client.Common.Utils.EditorTools;

/// <summary>Says that an integer setting is a layer number.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class LayerAttribute : Attribute;

/// <summary>Says that a template may leave a setting unset.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class OptionalPropertyAttribute : Attribute;

/// <summary>Says that a setting of the animation utility is a button.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AnimationUtilityButtonAttribute(bool isTrigger) : Attribute
{
    public bool IsTrigger { get; set; } = isTrigger;
}
