using Game.Dressing;
using Platform.Modelling;
using Platform.Rendering;

namespace Game.Figures;

/// <summary>How one item looks: worn, on the reward stand and on its icon.</summary>
internal abstract class EquipmentLook(string name)
{
    /// <summary>The longest side of an item on display, whatever its true size.</summary>
    private const float DisplaySize = 2;

    // An icon is small and lies on a dark frame, so it is painted brighter and more evenly than the item is worn.
    private const double IconShading = .6;
    private static readonly Color IconTint = Color.White * 1.12f;

    private EquipmentMesh[]? _bundle;
    private Mesh? _display;

    public string Name => name;

    protected Mesh Display => _display ??= Finish.Figure.Mesh(name, () => Fitted(Exhibit()));

    /// <summary>An object that shows the item and carries the meshes that dress a knight in it.</summary>
    public EquipmentView CreateView()
    {
        var view = new SceneObject(name).Add(new EquipmentView(_bundle ??= Bundle()));
        AddDisplay(view.Object);
        return view;
    }

    public Sprite CreateIcon() => new ModelPicture(IconModel) { Coverage = 0.92f, OutlineWidth = 3.6f };

    /// <summary>The item turned to the side from which a viewer at +z knows it best.</summary>
    protected abstract Shape Posed();

    /// <summary>The item by itself, upright and facing +z.</summary>
    protected abstract Shape Exhibit();

    protected abstract EquipmentMesh[] Bundle();

    protected virtual void AddDisplay(SceneObject root) => root.AddChild(new MeshRenderer(Display).Object);

    protected EquipmentMesh Worn(Dressing.EquipmentType part, Func<Shape> model) =>
        new(part, Finish.Figure.Mesh($"{name}/{part}", model));

    private SceneObject IconModel() => new MeshRenderer(
        Finish.Figure.Mesh(name, () => Posed().Turned(yaw: 180).Shaded(IconShading)), new Material { Tint = IconTint });

    protected static Shape Fitted(Shape shape)
    {
        var bounds = shape.Bake(Finish.Figure).Bounds;
        return shape.At(-bounds.Center).Scaled(DisplaySize / MathF.Max(bounds.Size.X, MathF.Max(bounds.Size.Y, bounds.Size.Z)));
    }
}
