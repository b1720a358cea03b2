using Game.Figures.Armour;
using Platform.Modelling;
using Platform.Rendering;

namespace Game.Figures;

/// <summary>Head-and-shoulders pictures, taken from the models.</summary>
internal static class Portrait
{
    private const float Size = 160;
    private const float Yaw = 198;

    /// <summary>The side of the frame and the height of its centre above the neck, in heads.</summary>
    private const float FrameSide = 1.75f;
    private const float FrameHeight = 0.55f;

    /// <summary>Room around a head that reaches beyond that frame, for its outline and its nearer parts, in heads.</summary>
    private const float Margin = 0.2f;

    public static Sprite OfKnight(EquipmentFamily family) => Of(Proportions.Knight, () =>
    {
        var set = ArmourSet.Of(family, new Grade(Rarity.Rare));
        return Shapes.Group(
            KnightRig.On(Bone.Head, set.Helmet()),
            KnightRig.On(Bone.Chest, set.Cuirass()),
            set.Pauldron().OnBoth(Bone.RightPauldron, Proportions.Knight));
    });

    public static Sprite Of(Proportions proportions, Func<Shape> body)
    {
        var skeleton = new Skeleton(proportions);
        skeleton.Object.LocalRotation = Rotations.Yaw(Yaw);
        var model = skeleton.Object.Add(
            new MeshRenderer(Finish.Figure.Mesh(nameof(Portrait), body)) { Bones = skeleton.BonesAndSockets() });
        return new ModelPicture(() => skeleton) { Size = Size, Coverage = 1, Framing = () => Frame(skeleton, model) };
    }

    /// <summary>Head and shoulders, grown and shifted where a crest, horns or a crown reach out of that square.</summary>
    private static Bounds Frame(Skeleton skeleton, MeshRenderer model)
    {
        var proportions = skeleton.Proportions;
        float head = proportions.HeadScale * proportions.Scale;
        var centre = skeleton[Bone.Head].Position + Vector3.UnitY * FrameHeight * head;
        var reach = new Vector3(FrameSide * head / 2);
        var frame = new Bounds(centre - reach, centre + reach);

        var headBone = skeleton[Bone.Head];
        var vertices = model.Mesh!.Data.Vertices;
        var whole = vertices.Where(vertex => model.Bones![vertex.Bone] == headBone)
            .Aggregate(Bounds.Empty, (bounds, vertex) => bounds.Including(model.PlaceOf(vertex)));
        if (whole.IsEmpty)
        {
            return frame;
        }

        // What the body raises over the head, such as a sun behind it, is seen as part of it.
        whole = vertices.Select(vertex => model.PlaceOf(vertex))
            .Where(place => place.Y > whole.Center.Y && place.X >= whole.Min.X && place.X <= whole.Max.X)
            .Aggregate(whole, (bounds, place) => bounds.Including(place));

        var margin = new Vector3(Margin * head);
        var shown = frame.Including(new Bounds(whole.Min - margin, whole.Max + margin));
        var side = Math.Max(shown.Size.X, shown.Size.Y) / 2;
        return new Bounds(shown.Center - new Vector3(side, side, reach.Z), shown.Center + new Vector3(side, side, reach.Z));
    }
}
