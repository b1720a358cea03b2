namespace Bot;

/// <summary>Plays the scenario through the game's own buttons.</summary>
public sealed class BotPlayer : Component
{
    public BotPlayer() => Scenario = new BotScenario(Buttons);

    public ButtonSearcher Buttons { get; } = new();

    public BotScenario Scenario { get; }

    /// <summary>Removes the copy of the default save among the packaged files; a player's own save is left alone.</summary>
    public static void ResetProgress() => Files.Packaged.Delete(PathUtils.SaveFile);

    public void Init(Action onComplete)
    {
        ResetProgress();
        Scenes.Kept.Add(this);
        Run(Scenario.BattleCampaign(onComplete));
    }

    protected override void OnFrame() => Buttons.Refresh();
}
