using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;
using Tarnvale.Common.Serialization;

namespace Tarnvale.Server.Meta.Accounts;

/// <summary>
/// Reads a stored record only whole. A member that holds a record, a list or a text and may not be null has to be
/// there: read as null, it would fail the first rule that uses it, on every connect, and an account's rules would
/// write the record over with whatever they made of it. A number or a flag that is missing reads as zero, as the
/// shared JSON form has it. A member that gives its own default handling is read as that says.
/// </summary>
internal sealed class WholeRecords : CanWritePropertiesResolver
{
    public static new readonly WholeRecords Instance = new();

    private WholeRecords() { }

    protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization memberSerialization)
    {
        var property = base.CreateProperty(member, memberSerialization);
        if (
            property is { Writable: true, Ignored: false, ShouldSerialize: null, DefaultValueHandling: null }
            && member is PropertyInfo info
            && !info.PropertyType.IsValueType
            // The context keeps what it has looked at and is not to be shared between threads.
            && new NullabilityInfoContext().Create(info).ReadState == NullabilityState.NotNull
        )
            property.Required = Required.Always;
        return property;
    }
}
