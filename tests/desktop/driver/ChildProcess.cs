using System.Collections.Concurrent;
using System.Diagnostics;

namespace PetClinic.Desktop.Tests;

/// <summary>A program started by a test. Its output is collected, and it does not outlive the test.</summary>
public sealed class ChildProcess : IDisposable
{
    private readonly Process process;
    private readonly ConcurrentQueue<string> output = new();
    private readonly ConcurrentQueue<string> errors = new();

    /// <param name="environment">Variables to set; a null value removes one.</param>
    public ChildProcess(string program, IEnumerable<string> arguments, Dictionary<string, string?>? environment = null)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = Path.GetTempPath(),
        };
        foreach (var (name, value) in environment ?? [])
            start.Environment[name] = value;

        process = Process.Start(start)!;
        process.OutputDataReceived += (_, line) => Collect(output, line.Data);
        process.ErrorDataReceived += (_, line) => Collect(errors, line.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public string[] Output => [.. output];

    public string[] Errors => [.. errors];

    public bool HasExited => process.HasExited;

    /// <summary>Waits for the end and answers the exit code.</summary>
    public int Finish()
    {
        Patience.Until(() => process.HasExited, $"{process.StartInfo.FileName} to end");
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>Asks the program to end, so that it can tidy up, and answers the exit code.</summary>
    public int Close()
    {
        if (!process.HasExited)
        {
            using var signal = Process.Start("sh", ["-c", $"kill {process.Id}"]);
            signal.WaitForExit();
        }

        return Finish();
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    private static void Collect(ConcurrentQueue<string> lines, string? line)
    {
        if (line is not null)
            lines.Enqueue(line);
    }
}
