/*
 * Play runs three routines in turn, which share the game time in _time and change the object's
 * scale. With the default 0.4 s, Stretch takes 0.08 s, Grow 0.16 s and Settle the remaining 0.16
 * s.
 */
namespace Game.UI.Animations;

/// <summary>Stretches its object out as a thin band, grows it past its size and lets it settle, all in game time.</summary>
public sealed class PopUpOpeningAnimation(PopUpAnimationSettings settings) : UIAnimation
{
    private Vector3 _localScale = Vector3.One;
    private float _time;
    private RunningTask? _task;

    public override void Play()
    {
        _task?.Stop();
        _task = Object.IsLive ? Run(Animate()) : null;
    }

    /// <summary>
    /// Stopping midway does not restore the scale.
    /// </summary>
    public override void Stop() => _task?.Stop();

    protected override void OnCreate() => _localScale = Object.LocalScale;

    private Routine Animate()
    {
        _time = 0;
        yield return Wait.For(Stretch());
        yield return Wait.For(Grow());
        yield return Wait.For(Settle());
        // Settle's loop ends before its share is applied as 1, so the exact size is set here.
        Object.LocalScale = _localScale;
    }

    private Routine Stretch()
    {
        var length = settings.AnimationTime * settings.FadeTime;
        for (; _time < length; _time += GameTime.Delta)
        {
            // By the end across nears 1, but up only nears FadeTime: with the defaults the height
            // stays below 0.2 * 0.2 * 1.1 = 0.044 of its own.
            var (across, up) = (_time / length, _time / settings.AnimationTime);
            Object.LocalScale = new Vector3(across * across, _localScale.Y * up * up * settings.MaxScale, _localScale.Z);
            yield return Wait.Frame;
        }
    }

    private Routine Grow()
    {
        var length = settings.AnimationTime * settings.GrowthTime;
        var start = Object.LocalScale;
        for (var elapsed = 0f; elapsed < length; elapsed += GameTime.Delta)
        {
            var grown = Vector3.Lerp(start, new Vector3(settings.MaxScale), elapsed / length);
            Object.LocalScale = _localScale * (grown with { Z = 1 });
            yield return Wait.Frame;
        }

        // Adds the planned length, not the elapsed time, so the overrun of the last frame does not
        // shorten Settle.
        _time += length;
    }

    private Routine Settle()
    {
        for (var passed = _time; _time < settings.AnimationTime; _time += GameTime.Delta)
        {
            var settled = Maths.Progress(passed, settings.AnimationTime, _time);
            Object.LocalScale = _localScale * float.Lerp(settings.MaxScale, 1, settled);
            yield return Wait.Frame;
        }
    }
}
