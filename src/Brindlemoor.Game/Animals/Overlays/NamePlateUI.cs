/*
 * Draws an animal's name, role mark and level from the AnimalStat above it, and on request the
 * time a visitor has left. Start opens the plate unless close was called earlier, and the pet and
 * eat touch modes open it again even after a close. Name and role are read in UpdateInfo, so code
 * that changes them must call it or open. The remaining time runs in its own short routine, which
 * reads the data afresh at each step.
 */
namespace Brindlemoor.Game.Animals;

/// <summary>The plate at an animal's feet: its name, and a mark that tells pupil, graduate and teacher apart.</summary>
public sealed class NamePlateUI : Component
{
    /// <summary>
    /// Five steps of half a second keep the time on screen for about 2.5 seconds.
    /// </summary>
    private const int TimeUpdates = 5;
    private const float TimeInterval = 0.5f;
    private const float MarkRoom = 34;

    public required Node parentGO;
    public required Node normalMark;
    public required Node graduationMark;
    public required Node teacherMark;
    public required Label nameText;
    public required Label levelText;
    public required Label remainInviteTime;

    /// <summary>
    /// Remembers a close that comes before Start, which would otherwise open the plate again.
    /// </summary>
    private bool closed;

    private AnimalStat animalstat => Node.GetAbove<AnimalStat>()!;

    public static NamePlateUI AddTo(Node parent)
    {
        var node = parent.Add("namePlate");
        var plate = node.Add("plate").Sized(150, 38);
        plate.Paint(Palette.Shadow, Box.Round, drop: 4);
        plate.Paint(Palette.Cream, Box.Round, Palette.Ink, 3);
        var mark = plate.Add("mark").Pin(Anchor.Left, 8, 2);
        // Moves the name 13 to the right to clear the mark on the left; the frame's margin below
        // includes the same room.
        var name = plate.AddLabel("name", TextStyle.Body with { Size = 24 }).At(MarkRoom / 2 - 4, 0);
        name.Node.Attach(new TextWidthSizeUI { frame = plate, margin = MarkRoom + 26, least = 60 });
        return node.Attach(new NamePlateUI
        {
            parentGO = plate,
            nameText = name,
            normalMark = mark.AddImage("icons/star", 64).At(0, 2).Node,
            graduationMark = mark.AddImage("icons/graduation", 62).Node,
            teacherMark = mark.AddImage("icons/teacher", 54).Node,
            levelText = mark.AddLabel("level", TextStyle.Small.OverArt).At(0, -1),
            remainInviteTime = plate.AddLabel("time", TextStyle.Body.OverArt).Pin(Anchor.Bottom, 0, -20).Hidden(),
        });
    }

    public void open()
    {
        closed = false;
        remainInviteTime.Node.Hide();
        parentGO.Show();
        UpdateInfo();
    }

    public void close()
    {
        closed = true;
        parentGO.Hide();
    }

    public void UpdateInfo()
    {
        var role = animalstat.animalInviteType;
        nameText.Text = animalstat.data.animalName;
        levelText.ShowNumbers(() => NumberText.Of(animalstat.data.animalLevel, "n0"));
        // A teacher has a mark but no level. A role that matches none of these comparisons shows
        // neither mark nor level.
        levelText.Node.Active = role is AnimalInviteType.normal or AnimalInviteType.graduatedAnimalInvite;
        normalMark.Active = role == AnimalInviteType.normal;
        graduationMark.Active = role == AnimalInviteType.graduatedAnimalInvite;
        teacherMark.Active = role == AnimalInviteType.teacher;
    }

    /// <summary>Shows for a moment how long a visitor still stays.</summary>
    public void UpdateRemainTime()
    {
        // Without this, an earlier run would hide the label before the new one had its full time.
        StopAllRoutines();
        StartRoutine(ShowRemainTime());
    }

    protected override void OnEnable() => InputManager.touchModeEvent += OnTouchMode;

    protected override void Start()
    {
        if (!closed)
            open();
    }

    protected override void OnDisable()
    {
        InputManager.touchModeEvent -= OnTouchMode;
        // A routine cut short by the disabling would not reach its own Hide, and the time would
        // still be there when the animal returns.
        remainInviteTime.Node.Hide();
    }

    private void OnTouchMode(TouchMode mode)
    {
        // Other modes leave the plate as it is, open or closed.
        if (mode is TouchMode.pet or TouchMode.eat)
            open();
    }

    private IEnumerator<Wait> ShowRemainTime()
    {
        remainInviteTime.Node.Show();
        for (int i = 0; i < TimeUpdates; i++)
        {
            remainInviteTime.ShowNumbers(() => TimeHelper.SecondToColonMM_SS(animalstat.data.remainInviteTime));
            yield return Wait.Seconds(TimeInterval);
        }

        remainInviteTime.Node.Hide();
    }
}
