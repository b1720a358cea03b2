namespace Game.Service;

/// <summary>The input lock, for moments that a tap must not interrupt.</summary>
public static class GlobalEventSystem
{
    /// <summary>The component created last; one is made when there is none.</summary>
    public static ImplementGlobalEventSystem EventSystem => LatestHost<ImplementGlobalEventSystem>.Value;

    /// <summary>Switches the pointer off for that many seconds of game time, in place of any earlier lock.</summary>
    public static void DisableClicks(float time) => EventSystem.DisableClicks(time);
}
