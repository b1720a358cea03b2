using Platform.Rendering;

namespace Game.VFX;

/// <summary>A particle effect and the name under which it is played.</summary>
public readonly record struct Effect(string Name, Particles ParticleSystem);

/// <summary>The root of an effect's template. It plays each time it is switched on.</summary>
public sealed class EffectView : Component
{
    public EffectView(Effect effectData, float particlesScale = 1)
    {
        EffectData = effectData;
        ParticlesScale = particlesScale;
        Object.Name = effectData.Name;
        Object.AddChild(effectData.ParticleSystem.Object);
    }

    public Effect EffectData { get; }

    public float ParticlesScale { get; }

    public static string PathOf(string name) => $"VFX/{name}";

    public static void Register(string name, Func<Particles> build, float particlesScale = 1) =>
        Resources.RegisterTemplate(PathOf(name), () => new EffectView(new Effect(name, build()), particlesScale));

    protected override void OnEnable() => EffectData.ParticleSystem.Play();
}
