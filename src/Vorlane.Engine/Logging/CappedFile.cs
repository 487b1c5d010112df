using System.Text;

namespace Vorlane.Engine;

/// <summary>
/// A file of lines that any thread may append to. When it is full it becomes "name.old" and starts again.
/// A line that cannot be written is dropped: a full disk is no reason to stop playing.
/// </summary>
public sealed class CappedFile(string path, long maxBytes = 1 << 20) : IDisposable
{
    private readonly Lock _lock = new();
    private FileStream? _stream;
    private bool _disposed;

    public void AppendLine(string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line + "\n");
        lock (_lock)
        {
            if (_disposed)
            {
                return;
            }

            try
            {
                _stream ??= Open();
                if (_stream.Position > 0 && _stream.Position + bytes.Length > maxBytes)
                {
                    Close();
                    File.Move(path, path + ".old", overwrite: true);
                    _stream = Open();
                }

                _stream.Write(bytes);
            }
            catch (Exception exception) when (DataFolder.IsDiskFault(exception))
            {
                Close();
            }
        }
    }

    public void Dispose()
    {
        lock (_lock)
        {
            _disposed = true;
            Close();
        }
    }

    private FileStream Open() => new(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);

    private void Close()
    {
        _stream?.Dispose();
        _stream = null;
    }
}
