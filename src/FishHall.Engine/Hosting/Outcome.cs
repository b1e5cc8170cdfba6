using System.Diagnostics.CodeAnalysis;

namespace FishHall.Engine.Hosting;

/// <summary>How a request or a load ended: with a value, or with the text of an error.</summary>
public sealed record Outcome<T>(T? Value, string? Error)
    where T : class
{
    [MemberNotNullWhen(true, nameof(Value))]
    [MemberNotNullWhen(false, nameof(Error))]
    public bool Succeeded => Error is null;
}
