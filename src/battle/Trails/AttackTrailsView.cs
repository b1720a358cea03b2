using Platform.Rendering;

namespace Game.Battle.VFX;

/// <summary>The trails of a series or a combo, one for each hit. It lies below the unit whose weapons draw them.</summary>
public sealed class AttackTrailsView : Component
{
    private readonly HitTrail[] _trails;
    private readonly BladeSweep[] _blades;

    public AttackTrailsView(BladeSweep[] blades, params HitTrail[] trails)
    {
        _blades = blades;
        _trails = trails;
        foreach (var blade in blades)
        {
            Object.AddChild(blade.Object);
        }

        foreach (var burst in trails.Select(trail => trail.Burst).OfType<Particles>())
        {
            Object.AddChild(burst.Object);
        }
    }

    /// <summary>Plays the trail of that hit, counting from 1; a hit without one plays nothing.</summary>
    public void PlayTrail(int index)
    {
        if (index < 1 || index > _trails.Length)
        {
            return;
        }

        var trail = _trails[index - 1];
        trail.Burst?.Play();
        foreach (var blade in _blades)
        {
            blade.Show(trail.Color, trail.Lifetime);
        }
    }
}

/// <summary>How one hit looks: the colour and length of the weapon's sweep, and what bursts out with it.</summary>
public sealed record HitTrail(Color Color, float Lifetime, Particles? Burst = null);
