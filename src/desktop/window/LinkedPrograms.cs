using System.Runtime.InteropServices;

namespace PetClinic.Desktop;

/// <summary>
/// Counts the programs that the graphics driver links for the drawing library: one for each kind of drawing it meets for
/// the first time, and on a software driver a stall of about ten milliseconds each.
/// </summary>
internal static unsafe class LinkedPrograms
{
    private static nint link;
    private static int count;

    /// <summary>How many have been linked in this process so far.</summary>
    public static int Count => Volatile.Read(ref count);

    /// <summary>The driver's function of that name, counted if it is the one that links programs.</summary>
    public static nint Counting(string name, nint function)
    {
        if (name != "glLinkProgram" || function == 0)
            return function;
        link = function;
        return (nint)(delegate* unmanaged<uint, void>)&Link;
    }

    [UnmanagedCallersOnly]
    private static void Link(uint program)
    {
        Interlocked.Increment(ref count);
        ((delegate* unmanaged<uint, void>)link)(program);
    }
}
