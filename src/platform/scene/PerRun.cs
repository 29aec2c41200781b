using System.Runtime.CompilerServices;

namespace PetClinic.Platform.Scene;

/// <summary>
/// A class-wide value that starts afresh with every stage. Keep it in a static read-only field, in place of a mutable one.
/// </summary>
public sealed class PerRun<T>(Func<T>? initial = null)
{
    public ref T Value => ref Stage.Current.Local(this, static slot => slot.NewBox()).Value!;

    private StrongBox<T> NewBox() => initial is null ? new() : new(initial());
}
