/*
 * Carries a broken rule together with the offending value and its place in the JSON.
 * JsonDataValidator pushes paths onto Path as the exception travels outwards, so the message is
 * complete once the outermost read has let it through.
 */
using System.ComponentModel.DataAnnotations;

namespace Tarnvale.Common.Metagame.Configuration.Validation;

/// <summary>A configuration record broke one of its rules.</summary>
public sealed class DataValidationException : ValidationException
{
    public DataValidationException() { }

    public DataValidationException(string message)
        : base(message) { }

    public DataValidationException(string message, Exception inner)
        : base(message, inner) { }

    public DataValidationException(string message, ValidationAttribute rule, object? value)
        : base(message, rule, value) { }

    public DataValidationException(ValidationResult result, ValidationAttribute rule, object? value)
        : base(result, rule, value) { }

    /// <summary>The JSON paths of the enclosing objects, the outermost on top.</summary>
    public Stack<string> Path { get; } = new();

    /// <summary>
    /// A stack is listed from its top, which puts the outermost path first. Invariant formatting
    /// writes 0.5 with a point whatever the culture.
    /// </summary>
    public string CreateErrorMessage() =>
        FormattableString.Invariant(
            $"{ValidationResult.ErrorMessage}, Path: #/{string.Join('.', Path)}, Current value: {Value ?? "null"}"
        );
}
