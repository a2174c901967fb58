namespace Thornwhirl.Engine;

/// <summary>
/// Writes states on a thread of its own. Only the newest state waits its turn, and one that failed is tried again
/// until it is written or a newer one takes its place.
/// </summary>
internal sealed class BackgroundWriter<T> : IDisposable
    where T : class
{
    private readonly object _gate = new();
    private readonly Action<T> _write;
    private readonly Action<Exception> _reportFailure;
    private readonly TimeSpan _retryDelay;
    private readonly Thread _thread;
    private T? _unwritten;
    private int _attemptsBegun;
    private int _attemptsEnded;
    private bool _isFailing;
    private bool _isUrgent;
    private bool _isClosed;

    /// <param name="reportFailure">Called on the writer's thread, once for each run of failures.</param>
    public BackgroundWriter(Action<T> write, Action<Exception> reportFailure, TimeSpan retryDelay)
    {
        _write = write;
        _reportFailure = reportFailure;
        _retryDelay = retryDelay;
        _thread = new Thread(Work) { IsBackground = true, Name = "Saving" };
        _thread.Start();
    }

    public void Submit(T state)
    {
        lock (_gate)
        {
            _unwritten = state;
            // A failing disk is left alone until the retry is due.
            if (!_isFailing)
                Monitor.PulseAll(_gate);
        }
    }

    /// <summary>Waits for an attempt at the newest state and tells whether it is on disk.</summary>
    public bool Flush()
    {
        lock (_gate)
        {
            var nextAttempt = _attemptsBegun + 1;
            _isUrgent = true;
            Monitor.PulseAll(_gate);
            while (_unwritten is not null && _attemptsEnded < nextAttempt && !_isClosed)
                Monitor.Wait(_gate);
            return _unwritten is null;
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            _isClosed = true;
            Monitor.PulseAll(_gate);
        }
        _thread.Join();
    }

    private void Work()
    {
        while (AwaitState() is { } state)
        {
            var isWritten = TryWrite(state);
            lock (_gate)
            {
                if (isWritten && ReferenceEquals(_unwritten, state))
                    _unwritten = null;
                _isFailing = !isWritten;
                _attemptsEnded++;
                Monitor.PulseAll(_gate);
            }
        }
    }

    private T? AwaitState()
    {
        lock (_gate)
        {
            if (_isFailing && !_isUrgent && !_isClosed)
                Monitor.Wait(_gate, _retryDelay);
            while (_unwritten is null && !_isClosed)
                Monitor.Wait(_gate);
            _isUrgent = false;
            _attemptsBegun++;
            return _isClosed ? null : _unwritten;
        }
    }

    private bool TryWrite(T state)
    {
        try
        {
            _write(state);
            return true;
        }
        catch (Exception fault) when (AtomicFile.IsDiskFault(fault))
        {
            if (!_isFailing)
                _reportFailure(fault);
            return false;
        }
    }
}
