/*
 * Fixed tables that CageManager and other code read by garden index, where 0 is the first garden
 * in CageArray. Reset copies the opening slot counts into the gardens, Start puts the garden
 * prices on their signs, and WhyNoRoomFor compares the number of teachers with its limit. A
 * further garden needs a further column in these tables, or lookups by its index throw. The fields
 * are readonly, but their elements can still be written, so readers must leave them alone.
 */
namespace Brindlemoor.Game.Garden;

// Limits, opening levels and prices. Each has one column per garden; a grid is indexed [slot, garden].
public sealed partial class CageManager
{
    public static readonly ScInt[] AnimalNumMax = [6, 6];
    /// <summary>
    /// The limit is exclusive when a teacher is invited: with 3 teachers a fourth may come, with 4
    /// the invitation is refused.
    /// </summary>
    public static readonly ScInt[] teacherAnimalNumMax = [4, 4];
    public static readonly ScInt[] EnvObjectHarvestNumMax = [5, 5];
    public static readonly ScInt[] EnvObjectLandScapeNumMax = [16, 16];

    public static readonly ScInt[] START_ANIMALTSLOT = [4, 2];
    public static readonly ScInt[] START_HARVESTSLOT = [3, 1];
    /// <summary>
    /// Reset puts these into availableLandScapeSlotNum; harvest slots have their own row above.
    /// </summary>
    public static readonly ScInt[] START_ENVSLOT = [3, 1];

    public static readonly ScInt[] cageSlotLock = [1, 20];
    public static readonly ScInt[] cageSlotPrice = [100, 800];

    public static readonly ScInt[,] animalSlotLock =
        { { 1, 20 }, { 1, 20 }, { 1, 20 }, { 1, 26 }, { 10, 30 }, { 14, 34 }, { 20, 38 } };

    public static readonly ScInt[,] animalSlotPrice =
        { { 50, 50 }, { 50, 100 }, { 50, 200 }, { 50, 320 }, { 50, 400 }, { 160, 500 }, { 320, 600 }, { 500, 700 } };

    /// <summary>
    /// Slot and garden both count from 0: [2, 1] is the third slot of the second garden, which
    /// opens at 28 and costs 300 in the price table below.
    /// </summary>
    public static readonly ScInt[,] envHarvestSlotLock =
        { { 1, 20 }, { 2, 24 }, { 4, 28 }, { 9, 32 }, { 11, 36 }, { 13, 40 }, { 15, 44 } };

    public static readonly ScInt[,] envHarvestSlotPrice =
        { { 10, 100 }, { 20, 200 }, { 40, 300 }, { 110, 400 }, { 300, 600 }, { 500, 800 }, { 700, 1000 } };

    public static readonly ScInt[,] envLandScapeSlotLock =
    {
        { 1, 10 }, { 1, 10 }, { 1, 10 }, { 1, 20 }, { 7, 20 }, { 11, 20 }, { 16, 22 }, { 22, 26 }, { 27, 31 },
        { 32, 36 }, { 37, 41 }, { 42, 46 }, { 47, 51 }, { 52, 56 }, { 57, 61 }, { 62, 66 }, { 67, 71 },
    };

    /// <summary>In gold; every other price here is in gems.</summary>
    public static readonly ScInt[,] envLandScapeSlotPrice =
    {
        { 500, 3000 }, { 500, 5000 }, { 500, 6000 }, { 500, 7000 }, { 4000, 8000 }, { 8000, 12000 },
        { 16000, 20000 }, { 32000, 45000 }, { 50000, 70000 }, { 80000, 100000 }, { 120000, 150000 }, { 170000, 200000 },
        { 230000, 260000 }, { 300000, 340000 }, { 380000, 420000 }, { 470000, 510000 }, { 570000, 610000 },
    };
}
