/*
 * Plays three celebrations as routines of moves, sounds and effects. A level-up is refused while
 * OnGoingSequence is set, whereas a favourite object or a fulfilled request first waits in
 * AwaitFreedom and then starts in any case. Each sequence puts its show between BeginCelebration
 * and EndCelebration, which must stay paired, because the first locks dragging and hides the
 * balloon and the second undoes both. Favourite objects are marked by index in the animal's
 * record, which keeps their celebration from repeating.
 */
namespace Brindlemoor.Game.Animals;

// The level-up, a favourite object in the garden, and a fulfilled request.
public sealed partial class AnimalController
{
    /// <summary>
    /// Seconds after which a waiting celebration starts although another sequence still runs.
    /// </summary>
    private const float Patience = 10;

    public void LevelUp()
    {
        if (OnGoingSequence)
            return;

        // Unhappiness can take experience away again after the balloon has appeared.
        Balloon.close(Emoticon.levelup);
        if (animalStat.IsLevelUpEnable())
            StartRoutine(LevelUpSequence());
    }

    /// <summary>Celebrates a favourite object the first time that one is placed in this animal's garden.</summary>
    public void CheckFavoriteEnvObject(EnvObject envObject)
    {
        if (Node.GetAbove<Cage>() is not { } garden || envObject.Node.GetAbove<Cage>() != garden)
            return;

        var (favorites, celebrated) = (animalStat.baseStat.envObject, animalStat.data.animalRecord.gotfavorateEnvObject);
        // Both arrays share their index, and the shorter one sets the end: with three favourites
        // and two marks, indices 0 and 1 are looked at.
        for (int i = 0; i < Math.Min(favorites.Length, celebrated.Length); i++)
        {
            if (celebrated[i] || favorites[i] != envObject.data.key)
                continue;
            StartRoutine(FavoriteSequence(envObject.Node, favorites[i]));
            // Marked at once and not after the show, so placing a second one while the first
            // celebration still waits starts no other.
            celebrated[i] = true;
        }
    }

    /// <summary>Marks the favourite objects that already stand in a garden, without a celebration.</summary>
    public void CheckFavoriteEnvObject()
    {
        var favorites = GameDataManager.Instance.gameData.animalBaseStatTable[animalStat.data.animalType].envObject;
        bool[] celebrated = animalStat.data.animalRecord.gotfavorateEnvObject;
        // The or keeps earlier marks, even when the check now fails.
        for (int i = 0; i < Math.Min(favorites.Length, celebrated.Length); i++)
            celebrated[i] |= CheckCondition.Check(CheckType.gotEnvObject, favorites[i], "");
    }

    public void AnimalQuestSuccess() => StartRoutine(QuestSuccessSequence());

    private IEnumerator<Wait> LevelUpSequence()
    {
        BeginCelebration();
        SoundManager.instance.PlayFx("fx_levelup");
        animalMovement.ToIdle();
        // Comes before the gains below, which are worked out from the animalLevel that this call
        // leaves.
        animalStat.LevelUp();
        Overlay.namePlateUI.UpdateInfo();
        AnimalEffects.LevelUp.Spawn(Node);
        yield return Wait.Seconds(1.4f);

        yield return Repeat(5, animalMovement.ToTalk, 0.5f);
        animalMovement.ToIdle();

        var kind = animalStat.baseStat;
        (RewardSpriteType, ScFloat)[] gains =
        [
            (RewardSpriteType.weight, kind.weight),
            (RewardSpriteType.gagScore, kind.gagScore),
            (RewardSpriteType.dateScore, kind.loveScore),
            (RewardSpriteType.inventScore, kind.inventScore),
        ];
        // Four gains, each followed by a GainInterval of 0.4 seconds, take 1.6 seconds.
        foreach (var (stat, baseScore) in gains)
        {
            ShowGain(stat, animalStat.calcScorePerLevel((float)baseScore, animalStat.data.animalLevel));
            yield return Wait.Seconds(GainInterval);
        }

        EndCelebration();
        DropPlayerExp(animalStat.GetLevelUpSuccessUserEXP(), 0.5f);
        SaveLoadManager.Save(SaveReason.AutoSave);
    }

    private IEnumerator<Wait> FavoriteSequence(Node favorite, string key)
    {
        // Read before the wait, so the walk goes to where the object stood when this routine
        // began, even if it is moved meanwhile.
        var place = favorite.Position;
        yield return Wait.For(AwaitFreedom(waited => Log.Message(
            waited + (OnGoingSequence ? " Second Waited and Stop QuestSuccess" : "Second Waited and Start  QuestSuccess "))));

        BeginCelebration();
        Voice(SoundManager.AnimalSFX.Happy);
        SetFace(FaceType.love);
        Say(TextHelper.GetText("gotFavoriteEnvObject", TextHelper.GetText(key)));
        // Four fifths of the way along X: from 0 towards an object at 10 the animal goes to 8. Y
        // is the object's, and Z is 0.2 less.
        var nearby = new Vector3(float.Lerp(Node.Position.X, place.X, 0.8f), place.Y, place.Z - 0.2f);
        yield return Wait.Seconds(animalMovement.ToMovePositionSpeed(nearby, false, HurrySpeed));

        Overlay.RenderFx_top("QuestSucces");
        GainExp(animalStat.GetFavoriteEnvObjectPoint());
        yield return Repeat(4, animalMovement.ToPop, PopInterval);
        animalMovement.ToIdle();
        yield return Wait.Seconds(2);

        ClearFace();
        EndCelebration();
    }

    private IEnumerator<Wait> QuestSuccessSequence()
    {
        yield return Wait.For(AwaitFreedom(waited =>
        {
            if (OnGoingSequence)
                Log.Error(waited + "senconds waited And has still OnGoingSequence. Finish QuestSuccess process");
            else
                Log.Message(waited + " senconds waited And Start  QuestSuccess Process");
        }));

        BeginCelebration();
        Voice(SoundManager.AnimalSFX.Happy);
        SetFace(FaceType.love);
        animalMovement.ToIdle();
        Overlay.RenderFx_top("QuestSucces");
        yield return Repeat(5, animalMovement.ToTalk, PopInterval);

        animalMovement.ToIdle();
        EndCelebration();
        // Set after the celebration, and left on by this sequence.
        SetFace(FaceType.laugh);
    }

    /// <summary>Waits for the running sequence to end, but not for ever.</summary>
    private IEnumerator<Wait> AwaitFreedom(Action<float> report)
    {
        // A free animal passes without waiting a frame. Otherwise the frame times add up until the
        // sequence ends or Patience is reached; the report runs in both cases.
        float waited = 0;
        for (; OnGoingSequence && waited < Patience; waited += Time.Delta)
            yield return Wait.Frame;
        report(waited);
    }

    private void BeginCelebration()
    {
        OnGoingSequence = true;
        LockDrag(true);
        Balloon.HideUI(true);
        Myturn = ShortHold;
    }

    private void EndCelebration()
    {
        Balloon.HideUI(false);
        LockDrag(false);
        HandBack();
    }
}
