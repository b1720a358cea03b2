/*
 * Plays particle effects from pools that are kept by effect name. Both overloads of PlayParticle
 * get their pool from TryGetPool, which loads the template when a name is first asked for, and
 * then let Place pull a view, move it and scale it. The overload for skills takes back what the
 * pool has given out before it plays, while the overload for names adds to what is already
 * playing. A name without a template ends in a KeyNotFoundException in both.
 */
using Game.Service;
using Game.VFX;

namespace Game.Battle.Effects;

/// <summary>Plays pooled particle effects at points of the scene.</summary>
public sealed class EffectPlayer
{
    /// <summary>
    /// NameOf indexes this table directly, so an element that a skill can have needs an entry here,
    /// or the lookup throws.
    /// </summary>
    private static readonly Dictionary<Element, string> ParticleNames = new()
    {
        [Element.Metal] = EffectNames.Metal,
        [Element.Fire] = EffectNames.Fire,
        [Element.Ice] = EffectNames.Ice,
        [Element.Nature] = EffectNames.Nature,
        [Element.Holy] = EffectNames.Holy,
        [Element.Curse] = EffectNames.Curse,
    };

    private readonly Dictionary<string, Pool<EffectView>> _particlePools = [];

    /// <summary>Plays a skill's effect in place of the last one of its kind, so that quick hits do not grow the pool.</summary>
    public void PlayParticle(BaseSkillStatic skillStatic, Vector3 positionToPlay, Vector3 targetPosition)
    {
        var name = NameOf(skillStatic);
        if (!TryGetPool(name, out var pool))
        {
            ZLog.Error($"not found particle {name}");
            throw new KeyNotFoundException($"not found particle {name}");
        }

        // Pools go by name, so this also takes back copies that the other overload started under
        // the same name.
        pool.ReturnAll();
        var effect = Place(pool, positionToPlay);
        if (skillStatic.VfxPosition == VfxPosition.OffsetForward)
        {
            // The target's height is replaced by the effect's own, which keeps the turn level: an
            // effect at height 2 looks along height 2 even at a target on the floor.
            effect.LookAt(targetPosition with { Y = positionToPlay.Y });
        }
    }

    /// <summary>Plays one more of the named effect, facing the target.</summary>
    public void PlayParticle(string particleName, Vector3 positionToPlay, Vector3 targetPosition)
    {
        if (!TryGetPool(particleName, out var pool))
        {
            throw new KeyNotFoundException($"not found particle {particleName}");
        }

        Place(pool, positionToPlay).LookAt(targetPosition);
    }

    /// <summary>The effect that the skill shows.</summary>
    public static string NameOf(BaseSkillStatic skill) => skill switch
    {
        { VfxOverride.Length: > 0 } => skill.VfxOverride,
        BuffSkillStatic => EffectNames.Heal,
        _ => ParticleNames[skill.Element],
    };

    private static SceneObject Place(Pool<EffectView> pool, Vector3 position)
    {
        var effect = pool.Pull();
        effect.Object.Position = position;
        effect.Object.LocalScale = new Vector3(effect.ParticlesScale);
        return effect.Object;
    }

    private bool TryGetPool(string name, out Pool<EffectView> pool)
    {
        if (_particlePools.TryGetValue(name, out pool!))
        {
            return true;
        }

        if (Resources.TryLoad<Template>(EffectView.PathOf(name)) is not { } template)
        {
            return false;
        }

        // The pool is assigned inside the call, so the out parameter is set as well. A failed load
        // stores nothing, and the next call for that name tries again.
        _particlePools.Add(name, pool = new ResourcePool<EffectView>(null, template));
        return true;
    }
}
