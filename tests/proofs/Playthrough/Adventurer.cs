/*
 * Plays the game through its menus and keeps a record of each fight. Conquer drives a try: it goes
 * home, spends talent points, dresses if asked, rests if energy is short, enters the stage and
 * fights. These steps start from the main side of the menu, so a step that opens another screen or
 * restarts the game calls GoHome before it ends. Fight adds an Attempt whether it is won or lost,
 * and the tests read their results from that list.
 */
using Game;
using Game.Service;
using Game.StateMachine;

namespace Tests.Proofs;

/// <summary>
/// A player who never buys anything and never grinds: he takes each level as it comes, and between fights opens his chests,
/// dresses in the best he owns and spends his talent points. All he does is done by taps.
/// </summary>
internal sealed class Adventurer(GameDriver game)
{
    private const int ChaptersBeforeDungeon = 3;
    /// <summary>
    /// How many looks in a row must find the main side calm before GoHome believes it.
    /// </summary>
    private const int CalmGlances = 5;

    private static readonly TimeSpan NightsRest = TimeSpan.FromHours(8);

    private readonly Pupil _pupil = new(game);
    private readonly Dresser _dresser = new(game);

    public List<Attempt> Attempts { get; } = [];

    public int Level => game.Get<HeroProgress>().Level.Value;

    /// <summary>Every level of the game, with the floors spread evenly among the chapters after the dungeon opens.</summary>
    public static List<Stage> Road()
    {
        var (chapters, floors) = (Statics.GetAll<CampaignChapterStatic>().Count(), Statics.GetAll<DungeonPointStatic>().Count());
        // With 20 chapters and 15 floors the step is 17 / 14, about 1.21, so floor 2 sorts at
        // 4.21, between chapters 4 and 5. Floor 1 ties with chapter 3 and comes after it, because
        // the sort is stable and the chapters are listed first.
        var chaptersPerFloor = (double)(chapters - ChaptersBeforeDungeon) / (floors - 1);
        return
        [
            .. Enumerable.Range(1, chapters).Select(Stage.Chapter)
                .Concat(Enumerable.Range(1, floors).Select(Stage.Floor))
                .OrderBy(stage => stage.IsFloor ? ChaptersBeforeDungeon + (stage.Number - 1) * chaptersPerFloor : stage.Number),
        ];
    }

    /// <summary>Tries a level until it is won, and gives up after that many tries.</summary>
    public bool Conquer(Stage stage, int mostTries, bool dresses = true)
    {
        for (var tries = 0; tries < mostTries; tries++)
        {
            GoHome();
            SpendTalentPoints();
            if (dresses)
            {
                Dress();
            }

            RestIfTired();
            Enter(stage);
            if (Fight(stage))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Takes every reward and reads every help on the way to the main side of the menu.</summary>
    public void GoHome()
    {
        var calmGlances = 0;
        _pupil.PlayUntil(IsSettled, leavesMaps: true);

        // The main side shows for a moment between two presentations too.
        bool IsSettled()
        {
            // This condition also acts: it taps the player out of a chest he cannot open, which
            // would otherwise keep the menu from settling.
            LeaveChestWithoutKeys();
            var isCalm = game.CanTap(MenuNames.Main.CampaignButton) && !game.IsShown(Pupil.SkipButton)
                && game.Get<Items>().Boxes.Value.Count == 0;
            // One look that is not calm sets the count back to zero.
            calmGlances = isCalm ? calmGlances + 1 : 0;
            return calmGlances >= CalmGlances;
        }
    }

    private void LeaveChestWithoutKeys()
    {
        var items = game.Get<Items>();
        // A box without a price, or one he can pay for, keeps him here.
        if (game.CanTap(MenuNames.Popups.SkipButton) && !items.Boxes.Value.Exists(box => !box.HasPrice || items.HasPrice(box.Price)))
        {
            Array.ForEach([MenuNames.Popups.SkipButton, MenuNames.Popups.LeaveChestButton], game.Tap);
        }
    }

    private void SpendTalentPoints()
    {
        if (game.Count(ItemType.TalentPoint) == 0 || !game.CanTap(MenuNames.Talents.OpenButton))
        {
            return;
        }

        var talents = game.Get<Talents>();
        Talent[] all =
            [talents.Damage, talents.TotalHealth, talents.Defence, talents.AttackSpeed, talents.Critical, talents.CriticalDamage];
        game.Tap(MenuNames.Talents.OpenButton);
        // Each tap goes to the talent with the lowest level at that moment, the first in the array
        // on a tie, so the levels stay even. From 2, 1, 1, 1, 1, 1 the next point goes to
        // TotalHealth.
        for (var points = game.Count(ItemType.TalentPoint); points > 0; points--)
        {
            game.Tap($"{MenuNames.Talents.Talent(all.MinBy(talent => talent.Level.Value)!.Static.Id)}/{MenuNames.Talents.UpgradeButton}");
        }

        Assert.Equal(0u, game.Count(ItemType.TalentPoint));
        GoHome();
    }

    private void Dress()
    {
        // The knight screen is left open only when WearTheBest returns true, so only then is there
        // a way home to take.
        if (game.CanTap(MenuNames.Knight.OpenButton) && _dresser.WearTheBest())
        {
            GoHome();
        }
    }

    private void RestIfTired()
    {
        // The dearest chapter sets the limit for any stage, so floors and duels wait for this much
        // campaign energy too.
        if (game.Count(ItemType.CampaignEnergy) >= Statics.GetAll<CampaignChapterStatic>().Max(chapter => chapter.EnergyCost))
        {
            return;
        }

        game.Restart(away: NightsRest);
        GoHome();
    }

    private void Enter(Stage stage)
    {
        // The mode alone picks the button of a duel; its number only tells one duel from another
        // in the records and messages.
        if (stage.IsDuel)
        {
            game.Tap(stage.Mode == Mode.Tournament ? MenuNames.Tournament.OpenButton : MenuNames.Versus.OpenButton);
            game.WaitUntil(() => game.CanTap(MenuNames.FightButton), what: $"the {stage} to be offered");
            game.Tap(MenuNames.FightButton);
            game.WaitForScene(SceneNames.Battle);
            return;
        }

        game.Tap(stage.IsFloor ? MenuNames.Main.DungeonButton : MenuNames.Main.CampaignButton);
        var (play, medal) = ($"{MenuNames.Map.Point(stage.Number)}/{MenuNames.Map.PlayButton}", $"{MenuNames.Map.Point(stage.Number)}/{MenuNames.Map.Active}");
        game.WaitUntil(() => game.CanTap(play) || game.CanTap(medal), what: $"{stage} on its map");
        // Read before the tap, which may change what can be tapped. Only a chapter with a play
        // button goes straight to battle; a floor, or a chapter entered by its medal, needs the
        // fight button as well.
        var startsAtOnce = !stage.IsFloor && game.CanTap(play);
        game.Tap(game.CanTap(play) ? play : medal);
        if (!startsAtOnce)
        {
            game.Tap(MenuNames.FightButton);
        }

        game.WaitForScene(SceneNames.Battle);
    }

    private bool Fight(Stage stage)
    {
        game.WaitUntil(() => Scenes.Find<PlayerCharacterExperimental>() is not null);
        var hero = Scenes.FindAll<PlayerCharacterExperimental>()[0].Model;
        // Taken before the fight, so that the record holds the level and might he went in with.
        var (start, level, might) = (game.Clock.Seconds, Level, hero.Might);
        var rivalMight = game.Get<BattleModel>().EnemyTeam.Units.Max(enemy => enemy.Might);
        // Stages compare by mode and number, so the count goes on across separate calls of Conquer
        // for the same stage.
        var tries = Attempts.Count(attempt => attempt.Stage == stage) + 1;
        var isWon = game.Pilot.FightToTheEnd();
        var seconds = (int)(game.Clock.Seconds - start);
        Attempts.Add(
            new Attempt(stage, tries, isWon, seconds, level, might, rivalMight, 100 * hero.Health.Value / hero.HealthPoints));
        return isWon;
    }
}
