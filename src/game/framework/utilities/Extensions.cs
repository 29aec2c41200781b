/*
 * Null and emptiness tests whose false answer tells the compiler the sequence is not null; the
 * emptiness test may start enumerating a lazy sequence.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace PetClinic.Game.Framework;

/// <summary>Tests for missing and empty sequences.</summary>
public static class Extensions
{
    public static bool isNullOrDefault([NotNullWhen(false)] this IEnumerable? sequence) => sequence is null;

    public static bool isNullOrEmpty<T>([NotNullWhen(false)] this IEnumerable<T>? sequence) =>
        sequence is null || !sequence.Any();
}
