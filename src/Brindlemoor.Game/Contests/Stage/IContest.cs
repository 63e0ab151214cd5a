namespace Brindlemoor.Game.Contests;

/// <summary>A running contest, as the controls of the contest scene see it.</summary>
public interface IContest
{
    void Touched();
    void MoveNextTouched();
}
