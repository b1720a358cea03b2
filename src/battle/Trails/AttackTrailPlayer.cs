/*
 * Replaces the previous trail view on each load, so old trails do not pile up; before the first
 * load PlayTrail does nothing.
 */
namespace Game.Battle.VFX;

/// <summary>Holds the trails of a unit's latest combo.</summary>
public sealed class AttackTrailPlayer : Component
{
    private AttackTrailsView? _attackTrailsView;

    public void LoadTrails(string pathToTrails)
    {
        _attackTrailsView?.Object.Destroy();
        _attackTrailsView = Resources.Create<AttackTrailsView>(pathToTrails, Object);
    }

    public void PlayTrail(int number) => _attackTrailsView?.PlayTrail(number);
}
