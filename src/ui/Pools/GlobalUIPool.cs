using Game.UI;
using Platform.Widgets;

namespace Game.Service;

/// <summary>The one pool of a kind of widget, on a canvas of its own that outlives the scenes.</summary>
public sealed class GlobalUIPool<T> : ResourcePool<T> where T : Component
{
    private GlobalUIPool(SceneObject parent, string resourcePath)
        : base(parent, resourcePath)
    {
    }

    /// <summary>The path counts only for the call that makes the pool.</summary>
    public static GlobalUIPool<T> Get(string resourcePath)
    {
        var slot = PerRun<Slot>.Value;
        if (slot.Instance is not { IsAlive: true })
        {
            var canvas = Scenes.Kept.Add(new Canvas(SortingOrders.FlyingIcons).Named($"Global pool {typeof(T).Name}"));
            slot.Instance = new GlobalUIPool<T>(canvas, resourcePath);
        }

        return slot.Instance;
    }

    private sealed class Slot : PerRunHolder
    {
        public GlobalUIPool<T>? Instance { get; set; }
    }
}
