using Game.Service;
using Game.VFX;

namespace Game.Battle.Effects;

/// <summary>Plays pooled particle effects at points of the scene.</summary>
public sealed class EffectPlayer
{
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
        var pool = PoolOf(NameOf(skillStatic));
        pool.ReturnAll();
        var effect = Place(pool, positionToPlay);
        if (skillStatic.VfxPosition == VfxPosition.OffsetForward)
        {
            effect.LookAt(targetPosition with { Y = positionToPlay.Y });
        }
    }

    /// <summary>Plays one more of the named effect, facing the target.</summary>
    public void PlayParticle(string particleName, Vector3 positionToPlay, Vector3 targetPosition) =>
        Place(PoolOf(particleName), positionToPlay).LookAt(targetPosition);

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

    private Pool<EffectView> PoolOf(string name)
    {
        if (!_particlePools.TryGetValue(name, out var pool))
        {
            var template = Resources.TryLoad<Template>(EffectView.PathOf(name))
                ?? throw new KeyNotFoundException($"not found particle {name}");
            _particlePools.Add(name, pool = new ResourcePool<EffectView>(null, template));
        }

        return pool;
    }
}
