namespace Game.Exploration;

/// <summary>How the coins of a fallen enemy scatter: in a fan on his far side.</summary>
/// <param name="Count">How many coins there are.</param>
/// <param name="MinRadius">The least distance from the enemy at which one lands.</param>
/// <param name="MaxRadius">The greatest such distance.</param>
/// <param name="SpawnAngle">Half the width of the fan, in degrees.</param>
/// <param name="TimeToSpawn">The seconds over which they appear.</param>
public sealed record CoinBurst(
    int Count = 25, float MinRadius = 1.5f, float MaxRadius = 1.5f, float SpawnAngle = 0, float TimeToSpawn = 0.3f)
{
    public Vector3 PickPoint(Vector3 enemy, Vector3 hero)
    {
        var radius = Chance.Range(MinRadius, MaxRadius);
        var bearing = Rotations.YawOf(enemy - hero) + Chance.Range(-SpawnAngle, SpawnAngle);
        return enemy + Rotations.Heading(bearing) * radius;
    }
}
