/*
 * Keeps one pool of bursts per name on its own canvas. A name must be registered before it is
 * played; playing then pulls a burst, places it, starts it and leaves a routine to hand it back.
 */
using Game.Service;
using Platform.Widgets;

namespace Game.UI;

/// <summary>Plays named bursts at points of the screen, over everything and across scenes.</summary>
public sealed class UIParticlesView : Component
{
    /// <summary>
    /// Must outlast the 0.36 seconds of a SparkBurst, or a burst would be switched off while still
    /// visible.
    /// </summary>
    private const float ParticleLifeTime = 1.5f;

    private readonly Canvas _particlesRoot = new(SortingOrders.TapSparks);
    private readonly Dictionary<string, Pool<SparkBurst>> _particlesDictionary = [];

    public UIParticlesView() => Object.AddChild(_particlesRoot.Object);

    public void RegisterParticles(string particleName, string resourcePath)
    {
        if (_particlesDictionary.ContainsKey(particleName))
        {
            throw new InvalidOperationException($"Particles {particleName} already registered");
        }

        // Checked first, so that a wrong path fails here with its name and not inside the pool,
        // which loads the template and makes two instances straight away.
        if (!Resources.Exists<Template>(resourcePath))
        {
            throw new InvalidOperationException($"There is no particle system in this path: {resourcePath}");
        }

        _particlesDictionary.Add(particleName, new ResourcePool<SparkBurst>(_particlesRoot, resourcePath));
    }

    public void PlayParticle(string particleName, Vector2 positionOnScreen)
    {
        if (!_particlesDictionary.TryGetValue(particleName, out var pool))
        {
            throw new InvalidOperationException($"There is no registered particles with name: {particleName}");
        }

        // Quick taps each get their own burst; the pool makes another when none is free.
        var burst = pool.Pull(needToScaleToZero: false);
        burst.Pane.ScreenPosition = positionOnScreen;
        burst.Play();
        Run(ReturnLater(pool, burst));
    }

    protected override void OnCreate() => Scenes.Kept.Add(Object);

    private static Routine ReturnLater(Pool<SparkBurst> pool, SparkBurst burst)
    {
        yield return Wait.Seconds(ParticleLifeTime);
        pool.Return(burst);
    }
}
