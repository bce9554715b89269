using System.Collections.Concurrent;
using System.Diagnostics;

namespace Zubi.Tests;

/// <summary>A program started by a test, and ended with it.</summary>
internal sealed class ChildProcess : IDisposable
{
    /// <summary>Only ever reached by a failing test, so it can allow for a very busy machine.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly Process process = new();
    private readonly ConcurrentQueue<string> output = new();
    private readonly ConcurrentQueue<string> errors = new();

    /// <summary>A variable without a value is taken out of the program's environment.</summary>
    public ChildProcess(string program, IEnumerable<string> arguments, params (string Name, string? Value)[] environment)
    {
        process.StartInfo = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (name, value) in environment)
        {
            process.StartInfo.Environment[name] = value;
        }

        process.OutputDataReceived += (_, line) => Keep(output, line.Data);
        process.ErrorDataReceived += (_, line) => Keep(errors, line.Data);
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public int Id => process.Id;

    public string[] Output => [.. output];

    public string[] Errors => [.. errors];

    /// <summary>Polls, and fails if the program ends first.</summary>
    public void WaitUntil(Func<bool> condition, string what)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.False(process.HasExited || clock.Elapsed > Patience, $"Gave up waiting for {what}.\n{string.Join('\n', errors)}");
            Thread.Sleep(50);
        }
    }

    public void AskToEnd()
    {
        using var signal = Process.Start("sh", ["-c", $"kill -TERM {process.Id}"]);
        signal.WaitForExit();
    }

    public int WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience), $"{process.StartInfo.FileName} did not end.");

        // This second form also waits for the last lines of output.
        process.WaitForExit();
        return process.ExitCode;
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    private static void Keep(ConcurrentQueue<string> lines, string? line)
    {
        if (line is not null)
        {
            lines.Enqueue(line);
        }
    }
}
