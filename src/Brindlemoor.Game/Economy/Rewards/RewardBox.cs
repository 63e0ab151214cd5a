namespace Brindlemoor.Game.Economy;

/// <summary>One bundle of rewards. Its maps are credited and revealed in the order in which their keys were added.</summary>
public sealed class RewardBox
{
    /// <summary>The draw key of a box without random cards.</summary>
    public const string NoDraw = "none";

    public ScString key = "";
    public bool playOpenScene;
    public ScString randomCard = NoDraw;
    public ScString randomSpecialinviteCard = NoDraw;
    public ScInt gem = 0;
    public ScInt gold = 0;
    public ScInt accountExp = 0;
    public ScInt candy = 0;
    public ScInt sandglass = 0;
    public Dictionary<AnimalType, ScInt> card = [];
    public Dictionary<AnimalType, ScInt> specialInvitecard = [];
    public Dictionary<ScString, ScInt> snack = [];
    public Dictionary<ScString, ScInt> envObject = [];
    public Dictionary<ScString, ScInt> costumeParts = [];

    public RewardBox()
    {
    }

    /// <summary>A box whose maps hold a zero for every row of the tables, ready to be added to.</summary>
    public RewardBox(string key, int gem, int gold, int accountExp, int candy, int sandglass)
    {
        this.key = key;
        this.gem = gem;
        this.gold = gold;
        this.accountExp = accountExp;
        this.candy = candy;
        this.sandglass = sandglass;

        GameData tables = GameDataManager.Instance.gameData;
        foreach (AnimalType kind in tables.animalBaseStatTable.Keys)
        {
            card[kind] = 0;
            specialInvitecard[kind] = 0;
        }

        foreach (string snackKey in tables.snackTable.Keys)
            snack[snackKey] = 0;
        foreach (string objectKey in tables.envObjectTable.Keys)
            envObject[objectKey] = 0;
    }

    /// <summary>A copy with maps of its own, so that a table row can be added to without changing the table.</summary>
    public RewardBox Copy()
    {
        var copy = (RewardBox)MemberwiseClone();
        copy.card = new(card);
        copy.specialInvitecard = new(specialInvitecard);
        copy.snack = new(snack);
        copy.envObject = new(envObject);
        copy.costumeParts = new(costumeParts);
        return copy;
    }
}
