/*
 * Carries one garden's open flag, its animals in three lists by how they were invited, its slot
 * counts and its placed objects to SaveLoadManager.ApplyGarden, which restores them.
 */
namespace Brindlemoor.Game.Persistence;

/// <summary>The saved state of one garden.</summary>
public sealed class CageSaveData
{
    public bool isActiveCage;
    public List<AnimalSaveData> animalDataList_normal = [];
    public List<AnimalSaveData> animalDataList_graduatedAnimalInvite = [];
    public List<AnimalSaveData> animalDataList_teacherAnimalInvite = [];
    public List<EnvObjectSaveData> envObjectSaveDataList = [];
    public ScInt availableAnimalSlotNum;
    public ScInt availableHarvestSlotNum;
    public ScInt availableLandScapeSlotNum;
}
