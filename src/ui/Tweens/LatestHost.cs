namespace Game;

/// <summary>The component on which a static front runs its tasks: the one registered last, or else one kept for the whole run.</summary>
internal static class LatestHost<T> where T : Component, new()
{
    public static T Value
    {
        get => PerRun<Slot>.Value.Host is { Object.IsLive: true } host ? host : Value = Scenes.Kept.Add(new T());
        set => PerRun<Slot>.Value.Host = value;
    }

    private sealed class Slot
    {
        public T? Host { get; set; }
    }
}
