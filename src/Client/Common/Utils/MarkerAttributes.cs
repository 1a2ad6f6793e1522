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

/// <summary>Says that an array is indexed by an enumeration.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class EnumArrayAttribute(string propertyName, Type enumType) : Attribute
{
    public string PropertyName { get; } = propertyName;
    public Type EnumType { get; } = enumType;
}

/// <summary>Says that a setting holds a position copied from an object.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class PositionCachedAttribute : Attribute;

/// <summary>Says that a setting holds a rotation copied from an object.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class RotationCachedAttribute : Attribute;
