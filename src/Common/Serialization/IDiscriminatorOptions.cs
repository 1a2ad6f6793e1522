namespace Tarnvale.Common.Serialization;

/// <summary>Describes a family of types that JSON tells apart by one member.</summary>
public interface IDiscriminatorOptions
{
    string DiscriminatorFieldName { get; }
    Type BaseType { get; }

    /// <summary>Whether the discriminator is also offered to the members of the object being read.</summary>
    bool SerializeDiscriminator { get; }

    IEnumerable<(string TypeName, Type Type)> GetDiscriminatedTypes();
}
