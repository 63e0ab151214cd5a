namespace Brindlemoor.Game.Persistence;

/// <summary>The saved state of one placed garden object; its name is its table key.</summary>
public sealed class EnvObjectSaveData
{
    public ScString envObjectName;
    public float position_x;
    public float position_y;
    public float position_z;
    public DateTime lastHarvestTime;
    public float productProcessedTime;
    public ScInt currentHarvestNum = 0;
    public ScInt level = 1;
}
