namespace Game;

/// <summary>Tells the analytics which of the menu's buttons the player pressed.</summary>
public static class ButtonClicks
{
    public static void Report(string target) =>
        AnalyticsFront.Event(InAppEvents.ButtonClick).Arg(InAppEvents.Target, target).Send();
}
