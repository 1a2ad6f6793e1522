/*
 * Turns one JSON object into a record and throws DataValidationException at the first broken rule.
 * ReadJson loads the object, lets the base converter build the record, then checks Required and
 * after it the kinds in ValueRules. Nested records that use this converter are read inside the
 * base call, so an inner violation surfaces first and gathers paths on its way out.
 */
using System.ComponentModel.DataAnnotations;
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Tarnvale.Common.Serialization;

namespace Tarnvale.Common.Metagame.Configuration.Validation;

/// <summary>Reads a record and enforces the rules declared on its properties, stopping at the first violation.</summary>
public sealed class JsonDataValidator : DiscriminatedJsonConverter
{
    /// <summary>
    /// Checked in this order after Required; a rule of another kind isn't enforced until its type
    /// is added here.
    /// </summary>
    private static readonly Type[] ValueRules =
    [
        typeof(RangeAttribute),
        typeof(MinLengthAttribute),
        typeof(MaxLengthAttribute),
        typeof(RegularExpressionAttribute),
    ];

    public JsonDataValidator(IDiscriminatorOptions discriminatorOptions)
        : base(discriminatorOptions) { }

    public JsonDataValidator(Type discriminatorOptionsType)
        : base(discriminatorOptionsType) { }

    public override object? ReadJson(
        JsonReader reader,
        Type objectType,
        object? existingValue,
        JsonSerializer serializer
    )
    {
        if (reader.TokenType == JsonToken.Null)
            return null;

        // Taken while the reader still stands at the start of the object, to name it if a check
        // fails.
        var path = reader.Path;
        // Loaded whole because it is needed twice: to fill the record and to see which keys were
        // present.
        var json = JObject.Load(reader);
        using var copy = reader.CopyForObject(json);
        try
        {
            var record = base.ReadJson(copy, objectType, existingValue, serializer)!;
            // Must come before the value rules: an absent MaxHitCount holds 0 and would otherwise
            // be reported as out of range.
            ValidateRequiredProperties(json, record);
            // Uses the record's runtime type, so properties declared on a subclass of objectType
            // are checked too.
            foreach (var (kind, properties) in GetSecondPhaseValidationProperties(record.GetType()))
                ValidateProperties(kind, record, properties);
            return record;
        }
        catch (DataValidationException violation) when (path.Length > 0)
        {
            // Inner objects push before outer ones: Levels[0] and then Skills[2] reads back as
            // Skills[2].Levels[0]. The filter above leaves out the root, whose path is empty.
            violation.Path.Push(path);
            throw;
        }
    }

    private static IEnumerable<PropertyInfo> GetRequiredProperties(Type type) =>
        PropertiesWith(typeof(RequiredAttribute), type);

    private static OrderedDictionary<Type, IEnumerable<PropertyInfo>> GetSecondPhaseValidationProperties(Type type) =>
        new(ValueRules.Select(kind => KeyValuePair.Create(kind, PropertiesWith(kind, type))));

    private static IEnumerable<PropertyInfo> PropertiesWith(Type kind, Type type) =>
        type.GetProperties().Where(property => property.IsDefined(kind));

    /// <summary>
    /// An int or bool can't be null, so its value doesn't show that the key was missing. An absent
    /// key is therefore passed on as null, which Required rejects, while a written 0 or false
    /// passes. The key has to match the property name exactly, including case.
    /// </summary>
    private static void ValidateRequiredProperties(JObject json, object record)
    {
        foreach (var property in GetRequiredProperties(record.GetType()))
            Validate(
                typeof(RequiredAttribute),
                record,
                property,
                json.ContainsKey(property.Name) ? property.GetValue(record) : null
            );
    }

    /// <summary>
    /// The kinds in ValueRules accept null, so an optional property left out doesn't fail here.
    /// </summary>
    private static void ValidateProperties(Type kind, object record, IEnumerable<PropertyInfo> properties)
    {
        foreach (var property in properties)
            Validate(kind, record, property, property.GetValue(record));
    }

    private static void Validate(Type kind, object record, PropertyInfo property, object? value)
    {
        var rule =
            property.GetCustomAttribute(kind) as ValidationAttribute
            ?? throw new InvalidOperationException($"The type {kind.Name} is not a validation attribute type");
        var context = new ValidationContext(record) { MemberName = property.Name, DisplayName = property.Name };
        ValidationResult? failure;
        try
        {
            failure = rule.GetValidationResult(value, context);
        }
        catch (OverflowException)
        {
            // A real number too large for a range of integers lies outside it.
            failure = new(rule.FormatErrorMessage(property.Name), [property.Name]);
        }
        // The value goes along for the error message; for a missing required key it is null, not
        // the property's default.
        if (failure is not null)
            throw new DataValidationException(failure, rule, value);
    }
}
