using Game;
using Game.Battle.Items;
using Game.Exploration;

namespace Tests.Driver;

/// <summary>Plays the exploration with the pointer alone.</summary>
public sealed class Wanderer(GameDriver game)
{
    public static readonly Vector2 StickCentre = new(300, 260);

    private const float CloseEnough = 0.4f;

    public PlayerCharacter Hero { get; } = Scenes.FindAll<PlayerCharacter>().Single();

    public CharacterMove Move { get; } = Scenes.FindAll<CharacterMove>().Single();

    public Vector3 Position => Hero.Object.Position;

    /// <summary>Holds the stick pushed that way; a push of length 1 is a full one.</summary>
    public void Push(Vector2 push, double seconds)
    {
        game.Press(StickCentre);
        game.Move(StickCentre + push * CharacterMove.MaxTouchOffset);
        game.Frames((int)Math.Round(seconds * GameTime.FramesPerSecond) - 1);
        game.Release();
    }

    /// <summary>Steers straight for the place, until he is there or a duel stops him.</summary>
    public void WalkToward(Vector3 place)
    {
        game.Press(StickCentre);
        for (var frame = 0; !Hero.IsInDuel && !IsAt(place); frame++)
        {
            if (frame > 20 * GameTime.FramesPerSecond)
            {
                throw new TimeoutException($"The hero is stuck at {Position} on his way to {place}");
            }

            var bearing = Rotations.YawOf(place - Position) - Rotations.YawOf(Move.ForwardVector);
            game.Move(StickCentre + Rotations.Heading(bearing).FromAbove() * CharacterMove.MaxTouchOffset);
        }

        game.Release();
    }

    /// <summary>Walks to the place, and wins every duel on the way.</summary>
    public void WalkTo(Vector3 place)
    {
        while (!IsAt(place))
        {
            WalkToward(place);
            WinDuel();
        }
    }

    public void WinDuel()
    {
        for (var taps = 0; Hero.IsInDuel; taps++)
        {
            if (taps > 20)
            {
                throw new TimeoutException("The duel does not end");
            }

            game.Tap(BattleNames.Controls.AttackButton);
            game.Seconds(1.3);
        }
    }

    /// <summary>Walks over every coin that lies on that leg of the road.</summary>
    public void GatherCoins(Stretch leg)
    {
        var places = Scenes.FindAll<ExplorationItem>().Select(coin => coin.Object.Position);
        foreach (var place in places.Where(place => Vector3.Distance(place, leg.Nearest(place)) < Route.HalfWidth).ToList())
        {
            WalkTo(place);
        }
    }

    private bool IsAt(Vector3 place) => Vector3.Distance(Position, place) < CloseEnough;
}
