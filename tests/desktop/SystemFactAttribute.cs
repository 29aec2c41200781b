using System.Runtime.InteropServices;

namespace PetClinic.Desktop.Tests;

/// <summary>What a test needs of the system it runs on. Where that is missing the test is skipped, and says why.</summary>
public enum SystemNeed
{
    /// <summary>Linux with the GNU C library, whose heap the game sets up.</summary>
    GnuCLibrary,

    /// <summary>A Unix shell and file modes, for a script that stands in for a program.</summary>
    UnixShell,
}

/// <summary>A test that runs only where the system has what it needs.</summary>
public sealed class SystemFactAttribute : FactAttribute
{
    public SystemFactAttribute(SystemNeed need) => Skip = Lacking(need);

    /// <summary>Why the test cannot run here, or null where it can.</summary>
    internal static string? Lacking(SystemNeed need) => need switch
    {
        SystemNeed.GnuCLibrary when !HasGnuCLibrary() =>
            "Only on Linux with the GNU C library: elsewhere the game leaves the C heap as it is, and there is nothing to check.",
        SystemNeed.UnixShell when OperatingSystem.IsWindows() =>
            "Not on Windows: a shell script stands in for the opening program.",
        _ => null,
    };

    private static bool HasGnuCLibrary()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out nint library))
            return false;
        bool found = NativeLibrary.TryGetExport(library, "mallopt", out _);
        NativeLibrary.Free(library);
        return found;
    }
}

/// <summary>A table of cases that runs only where the system has what it needs.</summary>
public sealed class SystemTheoryAttribute : TheoryAttribute
{
    public SystemTheoryAttribute(SystemNeed need) => Skip = SystemFactAttribute.Lacking(need);
}
