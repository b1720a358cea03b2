using Game.View;
using Platform.Rendering;

namespace Game.Battle;

/// <summary>The health bar that floats over a character, facing the camera at a steady size on screen.</summary>
public sealed partial class RendererBarView : ViewBehaviour
{
    private const float CameraScaleDistance = 22;
    private const float LerpTime = 0.3f;

    private RunningTask? _activeLerp;

    /// <summary>How full the bar is drawn, from 0 to 1.</summary>
    public float Fill
    {
        get;
        private set
        {
            field = value;
            Stretch(_fill, value);
        }
    } = 1;

    public void Init(Unit unit) => Subscribe(unit.Health, healthPoints => SetHp((float)healthPoints / unit.StartHealth));

    public void SetHp(float percent)
    {
        Object.Active = true;
        _activeLerp?.Stop();
        percent = Maths.Clamp01(percent);
        if (Object.IsLive)
        {
            _activeLerp = Run(Slide(Fill, percent));
        }
        else
        {
            Fill = percent;
            Stretch(_loss, percent);
        }
    }

    protected override void OnLateFrame()
    {
        if (Camera.Main is { } camera)
        {
            var toCamera = camera.Object.Position - _face.Position;
            _face.Rotation = Rotations.Yaw(Rotations.YawOf(toCamera));
            _face.LocalScale = Vector3.One / Object.Scale * (toCamera.Length() / CameraScaleDistance);
        }
    }

    /// <summary>What was lost stays pale behind the fill for a moment, and then follows it.</summary>
    private Routine Slide(float from, float to)
    {
        var lossFrom = _loss.LocalScale.X;
        for (var time = 0f; time < 2 * LerpTime; time += GameTime.Delta)
        {
            Fill = float.Lerp(from, to, Curve.EaseOut.Evaluate(time / LerpTime));
            Stretch(_loss, float.Lerp(lossFrom, to, Curve.EaseInOut.Evaluate(time / LerpTime - 1)));
            yield return Wait.Frame;
        }

        Fill = to;
        Stretch(_loss, to);
    }
}
