using System.Diagnostics.CodeAnalysis;

namespace Tarnvale.Common.Metagame.Communication;

/// <summary>The result of a call to the meta server that returns no data.</summary>
public sealed class ResponseOption
{
    public ResponseOption() { }

    public ResponseOption(ResponseOk ok) => Ok = ok;

    public ResponseOption(ResponseError error) => Error = error;

    public ResponseOk? Ok { get; set; }
    public ResponseError? Error { get; set; }

    [MemberNotNullWhen(true, nameof(Ok))]
    [MemberNotNullWhen(false, nameof(Error))]
    public bool IsOk => Ok is not null;

    [MemberNotNullWhen(true, nameof(Error))]
    public bool IsError => Error is not null;
}

/// <summary>The result of a call to the meta server: its data, or an error.</summary>
public sealed class ResponseOption<T>
{
    public ResponseOption() { }

    public ResponseOption(ResponseOk<T> ok) => Ok = ok;

    public ResponseOption(ResponseError error) => Error = error;

    public ResponseOk<T>? Ok { get; set; }
    public ResponseError? Error { get; set; }

    [MemberNotNullWhen(true, nameof(Ok))]
    [MemberNotNullWhen(false, nameof(Error))]
    public bool IsOk => Ok is not null;

    [MemberNotNullWhen(true, nameof(Error))]
    [MemberNotNullWhen(false, nameof(Ok))]
    public bool IsError => !IsOk;
}
