using Serilog;
using Serilog.Core;

namespace Corvale.Services.Storage;

/// <summary>Lines appended to a few files of bounded size, off the frame's thread. A full disk just loses them.</summary>
internal sealed class RollingFile(string path, Worker worker) : IDisposable
{
    private const long FileBytes = 1 << 20;
    private const int FilesKept = 3;

    private readonly Lazy<Logger> _file = new(() =>
        new LoggerConfiguration()
            .WriteTo.File(
                path,
                outputTemplate: "{Line:l}{NewLine}",
                fileSizeLimitBytes: FileBytes,
                rollOnFileSizeLimit: true,
                retainedFileCountLimit: FilesKept
            )
            .CreateLogger()
    );

    /// <summary>The line is also made on the worker, so it must not read anything that the game changes.</summary>
    public void Append(Func<string> line) => worker.Run(() => _file.Value.Information("{Line}", line()));

    public void Dispose() =>
        worker.Run(() =>
        {
            if (_file.IsValueCreated)
                _file.Value.Dispose();
        });
}
