/*
 * Maps an animation profile to the resource path of its basic series, which WeaponTrails registers
 * under the same string, so a name changed in one must change in the other.
 */
using static Game.View.UnitView;

namespace Game.Battle.VFX;

/// <summary>Where each stance's series of blows has its trails.</summary>
public static class TrailPaths
{
    private static readonly Dictionary<AnimationProfile, string> Paths = new()
    {
        [AnimationProfile.OneHandedWithShield] = "VFX/Trails/SwordShieldSeries",
        [AnimationProfile.TwoHanded] = "VFX/Trails/TwoHandedSeries",
        [AnimationProfile.TwoHandedSword] = "VFX/Trails/TwoHandedSwordSeries",
        [AnimationProfile.Duals] = "VFX/Trails/DualsSeries",
        [AnimationProfile.Pike] = "VFX/Trails/PikeSeries",
        [AnimationProfile.Staff] = "VFX/Trails/StaffSeries",
    };

    /// <summary>
    /// Throws KeyNotFoundException for a profile that has no entry in the table.
    /// </summary>
    public static string GetPathByProfile(AnimationProfile profile) => Paths[profile];
}
