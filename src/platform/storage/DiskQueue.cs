namespace Brenmoor.Platform.Storage;

/// <summary>Writes that no frame needs to wait for, done one after another on a thread of their own.</summary>
internal sealed class DiskQueue
{
    private readonly Lock _lock = new();
    private Task _last = Task.CompletedTask;

    /// <summary>Runs the write after every one added before it. A write that throws does not stop the ones after it.</summary>
    public void Add(Action write)
    {
        lock (_lock)
        {
            _last = _last.ContinueWith(_ => write(), CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default);
        }
    }

    /// <summary>Waits until every write added so far is done.</summary>
    public void Drain()
    {
        Task last;
        lock (_lock)
        {
            last = _last;
        }

        ((IAsyncResult)last).AsyncWaitHandle.WaitOne();
    }
}
