using Game.Scenery;
using Platform.Modelling;
using Platform.Rendering;

namespace Game.Maps;

/// <summary>The realm seen from the air: a road through five lands, with a clearing and a landmark for each chapter.</summary>
public sealed class CampaignMap : MapWorld
{
    private const float SailDegreesPerSecond = 32;

    private static readonly Backdrop Realm = new(
        nameof(Realm),
        [_ => RealmGround.Terrain(), _ => RealmGround.Ways()],
        [.. Enumerable.Range(0, Wilderness.Shares).Select(Wilds), _ => Wilderness.Mountains(), _ => Landmarks.Build()]);

    private static readonly Mesh SailsMesh = Finish.Scenery.Mesh("MillSails", Landmarks.Sails);

    private readonly MeshRenderer _sails = new(SailsMesh, new Material());

    public CampaignMap()
        : base(eye: new Vector3(0, 34, -28), focus: new Vector3(0, 0, 3), railPitch: 90, Daylight())
    {
        Object.AddChild(Realm.Create());
        AddAt(RealmPlan.Landmark(0) + Landmarks.MillHub, _sails);
        for (var chapter = 0; chapter < RealmPlan.Chapters; chapter++)
        {
            var land = LandOf(chapter);
            if (land == Land.Crypt || land == Land.Inferno)
            {
                AddLamp(RealmPlan.Landmark(chapter) + new Vector3(0, 1.6f, -1.5f), land.Light, range: 6.5f);
            }

            if (chapter % LevelsPerLand == 0)
            {
                AddAt(new Vector3(0, 4, PlaceOf(chapter).Z + 12), land.Weather(new Vector3(20, 5, 32)));
            }
        }
    }

    public override float Travel => 184;

    protected override int LevelsPerLand => RealmPlan.ChaptersPerLand;

    public override Vector3 PlaceOf(int level) => RealmPlan.Chapter(level) + new Vector3(0, 0.5f, 0);

    public override void Frame(Camera camera, int level)
    {
        var (subject, size) = level < RealmPlan.Chapters - 1 ? (RealmPlan.Landmark(level), 1) : (RealmPlan.Fortress, 2.1f);

        // The home castle stands just before the first landmark, so that one is seen from further up the road; the
        // last of a land is seen from there too, looking back over its own land rather than into the next.
        var offset = level == 0 ? new Vector3(6, 8, 14)
            : level % LevelsPerLand == LevelsPerLand - 1 && level < RealmPlan.Chapters - 1 ? new Vector3(-subject.X * 0.9f, 8, 15)
            : new Vector3(-subject.X * 0.9f, 8, -15);
        camera.Aim(subject + size * offset, subject + size * new Vector3(0, 2, 0));
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        _sails.Object.LocalRotation = Rotations.Euler(0, 0, (float)(GameTime.Now * SailDegreesPerSecond % 360));
    }

    private static Func<Dice, Shape> Wilds(int share) => _ => Wilderness.Growth(share);

    private static Lighting Daylight() => new()
    {
        ToSun = new Vector3(-0.52f, 0.72f, -0.5f),
        Key = Color.Hex(0x8C7848),
        SkyLight = Color.Hex(0x8A98C4),
        GroundLight = Color.Hex(0x787490),
        FogStart = 48,
        FogEnd = 110,
        Vignette = 0.3f,
        ShadowRadius = 24,
    };
}
