/*
 * Shows one found piece of equipment as a 3D model before a camera of its own. The constructor
 * hangs the mounts on a turntable and leaves the stand switched off. Load picks a mount by slot
 * type and model path, puts the model on it and restarts _age; OnFrame then advances _age, from
 * which Turn works out the whole pose. Hide switches the stand off but keeps the model, which the
 * next Load destroys.
 */
using Game.Dressing;
using Platform.Rendering;

namespace Game.View.Reward;

/// <summary>Where one kind of equipment is mounted; with names given, only the models whose path holds one of them.</summary>
public sealed record EquipmentViewerSlot(EquipmentSlotType SlotType, SceneObject Target, params string[] IncludeOnlyNames)
{
    /// <summary>
    /// The search in the path is case-sensitive, so a name has to be written just as the path has
    /// it.
    /// </summary>
    public bool Fits(EquipmentStatic item) =>
        item.SlotType == SlotType && (IncludeOnlyNames.Length == 0 || IncludeOnlyNames.Any(item.PathToPrefab.Contains));
}

/// <summary>The stand on which a find spins into view and then sways, in a layer of its own.</summary>
public sealed class RewardEquipmentViewer : Component
{
    private const string LayerName = "EquipmentReward";
    private const float SpinSeconds = 0.8f;
    private const float SwayDegrees = 24;
    private const float FacingTheEye = 180;

    private readonly SceneObject _turntable = new("Turntable");
    private float _age;

    public RewardEquipmentViewer()
    {
        // The order decides, as FindSlot takes the first fit: the right-handed mount with names
        // must stand before the one without, which would otherwise take daggers, hatchets and
        // maces too. The first entry is also the fallback for an item that fits no mount.
        Slots =
        [
            new(EquipmentSlotType.Body, Mount(scale: 0.95f)),
            new(EquipmentSlotType.Head, Mount(scale: 0.92f)),
            new(EquipmentSlotType.Shoulders, Mount(scale: 0.9f)),
            new(EquipmentSlotType.Hands, Mount(scale: 0.88f)),
            new(EquipmentSlotType.Foot, Mount(scale: 0.85f)),
            new(EquipmentSlotType.WeaponLeftHanded, Mount(scale: 0.95f)),
            new(EquipmentSlotType.WeaponRightHanded, Mount(scale: 1.05f, roll: 35), "Dagger", "Hatchet", "Mace"),
            new(EquipmentSlotType.WeaponRightHanded, Mount(scale: 1.35f, roll: 40)),
        ];
        Object.AddChildren(_turntable, Camera, new Lighting { OutlineWidth = 3.5f, Fill = 0.22f });
        (Object.Layer, Object.Active) = (Layers.Named(LayerName), false);
    }

    public Camera Camera { get; } = new Camera { FieldOfView = 20 }.Aim(new Vector3(0, 1.2f, -7.4f), Vector3.Zero);

    public IReadOnlyList<EquipmentViewerSlot> Slots { get; }

    public void Load(EquipmentStatic equipmentStatic)
    {
        (Object.Active, _age) = (true, 0);
        // Sets the starting pose at once; otherwise the model could be drawn in the pose that the
        // last find ended in.
        Turn();
        // Clears all the mounts, since the last find may hang on another one than the new find.
        foreach (var each in Slots)
        {
            each.Target.DestroyChildren();
        }

        var slot = FindSlot(equipmentStatic);
        var model = Resources.Load<Template>(equipmentStatic.PathToPrefab).Create(slot.Target);
        var material =
            equipmentStatic.Type == Core.Model.EquipmentType.Armor ? MaterialCache.Get(equipmentStatic.MaterialId) : null;
        Prepare(model, material, hidesLeft: slot.SlotType == EquipmentSlotType.Hands);
    }

    public void Hide() => Object.Active = false;

    protected override void OnFrame()
    {
        _age += GameTime.Delta;
        Turn();
    }

    private static void Prepare(SceneObject part, Material? material, bool hidesLeft)
    {
        foreach (var child in part.Children)
        {
            Prepare(child, material, hidesLeft);
        }

        if (material is not null)
        {
            part.Get<MeshRenderer>()?.Material = material;
        }

        if (hidesLeft && part.Name.Contains("Left", StringComparison.Ordinal))
        {
            part.Active = false;
        }
    }

    private EquipmentViewerSlot FindSlot(EquipmentStatic item)
    {
        if (Slots.FirstOrDefault(slot => slot.Fits(item)) is { } fitting)
        {
            return fitting;
        }

        ZLog.Error($"Not found slot for equipment {item.Id}");
        return Slots[0];
    }

    private SceneObject Mount(float scale, float roll = 0) => _turntable.AddChild(
        new SceneObject("Mount") { LocalScale = new Vector3(scale), LocalRotation = Rotations.Euler(0, 0, roll) });

    private void Turn()
    {
        // The argument reaches 1 after 0.8 s, and a turn of 360 degrees ends where it began, so
        // the model settles at 180 degrees plus the sway. _age goes on growing, so the settled
        // pose relies on the curves holding their end value past 1.
        var spin = 360 * Curve.EaseOut.Evaluate(_age / SpinSeconds);
        _turntable.LocalRotation = Rotations.Yaw(FacingTheEye + spin + SwayDegrees * MathF.Sin(_age * 1.2f));
        _turntable.LocalPosition = new Vector3(0, 0.04f * MathF.Sin(_age * 2), 0);
        // Growing takes half as long as the spin: at 0.4 s, 2 * 0.4 / 0.8 is 1.
        _turntable.LocalScale = new Vector3(float.Lerp(0.2f, 1, Curve.Overshoot.Evaluate(2 * _age / SpinSeconds)));
    }
}
