/*
 * Renders one tone as a run of mono samples, each an oscillator's output put through the filter
 * and scaled by the envelope. Steer refreshes the phase step, decay and filter tuning that the
 * other methods read, before the first sample and then once per control period. Phases and filter
 * states carry over from sample to sample, so samples can't be skipped: a tone that began before a
 * window is run through from its start.
 */
namespace Platform.Sound;

/// <summary>Turns a tone into samples, one at a time.</summary>
internal struct Voice(Tone tone, Random noise)
{
    private const float Tick = 1f / Mixer.SampleRate;
    private const float VibratoRate = 5.5f;
    /// <summary>
    /// The tangent in Steer grows without bound towards half the sample rate, so the cutoff is held
    /// below that.
    /// </summary>
    private const float HighestCutoff = 0.45f * Mixer.SampleRate;

    // Pitch, cutoff and decay move slowly enough to be worked out once for a short run of samples.
    private const int ControlPeriod = 16;

    private int _index;
    private float _phase;
    private float _clangPhase;
    private float _phaseStep;
    private float _decay;
    private float _tuning;
    private float _bandState;
    private float _lowState;

    public float Next()
    {
        var time = _index * Tick;
        if (_index++ % ControlPeriod == 0)
        {
            Steer(time);
        }

        // The attack lasts at least one tick, so that an attack of 0 does not divide zero by zero.
        var envelope =
            _decay * Math.Min(1, time / Math.Max(tone.Attack, Tick)) * Maths.Clamp01((tone.Length - time) / tone.Release);
        return Filtered(Oscillate()) * envelope * tone.Gain;
    }

    /// <summary>Rounds off a wave's jump, which would otherwise whistle at high pitches.</summary>
    private static float Soften(float phase, float step)
    {
        // Distance from the wrap in samples; only waves within one sample of it are corrected.
        // With step 0.1 and phase 0.05 it is 0.5, so the result is -0.25 and a saw's -0.9 becomes
        // -0.65.
        var distance = phase < 0.5f ? phase / step : (phase - 1) / step;
        var nearness = Math.Max(0, 1 - Math.Abs(distance));
        return distance >= 0 ? -nearness * nearness : nearness * nearness;
    }

    private void Steer(float time)
    {
        var progress = time / tone.Length;
        var waver = 1 + tone.Vibrato * MathF.Sin(MathF.Tau * VibratoRate * time);
        _phaseStep = tone.Pitch * MathF.Pow(tone.Glide, progress) * waver * Tick;
        _decay = MathF.Exp(-tone.Decay * progress);
        _tuning = MathF.Tan(MathF.PI * Tick * Math.Min(HighestCutoff, tone.Cutoff * MathF.Pow(tone.Sweep, progress)));
    }

    private float Oscillate()
    {
        _phase += _phaseStep;
        _phase -= MathF.Floor(_phase);
        var phase = _phase;
        if (tone.Clang != 0)
        {
            _clangPhase += _phaseStep * tone.ClangRatio;
            _clangPhase -= MathF.Floor(_clangPhase);
            // Bends only the local phase, so that _phase keeps its own pace; the bend can leave 0
            // to 1, hence the second wrap.
            phase += tone.Clang * _decay * MathF.Sin(MathF.Tau * _clangPhase) / MathF.Tau;
            phase -= MathF.Floor(phase);
        }

        return tone.Waveform switch
        {
            Waveform.Sine => MathF.Sin(MathF.Tau * phase),
            Waveform.Triangle => 4 * Math.Abs(phase - 0.5f) - 1,
            Waveform.Saw => 2 * phase - 1 - Soften(phase, _phaseStep),
            Waveform.Square => (phase < 0.5f ? 1 : -1) + Soften(phase, _phaseStep) - Soften((phase + 0.5f) % 1, _phaseStep),
            _ => 2 * noise.NextSingle() - 1,
        };
    }

    /// <summary>A state-variable filter, which stays stable while its cutoff sweeps.</summary>
    private float Filtered(float input)
    {
        if (tone.Filter == Filter.None)
        {
            return input;
        }

        var damping = 1 / tone.Resonance;
        // Band and low depend on each other within a sample, so band is solved for both at once.
        var band = (_bandState + _tuning * (input - _lowState)) / (1 + _tuning * (_tuning + damping));
        var low = _lowState + _tuning * band;
        (_bandState, _lowState) = (2 * band - _bandState, 2 * low - _lowState);
        return tone.Filter switch
        {
            Filter.Low => low,
            Filter.Band => band,
            _ => input - damping * band - low,
        };
    }
}
