/*
 * Runs LinkOpener against a shell script written into a temporary folder, which notes what it was
 * asked and then ends as the case says. The return value of Open tells whether the program
 * started, and the callback tells of an error exit that comes within the patience.
 */
using System.Runtime.Versioning;
using PetClinic.Platform.Tests;

namespace PetClinic.Desktop.Tests;

/// <summary>What the opening program of a Linux desktop says about a link, by starting or not and by how it ends.</summary>
public sealed class LinkOpenerTests : IDisposable
{
    private static readonly Uri Link = new("https://example.com/a page?id=a.b&x='1'");
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(1);

    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [SystemTheory(SystemNeed.UnixShell)]
    [InlineData("exit 0", false)]
    [InlineData("exit 4", true)]
    [InlineData("sleep 2; exit 4", false)]
    [UnsupportedOSPlatform("windows")]
    public void AnOpenerThatEndsInAnErrorSoonIsHeardOf(string ending, bool failed)
    {
        string program = Path.Combine(folder.Path, "opener");
        // The script notes its argument count and first argument beside itself, so a link split on
        // its way would not read as "1:" and the whole address.
        File.WriteAllText(program, $"#!/bin/sh\nprintf '%s' \"$#:$1\" > \"$0.asked\"\n{ending}\n");
        File.SetUnixFileMode(program, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        using var heard = new ManualResetEventSlim();

        Assert.True(new LinkOpener(program, Patience).Open(Link, heard.Set));
        // After "sleep 2" the error comes later than the one second of patience, so it goes
        // unreported.
        Assert.Equal(failed, heard.Wait(Patience + TimeSpan.FromSeconds(1)));
        Assert.Equal("1:" + Link.AbsoluteUri, File.ReadAllText(program + ".asked"));
    }

    [Fact]
    public void NoOpenerIsAnAnswerAtOnce() =>
        Assert.False(new LinkOpener(Path.Combine(folder.Path, "nothing"), Patience).Open(Link, () => Assert.Fail("no program ran")));
}
