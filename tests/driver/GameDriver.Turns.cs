using Game;

namespace Tests.Driver;

public sealed partial class GameDriver
{
    /// <summary>Plays a turn battle: picks the target whenever asked, and taps the ring of every quick-time event.</summary>
    public void TakeTurnsUntil(Func<bool> goal)
    {
        const int MostGlances = 2000;
        string[] buttons = [TurnBattleNames.TargetButton, TurnBattleNames.RingButton];
        for (var glance = 0; !goal(); glance++)
        {
            if (glance == MostGlances)
            {
                throw new TimeoutException($"Stuck before: {string.Join(" | ", Texts())}");
            }

            if (buttons.FirstOrDefault(CanTap) is { } button)
            {
                Tap(Find(button).ScreenPosition);
            }

            Seconds(0.1);
        }
    }
}
