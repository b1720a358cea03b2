namespace Game.Battle.Cameras;

/// <summary>The twelve combos' cutscenes: one move for the run of quick blows and one for the finisher.</summary>
internal static class ComboCutscenes
{
    // When the quick blows of a stance's first and second combo are over, and how long a finisher takes.
    private const float ShortRun = 1.1f;
    private const float LongRun = 1.9f;
    private const float Finisher = 1.2f;

    // Every opening starts and every ending stops behind the hero's shoulder, where the fight camera is.
    private static readonly CameraMove PushIn = new(new(138, 13, 5.5f), new(122, 10.5f, 3.6f));
    private static readonly CameraMove LowSweep = new(new(140, 12, 3.4f), new(104, 11.5f, 1.8f));
    private static readonly CameraMove Circling = new(new(145, 12.5f, 5), new(62, 11.5f, 3.4f));
    private static readonly CameraMove Crane = new(new(140, 12, 4), new(95, 8.5f, 10));
    private static readonly CameraMove Flanking = new(new(128, 13.5f, 4.6f), new(96, 13, 3));

    private static readonly CameraMove FromBelow = new(new(118, 12.5f, 1.1f), new(154, 14, 3));
    private static readonly CameraMove DownTheBlade = new(new(130, 11, 2.8f), new(156, 13, 5));
    private static readonly CameraMove PullAway = new(new(108, 12.5f, 2.2f), new(152, 16, 7.5f));
    private static readonly CameraMove Plunge = new(new(116, 11, 8.5f), new(154, 14, 4));

    public static void Register()
    {
        Stance("SwordShield", (PushIn, DownTheBlade), (Circling, FromBelow));
        Stance("TwoHanded", (LowSweep, Plunge), (Flanking, PullAway));
        Stance("TwoHandedSword", (Flanking, PullAway), (Crane, Plunge));
        Stance("Duals", (LowSweep, DownTheBlade), (Crane, FromBelow));
        Stance("Pike", (Flanking, DownTheBlade), (Circling, PullAway));
        Stance("Staff", (PushIn, PullAway), (Crane, PullAway));
    }

    private static void Stance(string name, (CameraMove Run, CameraMove End) first, (CameraMove Run, CameraMove End) second)
    {
        Resources.RegisterTemplate($"Cutscenes/{name}Combo1", () => Cutscene(first.Run, ShortRun, first.End));
        Resources.RegisterTemplate($"Cutscenes/{name}Combo2", () => Cutscene(second.Run, LongRun, second.End));
    }

    private static BattleSkillCutscene Cutscene(CameraMove run, float runEnds, CameraMove end) =>
        new((run, runEnds - BattleSkillCutscene.BlendSeconds), (end, Finisher));
}
