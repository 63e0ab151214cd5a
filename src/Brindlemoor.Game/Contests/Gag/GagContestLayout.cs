/*
 * The template sets up the stage, a panel with the judges, and the managers that run them.
 * Spotlights gives the positions of both the team and the meters, so an animal and its meter share
 * an index and an x.
 */
namespace Brindlemoor.Game.Contests;

/// <summary>A little theatre, with the judges in the front row.</summary>
public static class GagContestLayout
{
    /// <summary>
    /// The middle value has to stay 0, as the meter at x 0 is the player's.
    /// </summary>
    private static readonly float[] Spotlights = [-400, 0, 400];

    private static readonly (AnimalType Kind, float X)[] Judges =
        [(AnimalType.turtle, -600), (AnimalType.deer, -200), (AnimalType.corgi, 200), (AnimalType.rhino, 600)];

    public static Template<GagContestManager> Template => new("Contest/gagContest", stage =>
    {
        stage.AddBackdrop("stages/gag");
        stage.AddProp("stages/gag/microphone", -150, -150);

        var panel = stage.Add("Judges");
        foreach (var (kind, x) in Judges)
            GagJudgeLayout.Add(panel, kind, x, -535);
        // Added after the judges, since the controller looks for them below the panel.
        stage.AddManager(new GagContestJudgeUIController { gagContestJudgeUI = panel });

        return stage.Attach(new GagContestManager
        {
            galleryAnimator = Spectators.Build(stage, ("stages/gag/balcony", -760, 40), ("stages/gag/balcony", 760, 40)),
            teamPositionTransform = [.. Spotlights.Select(x => stage.AddMarker("Team", x, -135))],
            contestMeterArray = [.. Spotlights.Select(x => stage.AddMeter("icons/gagScore", x, -222, isPlayers: x == 0))],
        });
    });
}
