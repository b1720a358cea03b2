namespace Core.Model;

/// <summary>Who fights in a wave, and where.</summary>
public sealed class WaveData
{
    public UnitConfigPair[] Units = [];
    public int LocationId;
}
