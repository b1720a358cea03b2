using Platform.Cameras;

namespace Game.Exploration;

/// <summary>Shakes a camera. Shakes that overlap add up, and each takes away only its own share.</summary>
public sealed class CameraShaker(CameraNoise noise) : Component
{
    private float _amplitude;

    public void PlayShake(float amplitude, float time) => Run(Shake(amplitude, time));

    private Routine Shake(float amplitude, float time)
    {
        noise.AmplitudeGain = _amplitude += amplitude;
        yield return Wait.Seconds(time);
        noise.AmplitudeGain = _amplitude -= amplitude;
    }
}
