using Game;
using static Bot.BotScenario;

namespace Bot;

/// <summary>Does in the menu what the scenario knows nothing of: further reward popups, and a map that did not reopen.</summary>
/// <param name="buttons">What can be pressed.</param>
/// <param name="mapButton">Names the button of the map on which the next fight is to be found.</param>
internal sealed class MenuSteward(ButtonSearcher buttons, Func<string> mapButton)
{
    /// <summary>At the scenario's speed this is longer than any pause between two presentations.</summary>
    private const int CalmFrames = 15;

    private static readonly string[] Popups = [ClaimButton, $"{MenuNames.Offers.Window}/{UINames.CloseButton}"];

    public Routine ClearWayTo(string button) => button switch
    {
        PlayButton => OpenMap(mapButton()),
        MainButton => OpenMap(CampaignButton),
        OpenButton => PressUntil(button, Popups),
        CampaignButton => PressUntil(button, [MainButton]),
        DungeonButton or ClaimButton => PressUntil(button, []),
        _ => Enumerable.Empty<Wait>().GetEnumerator(),
    };

    private Routine OpenMap(string openButton)
    {
        yield return Wait.For(PressUntil(goal: null, [.. Popups, OpenButton]));
        if (buttons.TryPress(openButton))
        {
            yield return Wait.For(PressUntil(goal: null, []));
        }
    }

    /// <summary>Presses whichever of the buttons turn up, until the goal does or the menu has come to rest.</summary>
    private Routine PressUntil(string? goal, string[] inTheWay)
    {
        for (var calm = 0; calm < CalmFrames && (goal is null || !buttons.Has(goal));)
        {
            calm = inTheWay.Any(buttons.TryPress) ? 0 : calm + 1;
            yield return Wait.Frame;
        }
    }
}
