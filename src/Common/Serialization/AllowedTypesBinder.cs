/*
 * Translates between .NET types and the module and type names in JSON. For writing, BindToName
 * prefers the module given by a JsonTypes attribute to the real assembly name. For reading,
 * BindToType parses the name and Resolve takes arrays and generics apart until simple names
 * remain, which must be platform types or listed ones. A null from any part refuses the whole
 * name.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Reflection.Metadata;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Tarnvale.Common.Serialization;

/// <summary>
/// Resolves "$type" only to types listed with <see cref="JsonTypesAttribute"/>, plain values and collections of those,
/// so that a document cannot make the game construct an arbitrary class.
/// </summary>
public sealed class AllowedTypesBinder : ISerializationBinder
{
    public static readonly AllowedTypesBinder Instance = new();

    /// <summary>
    /// Generic types are listed open, so their arguments have to pass Resolve on their own. Lookup
    /// is by full name only; the assembly named in the document plays no part.
    /// </summary>
    private static readonly Dictionary<string, Type> PlatformTypes = new[]
    {
        typeof(List<>),
        typeof(HashSet<>),
        typeof(Dictionary<,>),
        typeof(string),
        typeof(bool),
        typeof(byte),
        typeof(short),
        typeof(int),
        typeof(long),
        typeof(float),
        typeof(double),
        typeof(Guid),
        typeof(DateTime),
        typeof(TimeSpan),
    }.ToDictionary(type => type.FullName!);

    private readonly ConcurrentDictionary<(string Module, string Name), Type> resolved = new();

    public Type BindToType(string? assemblyName, string typeName) =>
        (TypeName.TryParse($"{typeName}, {assemblyName}", out var name) ? Resolve(name) : null)
        ?? throw new JsonSerializationException($"The type '{typeName}, {assemblyName}' is not allowed in JSON.");

    public void BindToName(Type serializedType, out string? assemblyName, out string? typeName) =>
        (assemblyName, typeName) = (ModuleOf(serializedType), NameOf(serializedType));

    /// <summary>
    /// An array takes the module of its innermost element type.
    /// </summary>
    private static string? ModuleOf(Type type) =>
        type.IsArray ? ModuleOf(type.GetElementType()!) : ListedModuleOf(type) ?? type.Assembly.GetName().Name;

    private static string? ListedModuleOf(Type type) =>
        type.Assembly.GetCustomAttributes<JsonTypesAttribute>().FirstOrDefault(entry => entry.Covers(type))?.Module;

    private static string? NameOf(Type type)
    {
        if (type.IsArray)
            return $"{NameOf(type.GetElementType()!)}[]";
        if (!type.IsGenericType)
            return type.FullName;
        // Built by hand because FullName of a constructed generic would embed real assembly names
        // instead of modules. For a list of int the part in brackets becomes [[System.Int32,
        // System.Private.CoreLib]].
        var arguments = type.GenericTypeArguments.Select(argument => $"[{NameOf(argument)}, {ModuleOf(argument)}]");
        return $"{type.GetGenericTypeDefinition().FullName}[{string.Join(',', arguments)}]";
    }

    private Type? Resolve(TypeName name)
    {
        if (name.IsSZArray)
            return Resolve(name.GetElementType())?.MakeArrayType();
        if (name.IsConstructedGenericType)
        {
            // Each argument takes the full path through Resolve, so a list of lists is checked at
            // every depth, and one refused argument refuses the whole type.
            var arguments = name.GetGenericArguments().Select(Resolve).ToArray();
            return arguments.Contains(null)
                ? null
                : Resolve(name.GetGenericTypeDefinition())?.MakeGenericType(arguments!);
        }
        // Pointers, references and multidimensional arrays are not simple names and end here.
        if (!name.IsSimple || name.AssemblyName == null)
            return null;
        return PlatformTypes.GetValueOrDefault(name.FullName) ?? FindListed(name.AssemblyName.Name, name.FullName);
    }

    private Type? FindListed(string module, string name)
    {
        // Only successes are cached, so a type whose assembly loads later can still be found, and
        // refused names take up no memory.
        if (resolved.TryGetValue((module, name), out var known))
            return known;
        // A matching name is not enough: the attribute that covers the type must also carry the
        // module that was asked for.
        var found = AppDomain
            .CurrentDomain.GetAssemblies()
            .Where(assembly => assembly.IsDefined(typeof(JsonTypesAttribute)))
            .Select(assembly => assembly.GetType(name))
            .FirstOrDefault(type => type != null && ListedModuleOf(type) == module);
        return found == null ? null : resolved[(module, name)] = found;
    }
}
