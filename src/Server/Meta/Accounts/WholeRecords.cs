using System.Collections;
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;
using Tarnvale.Common.Serialization;

namespace Tarnvale.Server.Meta.Accounts;

/// <summary>
/// Reads a stored record only whole. A member that the game always writes has to be there, unless its default is
/// safe: read as null, a record, a list or a text would fail the first rule that uses it, on every connect, and an
/// account's rules would write the record over with whatever they made of it; read as its zero value, an
/// identifier, a time, a span or a name would be a different one (an account without its id, a quest period that
/// has run out, an offer never made), and the rules would write that back without a word. The same holds for an
/// item of a list or a value of a dictionary that may not be null. A number or a flag that is missing reads as zero,
/// as the shared JSON form has it, and so does a member that may be null. A member that gives its own default
/// handling, or is written only sometimes, is read as that says.
/// </summary>
internal sealed class WholeRecords : CanWritePropertiesResolver
{
    public static new readonly WholeRecords Instance = new();

    private WholeRecords() { }

    protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization memberSerialization)
    {
        var property = base.CreateProperty(member, memberSerialization);
        if (property is not { Writable: true, Ignored: false } || member is not PropertyInfo info)
            return property;
        // The context keeps what it has looked at and is not to be shared between threads.
        var nullability = new NullabilityInfoContext().Create(info);
        if (
            property is { ShouldSerialize: null, GetIsSpecified: null, DefaultValueHandling: null, DefaultValue: null }
            && !HasSafeDefault(info.PropertyType, nullability)
        )
            property.Required = Required.Always;
        if (ItemsOf(nullability) is { ReadState: NullabilityState.NotNull, Type.IsValueType: false })
            property.ValueProvider = new NoNullItems(property.ValueProvider!, property.PropertyName!);
        return property;
    }

    /// <summary>
    /// Whether a member of this type may be missing and read as its type's zero value: a number, a flag, or a member
    /// that may be null.
    /// </summary>
    private static bool HasSafeDefault(Type type, NullabilityInfo nullability) =>
        type.IsValueType
            ? type.IsPrimitive || type == typeof(decimal) || Nullable.GetUnderlyingType(type) is not null
            : nullability.ReadState != NullabilityState.NotNull;

    /// <summary>How the items of a list, or the values of a dictionary, are declared; none for any other member.</summary>
    private static NullabilityInfo? ItemsOf(NullabilityInfo member) =>
        member.Type == typeof(string) || !typeof(IEnumerable).IsAssignableFrom(member.Type) ? null
        : member.ElementType is { } element ? element
        : member.GenericTypeArguments is [.., var last] ? last
        : null;

    /// <summary>Sets a list or a dictionary only when none of its items is null.</summary>
    private sealed class NoNullItems(IValueProvider inner, string name) : IValueProvider
    {
        public object? GetValue(object target) => inner.GetValue(target);

        public void SetValue(object target, object? value)
        {
            if (value is IDictionary dictionary)
            {
                foreach (DictionaryEntry entry in dictionary)
                    if (entry.Value is null)
                        throw new JsonSerializationException($"{name}[\"{entry.Key}\"] is null.");
            }
            else if (value is IEnumerable items)
            {
                var index = 0;
                foreach (var item in items)
                {
                    if (item is null)
                        throw new JsonSerializationException($"{name}[{index}] is null.");
                    index++;
                }
            }
            inner.SetValue(target, value);
        }
    }
}
