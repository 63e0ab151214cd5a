namespace Brindlemoor.Game.Economy;

/// <summary>Table row of one random card draw: how many cards, and the weight of each kind.</summary>
public sealed class RandomRewardData
{
    public ScString key = "";
    public ScInt minCard = 0;
    public ScInt maxCard = 0;
    public Dictionary<AnimalType, ScFloat> card = [];
}
