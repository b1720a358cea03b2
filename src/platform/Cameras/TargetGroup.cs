namespace Platform.Cameras;

/// <summary>Keeps its object at the weighted centre of its members, for a camera to look at.</summary>
public sealed class TargetGroup(params TargetGroup.Member[] members) : Component
{
    public Member[] Members => members;

    public override int FrameOrder => CameraBrain.Order - 100;

    protected override void OnLateFrame()
    {
        var (sum, weight) = (Vector3.Zero, 0f);
        foreach (var member in members)
        {
            if (member.Target is { IsDestroyed: false } target)
            {
                sum += target.Position * member.Weight;
                weight += member.Weight;
            }
        }

        if (weight > 0)
        {
            Object.Position = sum / weight;
        }
    }

    /// <summary>One thing to keep in view, with how strongly it draws the centre and how much room it takes.</summary>
    public readonly record struct Member(SceneObject? Target, float Weight, float Radius);
}
