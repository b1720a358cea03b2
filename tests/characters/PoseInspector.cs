using Game.Figures;

namespace Tests.Characters;

/// <summary>How far a weapon of the knight reaches below and above his fist.</summary>
internal sealed record WeaponExtent(float Butt, float Tip, bool IsPaired);

/// <summary>Watches a skeleton frame by frame for what would look broken, and keeps the worst case of each fault.</summary>
internal sealed class PoseInspector(Skeleton skeleton, WeaponExtent? weapon = null)
{
    // Both a little inside the armour: a pommel may graze it while one clip fades into another.
    private const float HelmetRadius = 0.48f;
    private const float TrunkRadius = 0.35f;
    private const float GroundTolerance = 0.12f;

    // Half the side of a helmet, from its middle to its rim.
    private const float HelmetExtent = 0.5f;

    // A snap is a frame that moves a joint much further than the frames on both sides of it do.
    private const float SnapRatio = 2;
    private const float SnapTolerance = 0.12f;

    private readonly Dictionary<string, (float Depth, int Frame)> _worst = [];
    private readonly Vector3[] _lastPlaces = [.. skeleton.Bones.Select(bone => bone.Position)];
    private readonly (float Earlier, float Last)[] _moves = new (float, float)[skeleton.Bones.Length];
    private int _frame;

    public IEnumerable<string> Faults =>
        _worst.Select(fault => $"{fault.Key} by {fault.Value.Depth:0.00} in frame {fault.Value.Frame}");

    public void Inspect()
    {
        _frame++;
        foreach (var (index, bone) in skeleton.Bones.Index())
        {
            var move = Vector3.Distance(bone.Position, _lastPlaces[index]);
            var (earlier, last) = _moves[index];
            Require($"{bone.Name} snaps", last - Math.Max(earlier, move) * SnapRatio - SnapTolerance);
            (_lastPlaces[index], _moves[index]) = (bone.Position, (last, move));
        }

        foreach (var foot in new[] { Bone.RightFoot, Bone.LeftFoot })
        {
            Require("a foot sinks", skeleton.Proportions.Ankle - GroundTolerance - skeleton[foot].Position.Y);
        }

        var head = skeleton.Proportions.HeadScale;
        Require("the helmet sinks", HelmetExtent * head - GroundTolerance - skeleton[Bone.Head].ToWorld(Vector3.UnitY * 0.5f * head).Y);
        Require("the trunk sinks", TrunkRadius - GroundTolerance - skeleton[Bone.Chest].ToWorld(Vector3.UnitY * 0.4f).Y);

        var (hemDepth, hemRadius) = skeleton.Proportions.Hem;
        var hem = skeleton[Bone.Hips].ToWorld(-Vector3.UnitY * hemDepth);
        var hang = skeleton[Bone.Hips].ToWorld(Vector3.UnitY) - skeleton[Bone.Hips].Position;
        Require("the hem sinks", hemRadius * MathF.Sqrt(Math.Max(0, 1 - hang.Y * hang.Y)) - GroundTolerance - hem.Y);

        if (weapon != null)
        {
            InspectWeapon(skeleton.RightGrip, weapon.Butt, weapon.Tip);
        }

        if (weapon is { IsPaired: true })
        {
            InspectWeapon(skeleton.LeftGrip, weapon.Butt, weapon.Tip);
        }
    }

    private void InspectWeapon(SceneObject grip, float butt, float tip)
    {
        var helmet = skeleton[Bone.Head].ToWorld(Vector3.UnitY * 0.5f);
        var trunk = skeleton[Bone.Chest].ToWorld(Vector3.UnitY * 0.4f);
        var hips = skeleton[Bone.Hips].Position;
        Require($"the tip in {grip.Name} sinks", -GroundTolerance - grip.ToWorld(Vector3.UnitY * tip).Y);
        for (var along = butt; along <= tip; along += 0.1f)
        {
            var point = grip.ToWorld(Vector3.UnitY * along);
            Require($"the weapon in {grip.Name} cuts the helmet", HelmetRadius - Vector3.Distance(point, helmet));
            Require($"the weapon in {grip.Name} cuts the trunk", TrunkRadius - Vector3.Distance(point, trunk));
            Require($"the weapon in {grip.Name} cuts the hips", TrunkRadius - Vector3.Distance(point, hips));
        }
    }

    /// <summary>Anything above 0, or no number at all, is a fault.</summary>
    private void Require(string fault, float depth)
    {
        if (!(depth <= _worst.GetValueOrDefault(fault).Depth))
        {
            _worst[fault] = (depth, _frame);
        }
    }
}
