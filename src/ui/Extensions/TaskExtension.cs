/*
 * Waits for one routine to end, then runs a callback in its own routine.
 */
namespace Game;

/// <summary>Chains resumable tasks.</summary>
public static class TaskExtension
{
    public static Routine AfterRun(this Routine work, Action onComplete)
    {
        yield return Wait.For(work);
        onComplete();
    }
}
