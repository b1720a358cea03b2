namespace Core.Model;

/// <summary>What the battle scene is doing with the current wave.</summary>
public enum WaveState
{
    Playing = 0,
    Finished = 1,
    Loading = 2,
}

/// <summary>Follows a fight from wave to wave.</summary>
public sealed class CombatListener : ModelListener
{
    private readonly Wave[] _waves;

    public CombatListener(Wave[] waves)
    {
        _waves = waves;
        CurrentWave = waves[0];
        foreach (var wave in waves)
        {
            Subscribe(wave.OnWaveEnds, WaveChanged);
        }
    }

    public Wave CurrentWave { get; private set; }

    /// <summary>Carries the number of the wave to fight now, counted from 1.</summary>
    public Event<int> OnWaveChanged { get; } = new();

    /// <summary>Carries the number of the last wave.</summary>
    public Event<int> OnWavesFinished { get; } = new();

    public Field<WaveState> State { get; } = new(WaveState.Playing);

    private void WaveChanged(int endedWaveNumber)
    {
        if (endedWaveNumber >= _waves.Length)
        {
            OnWavesFinished.Dispatch(endedWaveNumber);
            return;
        }

        CurrentWave = _waves[endedWaveNumber];
        OnWaveChanged.Dispatch(endedWaveNumber + 1);
    }
}
