namespace Brenmoor.Platform.Storage;

/// <summary>Writes that no frame needs to wait for, done one after another on a thread of their own.</summary>
internal sealed class DiskQueue
{
    private readonly Lock _lock = new();
    private Task _last = Task.CompletedTask;

    /// <summary>
    /// Runs the write after every one added before it, and gives the task that ends with it, faulted when the write throws.
    /// A write that throws does not stop the ones after it.
    /// </summary>
    public Task Add(Action write)
    {
        lock (_lock)
        {
            return _last = _last.ContinueWith(_ => write(), CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default);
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
