namespace Tarnvale.Common.Serialization;

/// <summary>
/// Lets "$type" name this assembly's public types in and below a namespace. The module is what follows the comma in
/// "$type": it belongs to the stored format, so it is fixed here and does not follow the assembly's name.
/// </summary>
[AttributeUsage(AttributeTargets.Assembly, AllowMultiple = true)]
public sealed class JsonTypesAttribute(string module, string @namespace) : Attribute
{
    public string Module { get; } = module;
    public string Namespace { get; } = @namespace;

    internal bool Covers(Type type) =>
        type.IsVisible && $"{type.Namespace}.".StartsWith($"{Namespace}.", StringComparison.Ordinal);
}
