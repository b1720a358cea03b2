/*
 * Plays at random, one gesture for each call of Move, and describes it so that a run can be
 * followed. Move sometimes types first, then picks between a blind gesture, the help and a button;
 * UseButton draws a button through Choose and varies how it is pressed. Choices come from the dice
 * passed in, while the tally of tries steers the draw outside fights towards neglected buttons.
 */
using Game;
using Platform.Widgets;

namespace Tests.Proofs;

/// <summary>Makes one random tap or drag at a time, mostly at buttons, and most gladly at those it has seldom tried.</summary>
internal sealed class Hand(GameDriver game, System.Random dice)
{
    private static readonly string[] Names = ["", " ", "Ada", "Дмитрий", "\"{0}\\", new('W', 80)];

    // Taken as often as the rest, these would end every fight and every lesson at its beginning.
    private static readonly string[] Spoilers = [BattleNames.Info.PauseButton, BattleNames.Pause.LeaveButton, Pupil.SkipButton];

    /// <summary>
    /// Keyed by the button's path, and counted in fights too, though only the draw outside them
    /// uses it.
    /// </summary>
    private readonly Dictionary<string, int> _tries = [];

    /// <summary>Makes a gesture and says what it was.</summary>
    public string Move(bool isFighting)
    {
        // Typing comes on top of the gesture that follows and is not part of the returned
        // description.
        if (Scenes.FindAll<TextInput>().Exists(input => input.IsShown) && dice.Next(3) == 0)
        {
            Type();
        }

        // Out of 100: 12 drags, 8 blind taps, 5 taps on the help and 75 buttons. Without a help
        // shade its 5 go to the buttons.
        return dice.Next(100) switch
        {
            < 12 => Drag(AnyPoint()),
            < 20 => Tap(AnyPoint(), "nothing in particular"),
            < 25 when Scenes.Find<HoleShade>() is { } help => Tap((help.HoleOffset + Anchor.Center) * Device.ScreenSize, "help"),
            _ => UseButton(isFighting),
        };
    }

    private string UseButton(bool isFighting)
    {
        var buttons = Buttons.InReach();
        // Null when nothing is in reach or when only spoilers are.
        if (Choose(buttons, isFighting) is not { } button)
        {
            return Tap(AnyPoint(), "nothing in reach");
        }

        var (point, path) = (button.Pane.ScreenPosition, button.Object.Path);
        _tries[path] = _tries.GetValueOrDefault(path) + 1;
        switch (dice.Next(20))
        {
            case 0:
                return Drag(point);
            case 1:
                game.Tap(point);
                // The second tap goes to the same point, whatever the first has put there.
                return Tap(point, $"{path} again");
            case 2:
                // Drawn from the full list, so it may be a spoiler or the same button again.
                var other = buttons[dice.Next(buttons.Count)];
                return TapTogether(point, other.Pane.ScreenPosition, $"{path} and {other.Object.Path}");
            default:
                return Tap(point, path);
        }
    }

    private UIButton? Choose(List<UIButton> buttons, bool isFighting)
    {
        // Spoilers are allowed in one draw out of 150 on average.
        var skipsSpoilers = dice.Next(150) > 0;
        // A weighted draw: the largest log(random) / weight wins, which gives each button a chance
        // in proportion to its appeal. In a fight, an attack button among nine others is chosen 10
        // times in 19.
        return buttons
            .Where(button => !skipsSpoilers || !Spoilers.Contains(button.Object.Name))
            .MaxBy(button => Math.Log(dice.NextDouble()) / Appeal(button));

        // Outside a fight the weight falls with use: 1 for an untried button, 0.5 after 3 tries,
        // 0.1 after 99.
        double Appeal(UIButton button) =>
            isFighting ? (button.Object.Name == BattleNames.Controls.AttackButton ? 10 : 1)
            : 1 / Math.Sqrt(1 + _tries.GetValueOrDefault(button.Object.Path));
    }

    private string Tap(Vector2 point, string target)
    {
        game.Tap(point);
        return $"tap at {point} on {target}";
    }

    /// <summary>Two fingers that come up in the same frame.</summary>
    private string TapTogether(Vector2 first, Vector2 second, string targets)
    {
        // Both fingers go down in one frame and up in a later one; the last argument tells them
        // apart.
        foreach (var phase in (PointerPhase[])[PointerPhase.Down, PointerPhase.Up])
        {
            Input.Queue(new PointerEvent(phase, first, 0));
            Input.Queue(new PointerEvent(phase, second, 1));
            game.Frames();
        }

        return $"two fingers on {targets}";
    }

    private string Drag(Vector2 from)
    {
        var to = AnyPoint();
        game.Drag(from, to, seconds: dice.NextDouble() * 0.4);
        return $"drag from {from} to {to}";
    }

    private void Type()
    {
        // Between 0 and 11 letters are deleted, so the new text may land behind a remnant of the
        // old.
        for (var letters = dice.Next(12); letters > 0; letters--)
        {
            game.PressKey(Key.Backspace);
        }

        game.Type(Names[dice.Next(Names.Length)]);
    }

    /// <summary>
    /// Next leaves out its upper bound, so the point stays on the screen.
    /// </summary>
    private Vector2 AnyPoint() => new(dice.Next(Device.ScreenWidth), dice.Next(Device.ScreenHeight));
}
