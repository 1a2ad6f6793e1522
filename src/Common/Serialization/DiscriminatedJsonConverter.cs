/*
 * Loads the object into memory, picks a concrete type from its discriminator and fills an instance
 * of that type. The options' own table is asked first, then the assembly of the requested type,
 * and the requested type itself is the last resort. Writing is switched off through CanWrite, so
 * the serializer writes such objects in its usual way.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Tarnvale.Common.Serialization;

/// <summary>Reads an object as the concrete type that its discriminator member names.</summary>
public class DiscriminatedJsonConverter(IDiscriminatorOptions discriminatorOptions) : JsonConverter
{
    private readonly IDiscriminatorOptions options =
        discriminatorOptions ?? throw new ArgumentNullException(nameof(discriminatorOptions));

    public DiscriminatedJsonConverter(Type optionsType)
        : this((IDiscriminatorOptions)Activator.CreateInstance(optionsType)!) { }

    public override bool CanWrite => false;

    public override bool CanConvert(Type objectType) => objectType.IsAssignableTo(options.BaseType);

    public override object? ReadJson(
        JsonReader reader,
        Type objectType,
        object? existingValue,
        JsonSerializer serializer
    )
    {
        if (reader.TokenType == JsonToken.Null)
            return null;

        var json = JObject.Load(reader);
        var member = json.Property(options.DiscriminatorFieldName);
        // Without a discriminator the requested type's own name is looked up, which normally leads
        // back to that type.
        var name = member?.Value.ToString() ?? objectType.Name;
        var type =
            options.GetDiscriminatedTypes().FirstOrDefault(pair => pair.TypeName == name).Type
            ?? GetTypeByName(name, objectType)
            ?? objectType;
        // Removed before the object is filled, so that the target type does not meet a member it
        // may not know.
        if (!options.SerializeDiscriminator)
            member?.Remove();

        using var copy = reader.CopyForObject(json);
        // A derived type with a converter attribute of its own goes back to the serializer so that
        // this converter runs. The inequality stops a second pass for the same type from
        // recursing.
        if (type != objectType && type.IsDefined(typeof(JsonConverterAttribute), inherit: false))
            return serializer.Deserialize(copy, type);
        if (type.IsAbstract)
            throw new JsonSerializationException($"\"{name}\" names no kind of {objectType.Name}.");

        // Populate fills the instance directly, whereas Deserialize could choose this converter
        // again for the same type.
        var value = Activator.CreateInstance(type, nonPublic: true)!;
        serializer.Populate(copy, value);
        return value;
    }

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        throw new NotImplementedException("DiscriminatedJsonConverter should only be used while deserializing.");

    private static Type? GetTypeByName(string name, Type baseType)
    {
        var types = baseType.Assembly.GetTypes();
        var fullName = name.Split(',')[0];
        // Swaps the last part of the base type's full name for the given name: base "A.B.Shape"
        // with name "circle" tries "A.B.circle", ignoring case.
        var siblingName = baseType.FullName![..^baseType.Name.Length] + name;
        var found =
            Array.Find(types, type => type.FullName == fullName)
            ?? Array.Find(types, type => siblingName.Equals(type.FullName, StringComparison.OrdinalIgnoreCase));
        // IsAssignableFrom gives false for null, so a miss and a type outside the family both
        // return null and the caller falls back.
        return baseType.IsAssignableFrom(found) ? found : null;
    }
}
