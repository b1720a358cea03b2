/*
 * Switches the pointer off and runs a timer that switches it on again; GlobalEventSystem reaches
 * it through LatestHost.
 */
using Platform.Widgets;

namespace Game.Service;

/// <summary>Times the input lock, across scene loads.</summary>
public sealed class ImplementGlobalEventSystem : Component
{
    private RunningTask? _enabling;

    public void DisableClicks(float time)
    {
        // Otherwise a 1-second lock followed at 0.5 by a 2-second one would end at 1 instead of
        // 2.5.
        _enabling?.Stop();
        Pointer.Enabled = false;
        _enabling = Run(EnableAfter(time));
    }

    protected override void OnCreate()
    {
        LatestHost<ImplementGlobalEventSystem>.Value = this;
        Scenes.Kept.Add(Object);
    }

    private static Routine EnableAfter(float time)
    {
        yield return Wait.Seconds(time);
        Pointer.Enabled = true;
    }
}
