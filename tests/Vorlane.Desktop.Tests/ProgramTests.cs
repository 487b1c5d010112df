/*
 * Starts the built program as a child process and checks its exit code, output and error text.
 * Launch takes the display away, so a run ends in a refusal unless it only prints help or the
 * version. A refusal means exit code 1, nothing on standard output and a single line of errors,
 * which AssertRefused checks. Each test has a temporary folder of its own, deleted afterwards.
 */
using System.Diagnostics;

namespace Vorlane.Desktop.Tests;

/// <summary>The real program, in a process that has no display.</summary>
public sealed class ProgramTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("vorlane-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [InlineData("--help", "--data-dir <DIR>")]
    [InlineData("--version", "1.0.0")]
    public void HelpAndVersionNeedNoDisplay(string option, string expected)
    {
        var (exitCode, output, errors) = Launch(option);
        Assert.Equal((0, ""), (exitCode, errors));
        Assert.Contains(expected, output);
    }

    [Fact]
    public void ABadOptionIsRefused() => AssertRefused("--colour", "--colour");

    [Fact]
    public void AMissingDisplayIsRefused() => AssertRefused("no display", "--data-dir", _folder);

    [Fact]
    public void AFolderThatCannotBeWrittenIsRefused()
    {
        // A plain file stands where a parent folder is needed, so the data folder cannot be
        // created, whatever rights the user has.
        File.WriteAllText(Path.Combine(_folder, "file"), "");
        AssertRefused("cannot be written", "--data-dir", Path.Combine(_folder, "file", "data"));
    }

    [Theory]
    [InlineData("/proc/nope/x")]
    [InlineData("file/x")]
    [InlineData("")]
    public void AFrameLogThatCannotBeWrittenIsRefused(string log)
    {
        File.WriteAllText(Path.Combine(_folder, "file"), "");
        // The three rows give an absolute path, which Path.Combine returns unchanged, a path below
        // a plain file, and the folder itself, which cannot be opened as a file.
        var path = log.Length == 0 ? _folder : Path.Combine(_folder, log);
        var (exitCode, output, errors) = Launch(new Dictionary<string, string?> { [FrameLog.Variable] = path }, "--data-dir", Path.Combine(_folder, "data"));
        Assert.Equal((1, ""), (exitCode, output));
        // The single line must name the variable, and the next check wants the path in it too, so
        // that the user can tell what to correct.
        Assert.Matches($"^Vorlane: .*{FrameLog.Variable}.*cannot be written", Assert.Single(errors.TrimEnd().Split('\n')));
        Assert.Contains(path, errors);
    }

    [Fact]
    public void ASecondCopyIsRefusedOnlyWhileTheFirstRuns()
    {
        // The test process holds the lock itself and plays the first copy while the child is
        // refused.
        using (new DataFolderLock(_folder))
        {
            AssertRefused("already running", "--data-dir", _folder);
        }

        // Taking the lock again proves that disposing released it. The refused child must have
        // left nothing else in the folder.
        using var next = new DataFolderLock(_folder);
        Assert.Equal(["instance.lock"], Directory.GetFiles(_folder).Select(Path.GetFileName));
    }

    private static void AssertRefused(string reason, params string[] args)
    {
        var (exitCode, output, errors) = Launch(args);
        Assert.Equal((1, ""), (exitCode, output));
        Assert.Contains(reason, Assert.Single(errors.TrimEnd().Split('\n')));
    }

    private static (int ExitCode, string Output, string Errors) Launch(params string[] args) => Launch([], args);

    private static (int ExitCode, string Output, string Errors) Launch(Dictionary<string, string?> variables, params string[] args)
    {
        // Runs the program's assembly through the dotnet host. Arguments are passed as a list, so
        // paths with spaces need no quotes.
        var start = new ProcessStartInfo("dotnet", [typeof(DesktopGame).Assembly.Location, .. args])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,

            // No X server, and only the driver that needs one: that is "no display" on every system.
            Environment = { ["DISPLAY"] = null, ["SDL_VIDEO_DRIVER"] = "x11" },
        };
        // Applied after the defaults above, so a test can override them. A null value removes the
        // variable.
        foreach (var (name, value) in variables)
        {
            start.Environment[name] = value;
        }

        using var process = Process.Start(start)!;
        // Both streams are read while the child runs. If one were left unread, its pipe could fill
        // up and block the child until the time limit.
        var (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
        // A child that hangs, for example because it did find a display, is killed after a minute
        // and does not hold up the test run.
        if (!process.WaitForExit(TimeSpan.FromMinutes(1)))
        {
            process.Kill();
        }

        // Waits until both streams have ended, so the text is complete.
        return (process.ExitCode, output.Result, errors.Result);
    }
}
