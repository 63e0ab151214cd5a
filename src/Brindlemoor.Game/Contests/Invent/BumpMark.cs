namespace Brindlemoor.Game.Contests;

/// <summary>What a sting does to an inventor: it cries for a moment, and keeps a bump until the contest ends.</summary>
public sealed class BumpMark(Contestant animal, Node[] bumpMark) : Component
{
    private const float CrySeconds = 2;
    private const float ShowStingChance = 0.05f;

    /// <summary>Where the bumps swell, from the middle of the crown: on top, then low on one side and high on the other.</summary>
    private static readonly (float X, float Y, float Angle, float Size)[] Spots =
        [(6, -10, -6, 1), (-44, -34, 28, 0.7f), (40, -16, -34, 0.8f)];

    private int currentBumpNum;
    private Routine? crying;
    private Routine? showStings;

    public static BumpMark AddTo(Contestant animal)
    {
        var crown = animal.Movement.front.Find("hat")!;
        Node[] bumps = [.. Spots.Select(spot =>
            crown.AddImage("stages/invent/bump").At(spot.X, spot.Y).Rotated(spot.Angle).Scaled(spot.Size).Hidden().Node)];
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
