/*
 * Turns a failed check into an exception or a logged error. The flow attributes on the argument
 * checks let the compiler treat a value as non-null, or a condition as true, once the call has
 * returned.
 */
using System.Diagnostics.CodeAnalysis;
using Tarnvale.Engine;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.Common.Utils;

public static class AssertUtils
{
    public static void NotNull([NotNull] object? argument, string argumentName)
    {
        if (argument is null)
            throw new ArgumentNullException("Argument is null: " + argumentName);
    }

    public static void NotEmpty([NotNull] string? text, string argumentName)
    {
        if (string.IsNullOrEmpty(text))
            throw new ArgumentException(argumentName + " can't be empty.", argumentName);
    }

    public static void IsValidArg([DoesNotReturnIf(false)] bool condition, string argumentName, string message = "")
    {
        if (!condition)
            throw new ArgumentException($"Argument is not valid: {argumentName}. {message}", argumentName);
    }

    /// <summary>
    /// Logs an error for a missing resource in either case; fail decides whether it also throws.
    /// </summary>
    public static void ResourceLoaded(object? resource, string path, bool fail)
    {
        // A destroyed engine object is still a non-null reference, so a null test alone would
        // accept it.
        if (resource is not (null or SceneObject { IsAlive: false } or Component { IsAlive: false }))
            return;
        EngineConsole.Error("Resource was not loaded: " + path);
        if (fail)
            throw new FileNotFoundException($"Resource file not found. Path: {path}");
    }
}
