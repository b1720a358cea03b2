namespace Game;

/// <summary>Where a static front runs its tasks: on the component registered last, or else on one kept for the run.</summary>
internal static class LatestHost<T> where T : Component, new()
{
    public static T Value
    {
        get => PerRun<Slot>.Value.Host is { Object.IsLive: true } host ? host : Value = Scenes.Kept.Add(new T());
        set => PerRun<Slot>.Value.Host = value;
    }

    private sealed class Slot : PerRunHolder
    {
        public T? Host { get; set; }
    }
}
