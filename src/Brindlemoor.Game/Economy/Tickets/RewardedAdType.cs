namespace Brindlemoor.Game.Economy;

/// <summary>What a rewarded ad or free gift gives. Member names key the ad tickets.</summary>
public enum RewardedAdType
{
    weight,
    love,
    gag,
    invent,
    add_exploreTicket,
    food,
    freeCard,
    freeCostume,
}
