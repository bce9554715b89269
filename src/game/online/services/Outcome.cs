using System.Diagnostics.CodeAnalysis;

namespace Zubi.Online;

/// <summary>How a request to a service ended. Services deliver it later, on the main thread.</summary>
public record Outcome(Exception? Error)
{
    public static Outcome Success { get; } = new(Error: null);

    public bool Cancelled => Error is OperationCanceledException;

    public static Outcome<T> Of<T>(T value) where T : notnull => new(value, null);

    public static Outcome<T> Failure<T>(Exception error) where T : notnull => new(default, error);
}

/// <summary>An outcome that carries a value when the request succeeded.</summary>
public sealed record Outcome<T>(T? Value, Exception? Error) : Outcome(Error) where T : notnull
{
    [MemberNotNullWhen(true, nameof(Value))]
    public bool Succeeded => Error is null;
}
