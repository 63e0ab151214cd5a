namespace Brindlemoor.Game.Garden;

/// <summary>What one month of the calendar offers.</summary>
public sealed class ScheduleData
{
    public bool graduation;
    public bool activities = true;
    public ContestType[] contestArray = new ContestType[2];
}
