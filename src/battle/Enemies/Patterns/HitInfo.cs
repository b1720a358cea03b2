using Game.StateMachine;

namespace Game.Battle.Enemies;

/// <summary>One hit of a pattern: its clip, its pace, the volume it releases and whether that throws the hero back.</summary>
public sealed record HitInfo(
    HitType HitType, int AnimationProfile, float HitSpeed,
    float PauseAfterAttack, string AbilityResourcePath, bool ImpactFromAttack);
