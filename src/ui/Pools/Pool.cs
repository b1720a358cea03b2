namespace Game.Service;

/// <summary>Keeps instances of a template for reuse.</summary>
/// <param name="parent">Where instances are made; with none, at the root of the active scene.</param>
public abstract class Pool<T>(SceneObject? parent) where T : Component
{
    private const int Preloaded = 2;

    private readonly Stack<T> _deactivated = [];
    private readonly List<T> _activated = [];
    private Template? _template;

    protected bool IsAlive => parent is not { IsDestroyed: true };

    /// <summary>Hands out the instance returned last, or a new one, on top of its siblings.</summary>
    public T Pull(bool needToScaleToZero = false)
    {
        if (_deactivated.TryPop(out var instance))
        {
            instance.Object.Active = true;
        }
        else
        {
            instance = Create();
            OnCreated(instance);
        }

        _activated.Add(instance);
        instance.Object.MoveToLast();
        if (needToScaleToZero)
        {
            instance.Object.LocalScale = Vector3.Zero;
        }

        return instance;
    }

    /// <summary>An instance handed back twice is free once, so that two later pulls cannot share it.</summary>
    public void Return(T instance)
    {
        if (_deactivated.Contains(instance))
        {
            return;
        }

        Free(instance);
        _activated.Remove(instance);
        OnReturn(instance);
    }

    /// <summary>Takes every instance back, without <see cref="OnReturn"/>.</summary>
    public void ReturnAll()
    {
        for (var i = 0; i < _activated.Count; i++)
        {
            Free(_activated[i]);
        }

        _activated.Clear();
    }

    protected void SetTemplate(Template template)
    {
        _template = template;
        for (var i = 0; i < Preloaded; i++)
        {
            var instance = Create();
            Free(instance);
            OnCreated(instance);
        }
    }

    protected virtual void OnCreated(T instance) { }

    protected virtual void OnReturn(T instance) { }

    private T Create() =>
        (_template ?? throw new InvalidOperationException($"The pool of {typeof(T).Name} has no template")).Create<T>(parent);

    private void Free(T instance)
    {
        instance.Object.Active = false;
        _deactivated.Push(instance);
    }
}
