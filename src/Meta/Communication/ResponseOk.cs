/*
 * Builds successful results, with or without data, and wraps them into a ResponseOption whose
 * Error stays null.
 */
namespace Tarnvale.Common.Metagame.Communication;

public class ResponseOk
{
    public static ResponseOk Create() => new();

    public static ResponseOk<T> Create<T>(T data) => new(data);

    public static ResponseOption CreateOption() => new(Create());

    /// <summary>
    /// Overload resolution prefers this one for an existing ResponseOk, which is therefore not
    /// wrapped twice.
    /// </summary>
    public static ResponseOption<T> CreateOption<T>(ResponseOk<T> ok) => new(ok);

    public static ResponseOption<T> CreateOption<T>(T data) => new(Create(data));
}

public sealed class ResponseOk<T>(T data) : ResponseOk
{
    public T Data { get; set; } = data;
}
