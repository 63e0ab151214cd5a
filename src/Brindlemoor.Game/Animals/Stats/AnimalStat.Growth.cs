/*
 * Turns experience into levels and levels into scores, and works out what an animal's deeds pay.
 * LevelUp takes the cost, raises the level, adds that level's gain and only then tells listeners.
 * SetLevelAndStat builds the scores for a given level afresh from the base values, while contest
 * opponents follow a simpler rule. Most payments grow by a power of the level and become whole
 * numbers through Round or Ceiling.
 */
namespace Brindlemoor.Game.Animals;

// Experience, levels, skill scores and the amounts that an animal's deeds are worth.
public sealed partial class AnimalStat
{
    public const int GIFT_EXPBASE_CARD = 100;
    public const float GRADUATIOM_GEM_EXP_PER_TIER = 1.08f;
    public const float GRADUATIOM_GEM_BASE = 23;
    public const float costumeSetBonus = 0.4f;
    public const float costumePartBonus = 0.05f;

    private int Level => data.animalLevel;

    /// <summary>Only the player's own animals gain or lose experience.</summary>
    public void AddAnimalExp(int exp)
    {
        // Added as long so that a sum beyond the int range is clamped instead of wrapping. LevelUp
        // passes a negative amount, and the result stops at 0.
        if (animalInviteType == AnimalInviteType.normal)
            data.animalExp = (int)Math.Clamp((long)(int)data.animalExp + exp, 0, int.MaxValue);
    }

    /// <summary>What it costs to leave that level.</summary>
    public int getCurrentLevelExp(int level) => Round(MathF.Pow(1.2f, level - 1) * (int)baseStat.expBase);

    public bool IsLevelUpEnable() => (int)data.animalExp >= getCurrentLevelExp(Level);

    public bool LevelUp()
    {
        if (!IsLevelUpEnable())
            return false;

        // Taken before the level rises, because the cost depends on it. Any surplus stays: 130
        // against a cost of 100 leaves 30. One call climbs one level at most.
        AddAnimalExp(-getCurrentLevelExp(Level));
        data.animalLevel++;
        AddLevelUpStat();
        AnimalLevelUp?.Invoke(this);
        return true;
    }

    /// <summary>
    /// The share grows with the level: for a base of 100, level 1 adds 3 and level 11 adds 5.
    /// </summary>
    public float calcScorePerLevel(float score, int level) => (0.03f + 0.002f * (level - 1)) * score;

    public void AddLevelUpStat() => AddLevelUpStat(Level);

    public void AddLevelUpStat(int level)
    {
        data.weight += calcScorePerLevel((float)baseStat.weight, level);
        data.gagScore += calcScorePerLevel((float)baseStat.gagScore, level);
        data.loveScore += calcScorePerLevel((float)baseStat.loveScore, level);
        data.inventScore += calcScorePerLevel((float)baseStat.inventScore, level);
    }

    /// <summary>
    /// Replaces the current scores, so bonuses gained from snacks or meals are lost. Level 1
    /// already includes one gain: a base of 100 gives 103 there, and 109.6 at level 3 (3 + 3.2 +
    /// 3.4).
    /// </summary>
    public void SetLevelAndStat(int level)
    {
        TakeBaseScores();
        for (int step = 1; step <= level; step++)
            AddLevelUpStat(step);
        data.animalLevel = level;
    }

    /// <summary>
    /// A contest opponent is as good at everything as at its main skill, and every step gains what the last does.
    /// </summary>
    public void SetNPCLevelAndStatWithMainSkill(int level)
    {
        float weight = (float)baseStat.weight, score = GetMainSkillBaseStat();
        // The gain is that of the target level at each step. A base of 100 at level 11 gives 100 +
        // 11 × 5 = 155, where SetLevelAndStat would reach 144.
        for (int step = 0; step < level; step++)
        {
            weight += calcScorePerLevel((float)baseStat.weight, level);
            score += calcScorePerLevel(GetMainSkillBaseStat(), level);
        }

        data.weight = weight;
        data.gagScore = data.loveScore = data.inventScore = score;
        data.animalLevel = level;
    }

    public SkillType GetMainSkillType() => baseStat.skillType;

    public float GetMainSkillBaseStat() => (float)(GetMainSkillType() switch
    {
        SkillType.gag => baseStat.gagScore,
        SkillType.invent => baseStat.inventScore,
        _ => baseStat.loveScore,
    });

    public void GiveMainSkillBonus(float bonus)
    {
        switch (GetMainSkillType())
        {
            case SkillType.invent:
                data.inventScore += bonus;
                break;
            case SkillType.love:
                data.loveScore += bonus;
                break;
            case SkillType.gag:
                data.gagScore += bonus;
                break;
        }
    }

    public float GetCandyStatScore() => GetMainSkillBaseStat() * 0.004f + 0.4f;

    public float GetCostumeSetStatBonus() => GetMainSkillBaseStat() * costumeSetBonus;

    public float GetCostumePartStatBonus() => GetMainSkillBaseStat() * costumePartBonus;

    public int GetSimpleTouchExp() => 1;

    public int GetPetSuccessPoint() => 5;

    public int GetEatSnackSetAnimalExp() => Ceiling(MathF.Pow(1.05f, Level - 1) * 30);

    public int GetEatSnackSetUserExp() => Level < 10 ? 10 : Level < 20 ? 20 : 30;

    /// <summary>
    /// The cap of 20 is reached at level 15.
    /// </summary>
    public int GetFavoriteEnvObjectPoint() => Math.Min(Ceiling(MathF.Pow(1.05f, Level - 1) * 10), 20);

    /// <summary>
    /// The exponent stops at 50, so the amount no longer grows after level 51, where it is 345.
    /// </summary>
    public int GetLevelUpSuccessUserEXP() => Ceiling(MathF.Pow(1.05f, Math.Min(50, Level - 1)) * 30);

    public int GetCardEXP() => Round(MathF.Pow(1.2f, (int)baseStat.tier) * GIFT_EXPBASE_CARD);

    /// <summary>The rarer a success is, the more it pays.</summary>
    public int GetEventSuccessExp(SkillType skillType, bool selfTarget)
    {
        // Divided by the skill's ratio below, so a ratio of 0.5 would double it. Love shown to
        // another animal counts three times as much as love for itself.
        float exp = MathF.Pow(1.1f, Level - 1) * 10;
        return Ceiling(skillType switch
        {
            SkillType.invent => exp / AnimalEventMaker.inventSucessRatio,
            SkillType.love => (selfTarget ? exp : 3 * exp) / AnimalEventMaker.loveSucessRatio,
            SkillType.gag => exp / AnimalEventMaker.gagSucessRatio,
            _ => exp,
        });
    }

    public int GetGraduationGemAmount()
    {
        float gems = GRADUATIOM_GEM_BASE;
        // Runs tier - 1 times, so tier 1 keeps the base of 23 and tier 3 has about 26.83.
        for (int tier = 1; tier < baseStat.tier; tier++)
            gems *= GRADUATIOM_GEM_EXP_PER_TIER;
        // Level 20 pays the full amount, 27 for tier 3, and other levels pay in proportion.
        // MathF.Round takes halves to the even number: tier 1 at level 10 has 11.5 and pays 12.
        return Round(gems * Level / 20);
    }

    // Both casts saturate at the largest integer.
    private static int Round(float value) => (int)MathF.Round(value);

    private static int Ceiling(float value) => (int)MathF.Ceiling(value);

    private void TakeBaseScores()
    {
        data.weight = baseStat.weight;
        data.gagScore = baseStat.gagScore;
        data.loveScore = baseStat.loveScore;
        data.inventScore = baseStat.inventScore;
    }
}
