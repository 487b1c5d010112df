using System.Data.Common;

namespace Vorlane.WebService.Storage;

/// <summary>
/// Copies the write-ahead log into the database. Left to SQLite, that happens inside a commit now and then, and every
/// request waits while the disk flushes.
/// </summary>
internal sealed partial class Database
{
    /// <summary>About a thousand pages of log, the amount at which SQLite would copy it.</summary>
    private const int WritesBetweenCopies = 200;

    /// <summary>Passive: it takes no lock, and copies what no reader still needs.</summary>
    private const string CopySql = "PRAGMA wal_checkpoint(PASSIVE)";

    private readonly Lock _copyLock = new();
    private Task _copying = Task.CompletedTask;
    private Connection? _copier;
    private int _writesSinceCopy;
    private bool _isStopping;

    /// <summary>Counts a committed write, and after enough of them starts a copy, unless one is under way.</summary>
    private void CountWrite()
    {
        lock (_copyLock)
        {
            if (++_writesSinceCopy < WritesBetweenCopies || !_copying.IsCompleted || _isStopping)
            {
                return;
            }

            _writesSinceCopy = 0;
            _copying = Task.Run(CopyAsync);
        }
    }

    private async Task CopyAsync()
    {
        try
        {
            // The bulk goes while requests go on, and then what they wrote meanwhile. The little that they wrote during that
            // goes on their turn, so that the next write can start the log afresh: a log never wholly copied grows without end.
            _copier ??= Connection.Open(_path, "SELECT 1");
            _copier.Execute(CopySql);
            _copier.Execute(CopySql);
            await _turn.WaitAsync();
            try
            {
                _connection?.Execute(CopySql);
            }
            finally
            {
                _turn.Release();
            }
        }
        catch (Exception fault) when (fault is DbException or IOException)
        {
            _copier?.Dispose();
            _copier = null;
            options.OnFault?.Invoke(fault);
        }
    }

    private void StopCopying()
    {
        lock (_copyLock)
        {
            _isStopping = true;
        }

        _copying.Wait();
        _copier?.Dispose();
    }
}
