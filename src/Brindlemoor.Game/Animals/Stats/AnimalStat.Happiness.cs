/*
 * Computes an animal's happiness as a sum of small whole points and runs the two timed buffs that
 * shift it. GetTotalSmilePointWithOutBuff adds up the lasting sources, GetTotalSmilePoint applies
 * the buffs, and updateTotalSmilePoint stores the result in the saved record. The remaining buff
 * times live in that record too, while the effect nodes exist only in memory, so CountDownBuffs
 * has to bring the two back in step each time it runs.
 */
namespace Brindlemoor.Game.Animals;

// Happiness: what the garden, meals, petting, teachers and buffs add up to.
public sealed partial class AnimalStat
{
    /// <summary>What a happy buff adds and an unhappy one takes.</summary>
    public const int BuffSmilePoint = 2;

    public Node? happybufFX;
    public Node? unhappybufFX;

    /// <summary>
    /// Looked up at each access and null when no cage is above the node; the sums below then count
    /// no garden points.
    /// </summary>
    private Cage? Garden => Node.GetAbove<Cage>();

    private int EnvironmentSmilePoint =>
        GetEvnSmilePoint(GetCurrentEnvMin(), GetCurrentEnvMax(), Garden is { } garden ? (int)garden.envPoint : 0);

    public static int SmilePointOf(MealCondition meal) => meal switch
    {
        MealCondition.ate => 1,
        MealCondition.wait => 0,
        _ => -2,
    };

    /// <summary>
    /// Zero and below both mean that no buff runs; Set_InviteCondition writes -1 for that.
    /// </summary>
    public bool IsHappyBufTime() => data.remainHappyTime > 0f;

    public bool IsUnHappyBufTime() => data.remainUnHappyTime > 0f;

    public float GetRemainHappyTime() => (float)data.remainHappyTime;

    public float GetRemainUnHappyTime() => (float)data.remainUnHappyTime;

    /// <summary>
    /// Changes the time only. CountDownBuffs adds a missing effect or removes a leftover one when
    /// it next runs.
    /// </summary>
    public void SetRemainUnHappyTime(float time) => data.remainUnHappyTime = time;

    public void StartHappyBuf(float time)
    {
        // Replaces the time left instead of adding to it, so a second buff can also shorten the
        // first. An effect already showing is kept.
        data.remainHappyTime = time;
        happybufFX ??= Overlay?.RenderFx_top("HappyBuf");
    }

    public void StartUnHappyBuf(float time)
    {
        data.remainUnHappyTime = time;
        animalFxrender.faceRenderer.SetFace(FaceType.sulk, true);
        unhappybufFX ??= Overlay?.RenderFx_top("UnHappyBuf");
    }

    /// <summary>Its effect goes at the next update.</summary>
    public void RemoveUnhappyBuf() => data.remainUnHappyTime = 0f;

    /// <summary>The garden points at which it starts to like its garden; they grow with its level.</summary>
    public float GetCurrentEnvMin() => GetEnvPoint(baseStat.envMin);

    public float GetCurrentEnvMax() => GetEnvPoint(baseStat.envMax);

    /// <summary>
    /// With min 100 and max 400 the steps lie near 200 and 300: 99 gives 0, 150 gives 1, 250 gives
    /// 2 and 350 gives 3. Full points thus start at two thirds of the way, not at max.
    /// </summary>
    public int GetEvnSmilePoint(float min, float max, float current) =>
        current < min ? 0
        : current < min + (max - min) * (1 / 3f) ? 1
        : current < min + (max - min) * (2 / 3f) ? 2
        : 3;

    public int GetPetSmilePoint() => data.petRemainTime > 0f ? 1 : 0;

    /// <summary>
    /// One point however many copies are placed. Without a garden the comparison with true fails
    /// and gives 0.
    /// </summary>
    public int GetFavoriteEnvSmilePoint(int index) =>
        Garden?.GetAllEnvObjects().Any(placed => placed.data.key == baseStat.envObject[index]) == true ? 1 : 0;

    public int GetTeacherHappyPoint() => (Garden?.GetTeacherAnimalNum() ?? 0) * teacher_add_HappyPoint;

    public int GetTotalSmilePointWithOutBuff()
    {
        if (animalInviteType == AnimalInviteType.teacher)
            return 0;

        int favourites = Enumerable.Range(0, baseStat.envObject.Length).Sum(GetFavoriteEnvSmilePoint);
        return EnvironmentSmilePoint + SmilePointOf(GetCurrentMealCondition()) + GetPetSmilePoint() + favourites
            + GetTeacherHappyPoint();
    }

    /// <summary>
    /// Can fall below zero: a hungry animal with nothing else and an unhappy buff has -2 - 2 = -4.
    /// </summary>
    public int GetTotalSmilePoint() =>
        GetTotalSmilePointWithOutBuff() + (IsHappyBufTime() ? BuffSmilePoint : 0) - (IsUnHappyBufTime() ? BuffSmilePoint : 0);

    /// <summary>Fed, petted and with all its favourites, in the garden as it is.</summary>
    public int GetMaxSmilePoint() => EnvironmentSmilePoint + 2 + baseStat.envObject.Length;

    public void updateTotalSmilePoint() => data.totalSmilePoint = GetTotalSmilePoint();

    /// <summary>
    /// At level 1 the table value holds unchanged. A value of 100 at level 3 gives 100 + 2 * (1 +
    /// 10) = 122.
    /// </summary>
    private float GetEnvPoint(int envPoint) => envPoint + (Level - 1) * (envPoint * 0.01f + 10);

    // A running buff without its effect is one that was loaded from a save.
    private void CountDownBuffs()
    {
        if (IsHappyBufTime())
            StartHappyBuf(GetRemainHappyTime() - 1);
        else
            EndBuff(ref happybufFX);

        if (IsUnHappyBufTime())
        {
            // Subtracted directly, because going through StartUnHappyBuf each second would also
            // set the sulking face each time.
            data.remainUnHappyTime -= 1f;
            if (unhappybufFX is null)
                StartUnHappyBuf(GetRemainUnHappyTime());
        }
        else
        {
            EndBuff(ref unhappybufFX);
        }
    }

    /// <summary>
    /// The null check makes this harmless to call every second: the face is cleared only when an
    /// effect really ends.
    /// </summary>
    private void EndBuff(ref Node? effect)
    {
        if (effect is null)
            return;

        animalFxrender.faceRenderer.clearFace();
        effect.Destroy();
        effect = null;
    }
}
