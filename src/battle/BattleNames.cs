using Game.Battle;
using Game.TimeChallengeRewards;

namespace Game;

/// <summary>
/// The names of the fight's objects, by window, by which the auto-player and the tests find them. The help's steps in
/// the design data name some of them too, so a name stays as it is. A view without a name of its own goes by its type's.
/// </summary>
public static class BattleNames
{
    /// <summary>The fight's two layers.</summary>
    public const string Hud = "Hud";
    public const string Windows = "Windows";

    /// <summary>The hero's buttons, and the counters of what he has picked up.</summary>
    public static class Controls
    {
        public const string AttackButton = "AttackButton";
        public const string BlockButton = "BlockButton";
        public const string RollButton = "RollButton";
        public const string HealButton = "HealButton";
        public const string FirstComboButton = "FirstComboButton";
        public const string SecondComboButton = "SecondComboButton";
        public const string LootCounters = nameof(View.Battle.LootCounters);
    }

    /// <summary>The bar across the top: the level, the enemy, the time limit and the pause.</summary>
    public static class Info
    {
        public const string Level = "Level";
        public const string Enemy = "Enemy";
        public const string Timer = nameof(BattleTimerView);
        public const string PauseButton = "PauseButton";
    }

    /// <summary>The perks offered between waves.</summary>
    public static class Perks
    {
        public const string PerkButton = "PerkButton";
        public const string RerollButton = "RerollButton";
        public const string ChosenPerk = "ChosenPerk";
    }

    /// <summary>The pause, with its instructions and the question whether to leave.</summary>
    public static class Pause
    {
        public const string ResumeButton = "ResumeButton";
        public const string InstructionsButton = "InstructionsButton";
        public const string LeaveButton = "LeaveButton";
        public const string InstructionsWindow = "InstructionsWindow";
        public const string ConfirmationWindow = "ConfirmationWindow";
        public const string ReturnToMenuButton = "ReturnToMenuButton";
        public const string StayButton = "StayButton";
    }

    /// <summary>The window at the end of a fight. Its button lies in a pane of the name that the auto-player knows it by.</summary>
    public static class Finish
    {
        public const string Window = "BattleCompleteWindow";
        public const string Victory = "Victory";
        public const string Defeat = "Defeat";
        public const string Rewards = "Rewards";
        public const string NextPane = "NextButton";
        public const string NextButton = "Image (1)";
        public const string ChestOfDay = nameof(ChestOfDayView);

        /// <summary>The end button by the whole path that the auto-player knows it by.</summary>
        public const string NextPath = $"{Window}/{NextPane}/{NextButton}";
    }
}
