using System.Diagnostics;

namespace Duskhold.Tests;

/// <summary>A display (Xvfb where there is none) and a throwaway data folder to start the real programs on.</summary>
public sealed class TestDesktop : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("duskhold-");
    readonly List<Process> started = [];
    readonly Dictionary<string, string?> environment = [];

    public TestDesktop()
    {
        environment["XDG_DATA_HOME"] = data.FullName;
        environment["SDL_AUDIO_DRIVER"] = "dummy";
        if (!OperatingSystem.IsLinux())
            return;
        environment["WAYLAND_DISPLAY"] = null;
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            var server = Start("Xvfb", "-displayfd", "1", "-noreset", "-screen", "0", "1600x900x24");
            environment["DISPLAY"] = $":{server.StandardOutput.ReadLine()}";
        }
    }

    public string PlayerFolder => Directory.CreateDirectory(Path.Combine(data.FullName, "duskhold")).FullName;

    /// <summary>Changes, or with null removes, a variable for the programs started from now on.</summary>
    public void Set(string variable, string? value) => environment[variable] = value;

    public Process StartOurs(string assembly, params string[] arguments) =>
        Start("dotnet", [Path.Combine(AppContext.BaseDirectory, assembly + ".dll"), .. arguments]);

    public Process Start(string program, params string[] arguments)
    {
        var info = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var (variable, value) in environment)
            info.Environment[variable] = value;
        started.Add(Process.Start(info)!);
        return started[^1];
    }

    /// <summary>Waits for a program's end, and returns its exit code and what it wrote to standard error.</summary>
    public static (int Code, string Complaint) Finish(Process program)
    {
        var complaint = program.StandardError.ReadToEndAsync();
        Assert.True(program.WaitForExit(Patience), "The program did not end.");
        return (program.ExitCode, complaint.Result);
    }

    public static void WaitUntil(Func<bool> done) => Assert.True(SpinWait.SpinUntil(done, Patience), "Waited in vain.");

    public void Dispose()
    {
        foreach (var program in started)
        {
            program.Kill();
            program.WaitForExit();
            program.Dispose();
        }

        data.Delete(recursive: true);
    }
}
