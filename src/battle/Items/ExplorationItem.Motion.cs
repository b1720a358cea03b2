/*
 * Moves and fades the item's sprite and shadow when it is tossed, appears, hovers and is picked
 * up. The item's own object stays where it lies; the routines shift just the local positions of
 * its two sprites. Each routine advances by GameTime.Delta once per frame and sets the final value
 * after its loop, because the last pass falls short of the end.
 */
using Platform.Rendering;

namespace Game.Battle.Items;

public sealed partial class ExplorationItem
{
    private const float AppearDuration = 0.1f;
    private const float TossDuration = 0.55f;
    private const float MoveUpDuration = 0.25f;
    private const float VanishDuration = 0.15f;
    private const float ReturnDelay = 0.5f;
    private const float AdditionalYToUp = 3.4f;
    private const float AdditionalYToDown = 0.25f;
    /// <summary>
    /// Serves both as the height of the bob and as the share by which an unspinning item swells.
    /// </summary>
    private const float BobHeight = 0.07f;
    private const float BobRate = 3.5f;
    private const float NarrowestTurn = 0.22f;

    /// <summary>One high arc and one small bounce.</summary>
    private static readonly Curve TossArc = new(
        new CurveKey(0, 0, 0, 5.5f), new CurveKey(0.72f, 0, -5.5f, 2), new CurveKey(1, 0, -2, 0));

    private readonly PickupLook _look;
    private readonly WorldSprite _itemSprite;
    private readonly WorldSprite _shadowSprite;
    /// <summary>
    /// A random start keeps neighbouring items from bobbing in step.
    /// </summary>
    private readonly float _phase = Chance.Range(0, MathF.Tau);

    /// <summary>Has it leap from that point to where it lies. It cannot be caught in the air.</summary>
    public void TossFrom(Vector3 point) => Run(PlayToss(point - Object.Position));

    private Routine PlayToss(Vector3 start)
    {
        _trigger.Enabled = false;
        var height = Chance.Range(1.2f, 3f);
        for (var time = 0f; time < TossDuration; time += GameTime.Delta)
        {
            var share = time / TossDuration;
            // The offset from the resting place shrinks from the whole of start toward nothing as
            // the toss goes on.
            var way = start * (1 - Curve.EaseOut.Evaluate(share));
            Hover();
            // Hover has just set the position afresh, so this addition does not pile up from frame
            // to frame.
            _itemSprite.Object.LocalPosition += way + Vector3.UnitY * (height * TossArc.Evaluate(share));
            _shadowSprite.Object.LocalPosition = way.Flat();
            yield return Wait.Frame;
        }

        _shadowSprite.Object.LocalPosition = Vector3.Zero;
        _trigger.Enabled = true;
    }

    private Routine PlayShowAnimation(CombatListener combatListener)
    {
        for (var time = 0f; time < AppearDuration; time += GameTime.Delta)
        {
            SetOpacity(time / AppearDuration);
            yield return Wait.Frame;
        }

        SetOpacity(1);
        // Waits for the full fade-in, then goes by the combat state of that moment.
        TryFlyToPlayer(combatListener.State.Value);
    }

    private Routine PlayPickUpAnimation()
    {
        var start = _itemSprite.Object.LocalPosition;
        var leap = Vector3.UnitY * AdditionalYToUp + Chance.InSphere();
        for (var time = 0f; time < MoveUpDuration + VanishDuration; time += GameTime.Delta)
        {
            var rising = Curve.EaseOut.Evaluate(time / MoveUpDuration);
            // Starts once the rise is over: at 0.325 s it is 0.5, so the item is half faded and
            // has sunk by 0.125.
            var vanishing = Maths.Progress(MoveUpDuration, MoveUpDuration + VanishDuration, time);
            _itemSprite.Object.LocalPosition = start + leap * rising - Vector3.UnitY * (AdditionalYToDown * vanishing);
            SetOpacity(1 - vanishing);
            yield return Wait.Frame;
        }

        SetOpacity(0);
        // The item stays invisible for this pause before it goes back to the pool.
        yield return Wait.Seconds(ReturnDelay);
        ReturnToPool?.Invoke();
    }

    private void Hover()
    {
        // One beat drives height and width, and a full bob takes about 1.8 s (tau / 3.5).
        var beat = (float)GameTime.Now * BobRate + _phase;
        _itemSprite.Object.LocalPosition = Vector3.UnitY * (_look.Height + BobHeight * MathF.Sin(beat));
        // A spinning item fakes its turn by width: full at beat 0, 22% at a quarter of the cycle,
        // so it does not vanish edge-on. Others swell and shrink by 7%.
        _itemSprite.Size = _look.Spins
            ? _look.Size * new Vector2(float.Lerp(NarrowestTurn, 1, Math.Abs(MathF.Cos(beat))), 1)
            : new Vector2(_look.Size * (1 + BobHeight * MathF.Cos(beat)));
    }

    private void SetOpacity(float opacity)
    {
        _itemSprite.Color = Color.White.WithAlpha(opacity);
        // Scales the shadow's own alpha: 0.4 at half opacity gives 0.2, so it does not darken
        // beyond its look.
        _shadowSprite.Color = _look.Shadow.WithAlpha(_look.Shadow.A * opacity);
    }
}
