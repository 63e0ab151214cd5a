/*
 * Decides love and invention by chance and plays out the endings as routines. Most endings enter a
 * result state, set a face, pay experience or skill through GainExpInTicks and GainSkill, and
 * finish with ClearEvent, which frees the animal and starts its cool-down. A routine that stopped
 * before ClearEvent would leave the animal busy.
 */
namespace Brindlemoor.Game.Animals;

// How the events turn out, and what the animals gain from them.
public sealed partial class AnimalEventMaker
{
    private const float bufTime_love = 20;
    private const int LoveTicks = 10;
    private const int GagTicks = 3;
    private const float SadTime = 14;

    public bool Try_love(AnimalEventMaker otherAnimal)
    {
        // With a ratio of 0.6, a roll of 0.45 succeeds and one of 0.75 fails. The music changes
        // back either way.
        bool success = Rng.Value <= loveSucessRatio;
        EventManager.Instance.removeEvent();
        Log.Message(success ? "연애 성공" : "연애실패");
        var between = Vector3.Lerp(Node.Position, otherAnimal.Node.Position, 0.5f);
        ShowEffect(success ? EventEffects.LoveSuccess : EventEffects.LoveFail, between);
        return success;
    }

    /// <param name="self">True for the courting animal, false for its partner.</param>
    public IEnumerator<Wait> start_loveBuff(bool self)
    {
        Enter(AnimalEventState.loveBuf);
        animalController.SetFace(FaceType.love);
        Overlay.emoticonUI.closeEventEmoticon();
        // Ten ticks of 20 / 10 = 2 s fill the 20 s of the buff.
        yield return Wait.For(GainExpInTicks(SkillType.love, self, LoveTicks, bufTime_love / LoveTicks));
        if (self)
            yield return Wait.For(GainSkill(SkillType.love, RewardSpriteType.dateScore));
        ClearEvent();
    }

    /// <summary>
    /// A failed courtship still pays the skill gain, after 14 s of sadness.
    /// </summary>
    public IEnumerator<Wait> start_SadBuff()
    {
        Enter(AnimalEventState.sad);
        animalController.SetFace(FaceType.sad);
        animalController.Voice(SoundManager.AnimalSFX.Sad);
        yield return Wait.Seconds(SadTime);

        SoundManager.instance.StopLoopingFx();
        yield return Wait.For(GainSkill(SkillType.love, RewardSpriteType.dateScore));
        ClearEvent();
    }

    public IEnumerator<Wait> start_gagResult()
    {
        Enter(AnimalEventState.gagBuf);
        animalController.SetFace(FaceType.laugh);
        animalMovement.ToIdle();
        animalController.Myturn = GagTicks + 1;
        yield return Wait.For(GainExpInTicks(SkillType.gag, self: true, GagTicks, 1));
        yield return Wait.For(GainSkill(SkillType.gag, RewardSpriteType.gagScore));
        ClearEvent();
    }

    public IEnumerator<Wait> start_gagBuff()
    {
        Enter(AnimalEventState.gagBuf);
        animalController.SetFace(FaceType.laugh);
        yield return Wait.For(GainExpInTicks(SkillType.gag, self: false, GagTicks, 1));
        ClearEvent();
    }

    public IEnumerator<Wait> start_InventResult()
    {
        // Leaving the invent state keeps CloseEvent from starting this routine again at its next
        // check.
        animalEventState = AnimalEventState.inventResult;
        Overlay.emoticonUI.close(Emoticon.invent);
        ShowEffect(EventEffects.InventExplosion, Node.Position);
        bool success = Rng.Value <= inventSucessRatio;
        animalMovement.ToIdle();
        ShowEffect(success ? EventEffects.GiftBox : EventEffects.Poop, Node.Position - 0.3f * Vector3.UnitZ);
        yield return Wait.Seconds(1.5f);

        animalController.SetFace(success ? FaceType.proud : FaceType.shy);
        InventResult?.Invoke(this, success);
        yield return Wait.Seconds(2);

        // The skill gain is paid whatever the roll gave; the experience below needs a success.
        yield return Wait.For(GainSkill(SkillType.invent, RewardSpriteType.inventScore));
        if (success)
        {
            animalController.GainExp(animalStat.GetEventSuccessExp(SkillType.invent, true));
            yield return Wait.Seconds(1);
        }

        animalController.Myturn = 0;
        // CloseEvent leaves the music alone for inventions, so it is switched back here, once the
        // result has been shown.
        EventManager.Instance.removeEvent();
        ClearEvent();
    }

    // Effects hang on the scene: the garden counts its animals by the children of their holder.
    private static void ShowEffect(Template<Node> effect, Vector3 position) =>
        effect.Spawn(SceneManager.Root).Position = position;

    /// <summary>
    /// Rounds each tick by itself, so the sum can differ from the full amount: 100 in 3 ticks pays
    /// 33 each, 99 in all. Halves round to the even number, so 25 in 10 ticks pays 2 each, and a
    /// share below a half pays nothing.
    /// </summary>
    private IEnumerator<Wait> GainExpInTicks(SkillType skill, bool self, int ticks, float interval)
    {
        for (int i = 0; i < ticks; i++)
        {
            animalController.GainExp((int)MathF.Round((float)animalStat.GetEventSuccessExp(skill, self) / ticks));
            yield return Wait.Seconds(interval);
        }
    }

    /// <summary>The candy's gain in the animal's own skill, and then the teachers' share on top.</summary>
    private IEnumerator<Wait> GainSkill(SkillType skill, RewardSpriteType sprite)
    {
        // Read once, before the first gain, so that the teachers' share is taken from the same
        // score. With a score of 5 and a factor of 0.2, the animal gains 5 and a second later 1.
        float score = animalStat.GetCandyStatScore();
        yield return Gain(score);
        if (animalController.TeacherBonus(skill) is > 0 and var factor)
            yield return Gain(factor * score);

        // The gain is applied as soon as this is called; the returned second only spaces the
        // displays.
        Wait Gain(float amount)
        {
            animalStat.GiveMainSkillBonus(amount);
            animalController.ShowGain(sprite, amount);
            return Wait.Seconds(1);
        }
    }
}
