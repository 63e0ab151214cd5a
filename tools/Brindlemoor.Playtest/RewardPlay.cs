namespace Brindlemoor.Playtest;

/// <summary>What a player does with a reward.</summary>
public static class RewardPlay
{
    /// <summary>Waits for the reveal and clicks through it. Returns the narration of each step.</summary>
    public static List<string> ClickThroughReveal(this Player player)
    {
        List<string> narrations = [];
        player.Find("RewardReveal");
        while (player.IsShown("RewardReveal"))
        {
            narrations.Add(RewardBoxRenderUIController.instance.descriptionText.Text);
            player.React("RewardReveal");
        }
        return narrations;
    }
}
