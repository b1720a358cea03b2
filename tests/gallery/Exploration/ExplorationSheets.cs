/*
 * Plays the exploration scene through a game driver and shoots it along the way: the help in two
 * languages, then a walk over every leg of the route with its duel. The driver runs the clock
 * here, since the studio's own run begins only with Stage. Each sheet disposes of its game when it
 * ends.
 */
using Game;
using Game.Exploration;
using Platform.Widgets;
using Tests.Driver;

namespace Gallery;

/// <summary>The exploration from its help to its exit.</summary>
internal static class ExplorationSheets
{
    [Sheet("exploration-english")]
    private static void English(Studio studio) => ShootHelp(studio, "en");

    [Sheet("exploration-portuguese")]
    private static void Portuguese(Studio studio) => ShootHelp(studio, "pt");

    [Sheet("exploration-walk")]
    private static void Walk(Studio studio)
    {
        using var game = GameDriver.Start(Saves.Veteran.AtLevel(15).InGearOf(15, Rarity.Rare), ExplorationContent.SceneName);
        var wanderer = new Wanderer(game);
        // A middle leg gives five shots and fills one row; the first also has the start, and the
        // last has only four.
        studio.Columns = 5;
        game.Seconds(1);
        Shoot(studio, "start");
        foreach (var leg in Route.Legs)
        {
            wanderer.WalkToward(leg.To);
            game.Seconds(0.8);
            Shoot(studio, "a block");
            game.Tap(BattleNames.Controls.AttackButton);
            game.Seconds(0.48);
            Shoot(studio, "a blow");
            game.Seconds(0.8);
            wanderer.WinDuel();
            Shoot(studio, "the spoils");
            var isLast = leg == Route.Legs[^1];
            // Stops short of the leg's end, so the stick covers the rest by hand: a leg of 30 is
            // walked to 25, or to 22.5 if it is the last.
            wanderer.WalkTo(leg.At(leg.Length - (isLast ? 7.5 : 5)));
            game.Press(Wanderer.StickCentre);
            game.Move(Wanderer.StickCentre + Vector2.UnitY * CharacterMove.MaxTouchOffset);
            game.Seconds(0.35);
            // Shot while the stick is still held, so the wanderer is caught on the move.
            Shoot(studio, isLast ? "the exit" : "in the bend");
            game.Release();
            game.Seconds(0.4);
            if (!isLast)
            {
                Shoot(studio, "round the bend");
            }

            studio.Save($"leg-{Route.Legs.ToList().IndexOf(leg) + 1}");
        }
    }

    private static void ShootHelp(Studio studio, string language)
    {
        using var game =
            GameDriver.Start(Saves.NewPlayer, ExplorationContent.SceneName, host => host with { Language = language });
        for (var step = 1; step <= 3; step++)
        {
            game.Seconds(1);
            Shoot(studio, $"help {step}");
            game.Tap(Wanderer.StickCentre);
        }

        new Wanderer(game).WalkToward(Route.Legs[0].To);
        game.Seconds(0.6);
        Shoot(studio, "the first duel");
    }

    /// <summary>
    /// Cut-off labels are named in the caption as well as in the studio's faults.
    /// </summary>
    private static void Shoot(Studio studio, string caption) =>
        studio.Shoot(caption + string.Concat(Canvas.CutOffLabels().Select(label => $" (cut off: {label.Text})")), scale: 0.55f);
}
