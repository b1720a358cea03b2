using Game.Audio;
using Game.Battle.Effects;
using Game.StateMachine;
using Game.UI;
using Platform.Physics;
using Platform.Rendering;

namespace Game.Battle.ArenaObjects;

/// <summary>A hazard: in a rhythm of its own it hurts the hero, and nobody else, at most once each time it strikes.</summary>
public abstract class ArenaObjectBase : Component
{
    private const float FullyHeardWithin = 5;
    private const float UnheardBeyond = 12;

    private Camera? _camera;
    private float _damagePercent;

    protected ArenaObjectBase(Box area, float warningHeight = 0)
    {
        Collider = new Trigger(area) { Enabled = false };
        Collider.Entered += OnContact;
        Warning = new HazardWarning(area, warningHeight);
        Collider.Object.AddChild(Warning.Object);
        Object.AddChild(Collider.Object);
    }

    /// <summary>Whether it goes on striking.</summary>
    public bool IsActive { get; set; } = true;

    protected Trigger Collider { get; }

    private protected HazardWarning Warning { get; }

    public abstract void Init(
        ArenaObjectsConfig config, BattleSoundPlayer soundPlayer, EffectPlayer effectPlayer, PopupTextSpawner textSpawner,
        Camera cameraToLook);

    /// <summary>One round of its rhythm.</summary>
    protected abstract Routine Cycle();

    protected void StartLoop(float damagePercent, Camera camera)
    {
        (_damagePercent, _camera) = (damagePercent, camera);
        Run(Loop());
    }

    /// <summary>Hazards never rest, so only those near the spot that the camera looks at are heard.</summary>
    protected void PlayNearby(AudioClipData sound)
    {
        if (_camera?.Object is not { Forward.Y: < 0 } eye)
        {
            return;
        }

        var watched = eye.Position - eye.Forward * (eye.Position.Y / eye.Forward.Y);
        var nearness = Maths.Progress(UnheardBeyond, FullyHeardWithin, Vector3.Distance(watched, Object.Position));
        if (nearness > 0)
        {
            AudioManager.Instance?.PlaySound(sound with { Volume = sound.Volume * nearness });
        }
    }

    private Routine Loop()
    {
        while (IsActive)
        {
            yield return Wait.For(Cycle());
        }

        Warning.Hide();
    }

    private void OnContact(Body body)
    {
        if (body.Object.Get<PlayerCharacterExperimental>() is { } hero)
        {
            var damage = MathUtil.RoundToInt(_damagePercent * hero.Model.Health.StartValue);
            hero.ApplyDamage(new HitEvent(damage, HitEvent.HitType.Default, IsClearDamage: true, IgnoreRandom: false));
            Collider.Enabled = false;
        }
    }
}
