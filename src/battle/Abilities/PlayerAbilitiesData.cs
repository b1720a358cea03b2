namespace Game.Battle.Abilities;

/// <summary>How long a roll takes and how far it goes.</summary>
public sealed record PlayerAbilitiesData(float RollTime = 0.65f, float RollDistance = 5)
{
    public const string ResourcePath = "Configs/Player abilities data";

    public static PlayerAbilitiesData Load() => Resources.Load<PlayerAbilitiesData>(ResourcePath);
}
