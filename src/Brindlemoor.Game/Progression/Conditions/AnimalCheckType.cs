namespace Brindlemoor.Game.Progression;

/// <summary>What an animal can distinguish itself in. Member names key the badges and the lines of its farewell.</summary>
public enum AnimalCheckType
{
    level,
    win_contest_weight,
    win_contest_love,
    win_contest_gag,
    win_contest_invent,
    gotEnvObject,
    animalQuestSuccessNum,
    snackSetEatNum,
    petNum,
    inGardenDuration,
    letterNum,
}
