/*
 * Photographs the hero in sparring yards: the framing at several distances, the blow series, the
 * combos and the cinematics. Each case builds its own yard, passes it through InMeadow for the
 * scenery and disposes it before the next. Blows and combos are timed by the enemy's count of hits
 * received and not by the clock, so the shots stay on the impact whatever the speed of the stance.
 * InMeadow also serves the effect sheets.
 */
using Game.Battle;
using Tests.Driver;
using static Game.View.UnitView;
using static Tests.Driver.SparringYard;

namespace Gallery;

/// <summary>The hero's controls, blows and combos, and the cameras that film them.</summary>
internal static class HeroSheets
{
    /// <summary>
    /// The stances are the enum's values 1 to 6, cast from numbers. The combo sheet relies on that
    /// numbering when it names its pages.
    /// </summary>
    private static readonly AnimationProfile[] Stances = [.. Enumerable.Range(1, 6).Select(stance => (AnimationProfile)stance)];

    [Sheet("hero-framing")]
    private static void Framing(Studio studio)
    {
        foreach (var (distance, enemy) in new[] { (3, Orc), (4, OgreWarlord), (9, Orc), (14, Orc) })
        {
            using var yard = InMeadow(new SparringYard(distance: distance, enemyId: enemy));
            // One combo is made to cool down and the other to be ready, so that a single picture
            // shows both states of the buttons.
            yard.Hero.Model.FirstCombo!.CooldownLeft.Value = 4;
            yard.Hero.Model.SecondCombo!.CooldownLeft.Value = 0;
            // Pressed and dragged by (40, 30), a length of 50, without a release, so the shot
            // shows the control while it is held.
            yard.Game.Press(OpenScreen);
            yard.Game.Move(OpenScreen + new Vector2(40, 30));
            yard.Game.Frames(4);
            studio.Shoot($"{distance} apart", scale: 0.6f);
        }
    }

    [Sheet("hero-series")]
    private static void Series(Studio studio)
    {
        studio.Columns = 8;
        foreach (var stance in Stances)
        {
            using var yard = InMeadow(new SparringYard(stance));
            for (var blow = 1; blow <= 4; blow++)
            {
                yard.Game.Tap(OpenScreen);
                // The next tap waits until this blow has landed, so no tap comes too early in the
                // series. The count starts at zero in each fresh yard.
                yard.Game.WaitUntil(() => yard.Enemy.Hits.Count == blow);
                yard.Game.Frames(2);
                studio.Shoot(240, 426, $"{stance} {blow}");
            }
        }
    }

    [Sheet("hero-combos")]
    private static void Combos(Studio studio)
    {
        studio.Columns = 8;
        foreach (var stance in Stances)
        {
            foreach (var number in new[] { 1, 2 })
            {
                using var yard = InMeadow(new SparringYard(stance));
                var hits = yard.UseCombo(number).Static.HitsAmount;
                // Shows the first hit, the last but one and the last: a combo of five gives 1, 4
                // and 5. The waits ask for an exact count, so the numbers must not fall.
                foreach (var hit in new[] { 1, hits - 1, hits })
                {
                    yard.Game.WaitUntil(() => yard.Enemy.Hits.Count == hit);
                    yard.Game.Frames(3);
                    studio.Shoot(200, 356, $"{stance} {number}.{hit}");
                }

                // A fourth shot catches the end of the movement. Two combos of four shots fill one
                // row of eight for each stance.
                yard.Game.Seconds(0.25);
                studio.Shoot(200, 356);
            }

            // Saves after stances 3 and 6, as pages 1 and 2 with three rows each.
            if ((int)stance % 3 == 0)
            {
                studio.Save($"{(int)stance / 3}");
            }
        }
    }

    [Sheet("hero-cinematics")]
    private static void Films(Studio studio)
    {
        studio.Columns = 8;
        foreach (var (path, enemy) in new[]
        {
            (Cinematics.BattleStart, Orc), (Cinematics.WaveStart, OgreWarlord), (Cinematics.Finish, Orc),
        })
        {
            // The finish needs a fallen enemy close by and a winning hero, while the opening films
            // need both alive and 12 units apart. This flag decides all of that and also the
            // player's last two arguments.
            var isFinish = path == Cinematics.Finish;
            using var yard = InMeadow(new SparringYard(distance: isFinish ? 3 : 12, enemyId: enemy));
            if (isFinish)
            {
                yard.Enemy.Die();
                yard.Hero.Win();
            }

            yard.Cameras.Run(yard.Cameras.CinematicPlayer.Play(path, new(yard.Hero, yard.Enemy), isFinish, !isFinish));
            for (var shot = 0; shot < 8; shot++)
            {
                // The first shot comes almost at once and the others 0.42 seconds apart, so the
                // eight cover 0.05 to 2.99 seconds of the film.
                yard.Game.Seconds(shot == 0 ? 0.05 : 0.42);
                studio.Shoot(216, 384);
            }
        }
    }

    /// <summary>
    /// Takes the yard and gives the same one back, so that a caller can build, furnish and own it
    /// in one using declaration. The second's wait lets the added scene settle.
    /// </summary>
    internal static SparringYard InMeadow(SparringYard yard)
    {
        Scenes.LoadAdditive("Meadow");
        yard.Game.Seconds(1);
        return yard;
    }
}
