namespace Brindlemoor.Game.Contests;

/// <summary>What a sting does to an inventor: it cries for a moment, and keeps a bump until the contest ends.</summary>
public sealed class BumpMark(Contestant animal, Node[] bumpMark) : Component
{
    private const float CrySeconds = 2;
    private const float ShowStingChance = 0.05f;

    /// <summary>Where the bumps grow, from the middle of the crown.</summary>
    private static readonly (float X, float Y, float Angle)[] Spots = [(4, -4, -4), (-34, -14, 24), (38, -16, -28)];

    private int currentBumpNum;
    private Routine? crying;
    private Routine? showStings;

    public static BumpMark AddTo(Contestant animal)
    {
        var crown = animal.Movement.front.Find("hat")!;
        Node[] bumps = [.. Spots.Select(spot =>
            crown.AddImage("stages/invent/bump").At(spot.X, spot.Y).Rotated(spot.Angle).Hidden().Node)];
        return animal.Node.Attach(new BumpMark(animal, bumps));
    }

    public void AddBump()
    {
        if (currentBumpNum < bumpMark.Length)
            bumpMark[currentBumpNum++].Show();
    }

    public void StartBeeStingAction()
    {
        EndBeeStingAction();
        crying = StartRoutine(Cry());
    }

    public void EndBeeStingAction() => crying?.Stop();

    /// <summary>Stings an opponent now and then, for show.</summary>
    public void Start_BeeStingAI()
    {
        End_BeeStingAI();
        showStings = StartRoutine(GetStungAtRandom());
    }

    public void End_BeeStingAI() => showStings?.Stop();

    private IEnumerator<Wait> Cry()
    {
        animal.SetFace(FaceType.sad);
        animal.Movement.ToPop();
        AddBump();
        yield return Wait.Seconds(CrySeconds);
        animal.ClearFace();
        if (InventContestManager.instance.constestState != ContestState.finished)
            animal.Movement.ToInvent(100);
    }

    private IEnumerator<Wait> GetStungAtRandom()
    {
        yield return Wait.Seconds(3);
        while (true)
        {
            if (Rng.Value < ShowStingChance)
                StartBeeStingAction();
            yield return Wait.Seconds(0.5f);
        }
    }
}
