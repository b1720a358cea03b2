using Game;
using Game.Battle;
using Game.Exploration;

namespace Tests.DesignData;

public sealed class TuneTests
{
    public static TheoryData<string> Tunes => ["menu", "fight", "exploration"];

    [Theory]
    [MemberData(nameof(Tunes))]
    public void A_tune_knows_its_loudest_sample_as_its_rendering_finds_it(string name)
    {
        var clip = name switch
        {
            "menu" => MenuTune.Music,
            "fight" => BattleSounds.Music,
            _ => ExplorationEntryPoint.Music,
        };
        var given = clip.Clip!.Loudest!.Value;

        // Rendered from the loudest it gives, a tune peaks at the common peak only when that loudest is right.
        var peak = clip.Clip.Render().Max(Math.Abs);

        Assert.True(MathF.Abs(peak - CommonPeak) < 1e-6f, $"Its loudest sample is {given * peak / CommonPeak:R}, not {given:R}");
    }

    private const float CommonPeak = 0.9f;
}
