/*
 * Runs each task to its first wait on starting, then keeps it listed and resumes it whenever its
 * wait is due, until a frame pass finds it done.
 */
namespace Platform;

/// <summary>Resumes the waiting tasks in the order they were started.</summary>
internal sealed class TaskRunner
{
    private readonly List<RunningTask> _tasks = [];

    public void Start(RunningTask task)
    {
        task.Resume();
        if (!task.IsDone)
        {
            _tasks.Add(task);
        }
    }

    public void ResumeAfterStep()
    {
        for (var i = 0; i < _tasks.Count; i++)
        {
            if (_tasks[i].IsDueAfterStep)
            {
                _tasks[i].Resume();
            }
        }
    }

    public void ResumeAfterFrame()
    {
        // Resuming may start tasks, which append to the list; indexing tolerates that, and removal
        // waits until after the loop.
        for (var i = 0; i < _tasks.Count; i++)
        {
            if (_tasks[i].IsDueAfterFrame)
            {
                _tasks[i].Resume();
            }
        }

        _tasks.RemoveAll(static task => task.IsDone);
    }
}
