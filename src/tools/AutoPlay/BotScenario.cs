/*
 * Drives the game by pressing its buttons, found by the ends of their paths: it waits for the main
 * menu, plays the campaign fights, then the dungeon fights, and reports through a callback. Each
 * routine waits on smaller ones with Wait.For, so a step ends before the next begins. ClickOnce
 * and WaitButton both go through Search, which asks ClearWayTo first and then retries. The
 * ButtonSearcher answers from its last refresh, so it has to be refreshed while the scenario runs.
 */
using Game;

namespace Bot;

/// <summary>Three campaign and three dungeon fights, as a list of buttons to press.</summary>
public sealed class BotScenario(ButtonSearcher buttonSearcher)
{
    public const float Speed = 40;
    public const int FightsPerMode = 3;
    public const string MissLine = "Bot did not found button ";

    public const string CampaignButton = MenuNames.Main.CampaignButton;
    public const string DungeonButton = MenuNames.Main.DungeonButton;
    public const string MainButton = MenuNames.Map.MainButton;
    public const string PlayButton = MenuNames.Map.PlayButton;
    public const string FightButton = MenuNames.FightButton;
    public const string NextButton = BattleNames.Finish.NextPath;
    public const string ClaimButton = MenuNames.ClaimButton;
    public const string OpenButton = MenuNames.Popups.OpenButton;

    private const string HelpCanvas = UINames.Help.Canvas;
    private const string MainMenu = "MainMenu";
    /// <summary>
    /// The limit in time depends on the pause between tries: 60 tries 5 seconds apart make 300
    /// seconds, 60 tries 0.2 seconds apart make 12.
    /// </summary>
    private const int WaitSearches = 60;
    private const int ClickSearches = 5;
    private const int FramesAfterMiss = 3;

    /// <summary>Lets a host clear the way to a button before the scenario looks for it.</summary>
    public Func<string, Routine>? ClearWayTo { get; set; }

    public Routine BattleCampaign(Action onComplete)
    {
        GameTime.Scale = Speed;
        yield return Wait.For(WaitScene(MainMenu));
        yield return Wait.For(ClickWhile(HelpCanvas));
        yield return Wait.For(ClickOnce(CampaignButton));
        yield return Wait.For(ClickWhile(HelpCanvas));
        for (var fight = 0; fight < FightsPerMode; fight++)
        {
            // Only the first campaign fight must offer a claim button; when it is absent after
            // fights 1 and 2, nothing is logged.
            yield return Wait.For(BattleCampaignLoop(claimLevelOptional: fight > 0));
        }

        yield return Wait.For(ClickOnce(MainButton));
        yield return Wait.For(ClickOnce(DungeonButton));
        yield return Wait.For(ClickWhile(HelpCanvas));
        for (var fight = 0; fight < FightsPerMode; fight++)
        {
            yield return Wait.For(BattleDungeonLoop(claimLevelOptional: true, claimTreasure: true));
        }

        GameTime.Scale = 1;
        onComplete();
    }

    public Routine BattleCampaignLoop(bool claimLevelOptional)
    {
        yield return Wait.For(Fight(claimLevelOptional));
        yield return Wait.For(OpenTreasure(secondsBetweenTries: 0.2f));
    }

    public Routine BattleDungeonLoop(bool claimLevelOptional, bool claimTreasure)
    {
        yield return Wait.For(Fight(claimLevelOptional));
        if (claimTreasure)
        {
            yield return Wait.For(OpenTreasure(secondsBetweenTries: 0.5f));
        }
    }

    /// <summary>
    /// Waits without a limit, and lets one more frame pass even when the scene was already active
    /// at the first look.
    /// </summary>
    public static Routine WaitScene(string name)
    {
        while (Scenes.Active.Name != name)
        {
            yield return Wait.Frame;
        }

        yield return Wait.Frame;
    }

    /// <summary>
    /// Only looks for the button and leaves it unpressed, so a caller that wants the press follows
    /// with ClickOnce.
    /// </summary>
    public Routine WaitButton(string name, float secondsBetweenTries) =>
        Search(name, buttonSearcher.Has, WaitSearches, Wait.Seconds(secondsBetweenTries), optional: false);

    public Routine ClickOnce(string name, bool optional = false) =>
        Search(name, buttonSearcher.TryPress, ClickSearches, Wait.Frame, optional);

    /// <summary>Presses a button for as long as it keeps coming back.</summary>
    public Routine ClickWhile(string name)
    {
        yield return Wait.For(Frames(FramesAfterMiss));
        // Misses add up over the whole call, since a press does not reset them. A button that
        // never shows costs 3 + 5 × 3 = 18 frames, and each press adds one. Nothing is logged,
        // which suits windows that may not appear.
        for (var misses = 0; misses < ClickSearches;)
        {
            var pressed = buttonSearcher.TryPress(name);
            misses += pressed ? 0 : 1;
            yield return Wait.For(Frames(pressed ? 1 : FramesAfterMiss));
        }
    }

    private static Routine Frames(int count)
    {
        for (var frame = 0; frame < count; frame++)
        {
            yield return Wait.Frame;
        }
    }

    private Routine Fight(bool claimLevelOptional)
    {
        yield return Wait.For(ClickOnce(PlayButton));
        yield return Wait.For(ClickOnce(FightButton));
        // The fight takes place during this wait; the scenario itself strikes no blow and just
        // looks for the button that follows the result.
        yield return Wait.For(WaitButton(NextButton, secondsBetweenTries: 5));
        yield return Wait.For(ClickOnce(NextButton));
        yield return Wait.For(WaitScene(MainMenu));
        yield return Wait.For(ClickOnce(ClaimButton, claimLevelOptional));
    }

    private Routine OpenTreasure(float secondsBetweenTries)
    {
        yield return Wait.For(WaitButton(OpenButton, secondsBetweenTries));
        yield return Wait.For(ClickOnce(OpenButton));
        yield return Wait.For(ClickWhile(ClaimButton));
    }

    /// <summary>
    /// Stops at the first successful attempt. When the tries run out, a required button is logged
    /// as an error but nothing is thrown, so the scenario goes on to its next step.
    /// </summary>
    private Routine Search(string name, Func<string, bool> attempt, int tries, Wait afterMiss, bool optional)
    {
        if (ClearWayTo is not null)
        {
            yield return Wait.For(ClearWayTo(name));
        }

        for (var miss = 0; miss < tries; miss++)
        {
            if (attempt(name))
            {
                yield break;
            }

            yield return afterMiss;
        }

        if (!optional)
        {
            ZLog.Error(MissLine + name);
        }
    }
}
