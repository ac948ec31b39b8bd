namespace Vorla;

/// <summary>Runs a job on a thread of its own, and reports on the main thread. If its object is destroyed first, nobody is told.</summary>
public abstract class WorkerPoller(Action<string, Exception?> onFinished) : Component
{
    Task<string>? thread;

    /// <summary>Runs on the worker thread.</summary>
    protected abstract string Work();

    protected override void OnStart() => thread = Task.Factory.StartNew(Work, TaskCreationOptions.LongRunning);

    protected override void OnUpdate()
    {
        if (thread is not { IsCompleted: true }) return;
        Owner.DestroyNow();
        onFinished(thread.IsCompletedSuccessfully ? thread.Result : "", thread.Exception?.InnerException);
    }
}
