namespace Vorlane.Desktop;

/// <summary>
/// Claims a data folder for this process, since two copies would overwrite each other's progress. The system lets go of
/// the lock however the process ends, so a crash leaves nothing to clean up.
/// </summary>
internal sealed class DataFolderLock : IDisposable
{
    private const int WindowsSharingViolation = unchecked((int)0x80070020);
    private const int LinuxWouldBlock = 11;
    private const int BsdWouldBlock = 35;

    private readonly FileStream _file;

    /// <exception cref="LaunchException">The folder is in use, or cannot be written.</exception>
    public DataFolderLock(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);

            // Saving creates files, and a lock file left by an earlier run opens even where that is not allowed.
            var probe = Path.Combine(folder, $"probe-{Environment.ProcessId}.tmp");
            File.Create(probe, bufferSize: 1, FileOptions.DeleteOnClose).Dispose();
            _file = File.Open(Path.Combine(folder, "instance.lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException fault) when (fault.HResult is WindowsSharingViolation or LinuxWouldBlock or BsdWouldBlock)
        {
            throw new LaunchException($"The game is already running on the data folder \"{folder}\".");
        }
        catch (Exception fault) when (DataFolder.IsDiskFault(fault) || fault is ArgumentException)
        {
            throw new LaunchException($"The data folder \"{folder}\" cannot be written: {fault.Message}");
        }
    }

    public void Dispose() => _file.Dispose();
}
