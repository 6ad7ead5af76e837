using System.IO.Pipes;
using System.Security.Cryptography;
using System.Text;
using Corvale.Services.Storage;

namespace Corvale.Services;

/// <summary>Lets one game run on a data folder, and takes in the links of later starts by the same user.</summary>
public sealed class SingleInstance : IDisposable
{
    private const int HandOverMilliseconds = 5000;
    private const PipeOptions Private = PipeOptions.CurrentUserOnly | PipeOptions.Asynchronous;

    private readonly FileStream _lock;
    private readonly CancellationTokenSource _closing = new();
    private readonly Task _listening;

    private SingleInstance(FileStream lockFile, NamedPipeServerStream pipe, Action<string> onLink)
    {
        _lock = lockFile;
        _listening = Task.Run(() => Listen(pipe, onLink));
    }

    /// <summary>Claims the folder. When a game already runs on it, hands that one the link and gives none.</summary>
    /// <param name="onLink">Called on another thread with each link that a later start hands over.</param>
    /// <exception cref="StartupException">The folder is unusable, or in use with no link to hand over.</exception>
    public static SingleInstance? ClaimOrHandOver(string dataFolder, string? link, Action<string> onLink)
    {
        SingleInstance? claim = null;
        DataFolder.Use(dataFolder, () =>
        {
            if (TryLock(dataFolder) is { } lockFile)
                claim = new(
                    lockFile,
                    new(PipeName(dataFolder), PipeDirection.In, 1, PipeTransmissionMode.Byte, Private),
                    onLink
                );
        });
        if (claim is null && (link is null || !TryHandOver(dataFolder, link)))
            throw new StartupException("The game is already running.");
        return claim;
    }

    public void Dispose()
    {
        _closing.Cancel();
        _listening.Wait();
        _closing.Dispose();
        _lock.Dispose();
    }

    /// <summary>The system lets go of the lock when the process ends, however it ends.</summary>
    private static FileStream? TryLock(string folder)
    {
        var path = Path.Combine(folder, "running.lock");
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            return null;
        }
    }

    /// <summary>The same for every path that leads to the folder, so that a start through a symbolic link finds the game.</summary>
    private static string PipeName(string folder)
    {
        var place = Environment.UserName + Path.TrimEndingDirectorySeparator(RealPath(folder));
        return "corvale-" + Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(place)), 0, 8);
    }

    private static string RealPath(string path)
    {
        var full = Path.GetFullPath(path);
        var real = Path.GetPathRoot(full) ?? "";
        foreach (
            var part in full[real.Length..].Split(Path.DirectorySeparatorChar, StringSplitOptions.RemoveEmptyEntries)
        )
        {
            real = Path.Combine(real, part);
            if (new DirectoryInfo(real).ResolveLinkTarget(returnFinalTarget: true) is { } target)
                real = RealPath(target.FullName);
        }
        return real;
    }

    private static bool TryHandOver(string folder, string link)
    {
        try
        {
            using var pipe = new NamedPipeClientStream(".", PipeName(folder), PipeDirection.Out, Private);
            pipe.Connect(HandOverMilliseconds);
            pipe.Write(Encoding.UTF8.GetBytes(link));
            return true;
        }
        catch (Exception failure) when (failure is IOException or TimeoutException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private async Task Listen(NamedPipeServerStream pipe, Action<string> onLink)
    {
        await using var _ = pipe;
        while (!_closing.IsCancellationRequested)
        {
            try
            {
                await pipe.WaitForConnectionAsync(_closing.Token);
                if (await ReadLink(pipe) is { } link)
                    onLink(link);
            }
            catch (Exception failure)
                when (failure is IOException or OperationCanceledException or UnauthorizedAccessException)
            {
                // Another user's call, or one that stalls, is dropped; the next caller is heard all the same.
            }
        }
    }

    private async Task<string?> ReadLink(NamedPipeServerStream pipe)
    {
        try
        {
            using var patience = CancellationTokenSource.CreateLinkedTokenSource(_closing.Token);
            patience.CancelAfter(HandOverMilliseconds);
            var bytes = new byte[AppLinks.LongestLink + 1];
            var length = await pipe.ReadAtLeastAsync(bytes, bytes.Length, throwOnEndOfStream: false, patience.Token);
            return length is > 0 and <= AppLinks.LongestLink ? Encoding.UTF8.GetString(bytes, 0, length) : null;
        }
        finally
        {
            pipe.Disconnect();
        }
    }
}
