using System.Diagnostics;

namespace Corvale.Tests;

/// <summary>A real file system of two megabytes over a folder, which can be filled up or made read-only.</summary>
public sealed class SmallDisk : IDisposable
{
    private readonly string _folder;

    public SmallDisk(string folder)
    {
        _folder = folder;
        Assert.True(Mount(folder));
    }

    /// <summary>Few users are allowed to mount one.</summary>
    public static bool IsAvailable
    {
        get
        {
            using var trial = new Installation();
            return OperatingSystem.IsLinux() && Mount(trial.DataFolder) && Run("umount", trial.DataFolder);
        }
    }

    private string Ballast => Path.Combine(_folder, "ballast");

    public void Fill() => Run("dd", "if=/dev/zero", $"of={Ballast}", "oflag=append", "conv=notrunc");

    public void MakeRoom() => File.Delete(Ballast);

    public void MakeReadOnly() => Assert.True(Run("mount", "-o", "remount,ro", _folder));

    public void Dispose() => Run("umount", "--lazy", _folder);

    private static bool Mount(string folder) => Run("mount", "-t", "tmpfs", "-o", "size=2m", "tmpfs", folder);

    private static bool Run(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true });
        process?.WaitForExit();
        return process?.ExitCode == 0;
    }
}

/// <summary>A test that is skipped where no <see cref="SmallDisk"/> can be had.</summary>
public sealed class SmallDiskFactAttribute : FactAttribute
{
    public SmallDiskFactAttribute() => Skip = SmallDisk.IsAvailable ? null : "Needs the right to mount a file system.";
}
