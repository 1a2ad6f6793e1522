/*
 * Finds the instance fields of a type and makes blank instances of it. The field search climbs
 * through the base types itself, because reflection on a derived type does not return the private
 * fields of its bases.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tarnvale.Common.Realtime.Serialization.Layout;

public static class ReflectionHelper
{
    /// <summary>
    /// DeclaredOnly limits each step of the climb to one type; without it, inherited public fields
    /// would be listed again at every level.
    /// </summary>
    private const BindingFlags OwnInstanceFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>The type's own fields first, then each base type's.</summary>
    public static FieldInfo[] GetInstanceFields(Type type) =>
        [.. type.GetFields(OwnInstanceFields), .. type.BaseType is { } baseType ? GetInstanceFields(baseType) : []];

    /// <summary>Makes a blank instance to measure, without running a constructor.</summary>
    public static (object? Instance, bool Success) TryCreateInstanceSafe(Type type)
    {
        // GetUninitializedObject refuses strings, so they are answered beforehand.
        if (type == typeof(string))
            return (string.Empty, true);

        try
        {
            // Running the static constructor here, inside the try, turns its failure into an
            // unsuccessful result.
            RuntimeHelpers.RunClassConstructor(type.TypeHandle);
            return (RuntimeHelpers.GetUninitializedObject(type), true);
        }
        catch (Exception error)
            when (error
                    is ArgumentException
                        or MemberAccessException
                        or NotSupportedException
                        or TypeInitializationException
            )
        {
            // An abstract type ends here, for example. Exceptions outside the filter still reach
            // the caller.
            return (null, false);
        }
    }

    public static bool IsUnsafeValueType(Type type) => type.IsDefined(typeof(UnsafeValueTypeAttribute));
}
