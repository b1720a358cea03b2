/*
 * Runs through the equipment records one at a time: it dresses a fresh knight in a single piece,
 * waits a frame, photographs the screen and compares the picture with the stored reference for
 * that id. A missing reference is recorded, and a differing one is replaced and reported. TestAll
 * runs as a task inside ExitAfter, so a run that breaks off still ends the program, with exit code
 * 1.
 */
using Game.Dressing;
using Game.UI;
using Game.View;
using Platform.Rendering;
using Platform.Widgets;

namespace Game.Test;

/// <summary>Photographs the knight in each piece of equipment, and keeps a reference picture of every piece up to date.</summary>
public sealed class EquipmentTester : Component
{
    private const string FreshShot = "screenshots/equipment/temp.png";
    private const float OutlineWidth = 1.5f;

    /// <summary>
    /// Channel differences of 10 + 10 + 10 = 30 still count as equal, 31 do not. In a picture of
    /// 1000 × 1000 pixels, 501 such pixels make a change.
    /// </summary>
    private static readonly PhotoComparer Comparer = new(SinglePixelBias: 30, TotalPixelsBias: 0.0005f);

    private readonly Label _infoText = Skin.Heading();
    private readonly Folder _root;
    private readonly Action<string> _print;
    private int _recorded;
    private int _changed;

    public EquipmentTester(Folder root, Action<string> print)
    {
        (_root, _print) = (root, print);
        Object.AddChildren(
            new Camera { FieldOfView = 30 }.Aim(new Vector3(0, 3.5f, -15), new Vector3(0, 2, 0)),
            new Canvas(_infoText.At(Anchor.Top).Margin(Skin.Margin)));
    }

    public static string ReferenceOf(int id) => $"screenshots/equipment/id_{id}.png";

    public static void LoadStatic() => Statics.Init(PackagedDesign.Load());

    protected override void OnFirstFrame() => Run(ExitAfter(Run(TestAll())));

    private static Routine ExitAfter(RunningTask test)
    {
        // A test that ran to its end has asked for its own exit by now.
        yield return Wait.For(test);
        Runtime.RequestExit(1, "The look tester failed before it had seen every piece.");
    }

    private Routine TestAll()
    {
        Resources.Load<Material>("Materials/Toon").SetFloat("_OutlineWidth", OutlineWidth);
        LoadStatic();
        var records = Statics.GetAll<EquipmentStatic>();
        foreach (var record in records)
        {
            var view = TestEquipment(record);
            // The new knight has to be drawn before the screen is captured.
            yield return Wait.Frame;
            TestScreenshot(record.Id);
            // Removed before the next piece, or two knights would stand in the same picture.
            view.Object.Destroy();
        }

        _print($"{records.Length} pieces: {_recorded} newly recorded, {_changed} changed");
        Runtime.RequestExit();
    }

    private CustomizationView TestEquipment(EquipmentStatic equipmentStatic)
    {
        var view = Resources.Create<CustomizationView>("Units/Knight");
        view.Object.Rotation = Rotations.Yaw(180);
        var bag = new EquipmentBag();
        bag.GetEquipmentSlotByEquipmentType(equipmentStatic.SlotType).Equipment.Value = new Equipment(equipmentStatic, false);
        _infoText.Text = $"id = {equipmentStatic.Id}";
        view.Init(bag, false);

        // Left in the pose it was built in, the figure looks the same in every run.
        view.Object.Get<UnitView>()!.Animator.Enabled = false;
        return view;
    }

    private void TestScreenshot(int id)
    {
        var reference = ReferenceOf(id);
        if (!_root.Exists(reference))
        {
            _root.Write(reference, Photo.CaptureScreen());
            _recorded++;
            return;
        }

        _root.Write(FreshShot, Photo.CaptureScreen());
        if (Comparer.Differ(Load(reference), Load(FreshShot)))
        {
            // The new look becomes the reference, so a change is reported once and the next run
            // compares against it.
            _root.Move(FreshShot, reference);
            _print($"changed: {id}");
            _changed++;
        }

        // Clears away the shot of an unchanged piece; after a move it has already left this path.
        _root.Delete(FreshShot);
    }

    /// <summary>
    /// A picture that cannot be decoded comes back as null, which the comparer counts as different.
    /// </summary>
    private Photo? Load(string path) => Photo.Decode(_root.Read(path) ?? []);
}
