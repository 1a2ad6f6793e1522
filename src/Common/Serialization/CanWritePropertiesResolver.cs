/*
 * Decides which members Json.NET maps. CreateProperties calls the base method, which builds each
 * member through CreateProperty, so its filter already sees the corrected Writable flag. A member
 * that still cannot be set is dropped unless it carries a ShouldSerialize predicate.
 */
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Tarnvale.Common.Serialization;

/// <summary>Keeps only the members that can be set again on reading; a private setter counts.</summary>
public class CanWritePropertiesResolver : DefaultContractResolver
{
    public static readonly CanWritePropertiesResolver Instance = new();

    protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization memberSerialization)
    {
        var property = base.CreateProperty(member, memberSerialization);
        // The base marks a property with a non-public setter as unwritable; a property with no
        // setter at all stays so and is filtered out below.
        if (!property.Writable && member is PropertyInfo info)
            property.Writable = info.GetSetMethod(nonPublic: true) != null;
        return property;
    }

    protected override IList<JsonProperty> CreateProperties(Type type, MemberSerialization memberSerialization) =>
        [
            .. base.CreateProperties(type, memberSerialization)
                .Where(member => member.Writable || member.ShouldSerialize != null),
        ];
}
