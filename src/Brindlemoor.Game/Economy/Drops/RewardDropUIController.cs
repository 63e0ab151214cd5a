/*
 * Spawns a drop for each reward and flies it along a path of way points. The Render methods choose
 * picture, text and path; Launch then shows the layer, places the drop and starts the Fly routine
 * on this controller. Each drop has its own routine, so several can be under way at once. Only
 * RenderResourceDrop changes what the player owns, and it does not wait for the flight.
 */
namespace Brindlemoor.Game.Economy;

/// <summary>Small rewards that pop up where they were earned and fly to where they are kept.</summary>
public sealed class RewardDropUIController : Singleton<RewardDropUIController>
{
    /// <summary>
    /// Has to be no shorter than the drop's pop clip of 0.55 seconds, or the flight would start
    /// while the face is still popping up.
    /// </summary>
    private const float PopSeconds = 0.6f;
    private const float FlightSeconds = 1;
    private const float EdgeMargin = 90;

    public required Node RewardDropUI;
    public required Template<RewardDrop> rewardObjectSample;
    public required IReadOnlyList<Node> FoodPath;
    public required IReadOnlyList<Node> GoldPath;
    public required IReadOnlyList<Node> PopularityPath;

    /// <summary>Only shows the item: the caller adds it.</summary>
    public void RenderItemDrop(string key, int num, Vector3 WorldPosition, float delayTime, float size)
    {
        SoundManager.instance.PlayFx("fx_harvest");
        Launch(Art.Get($"items/{key}"), $"x{num}", WorldPosition, delayTime, FoodPath).Scaled(size);
    }

    public void RenderEnvObjectDrop(string key, int num, Vector3 WorldPosition, float delayTime)
    {
        SoundManager.instance.PlayFx("fx_harvest");
        Launch(EnvObjectLayout.Picture(key), $"x{num}", WorldPosition, delayTime, FoodPath);
    }

    /// <summary>Credits gold, gems and account experience at once; the flight is only for show.</summary>
    public void RenderResourceDrop(ResourceType resourceType, int rewardAmount, Vector3 WorldPosition, float delayTime)
    {
        // Whatever is not gold, gems included, takes the popularity path.
        var path = resourceType == ResourceType.gold ? GoldPath : PopularityPath;
        Launch(PriceTag.IconOf(resourceType), rewardAmount.ToString(), WorldPosition, delayTime, path);
        switch (resourceType)
        {
            case ResourceType.gold:
                ResourceManager.instance.addMoney(rewardAmount);
                break;
            case ResourceType.gem:
                ResourceManager.instance.AddGem(rewardAmount);
                break;
            case ResourceType.userExp:
                ResourceManager.instance.AddAccountExp(rewardAmount);
                break;
        }
    }

    public void Close() => RewardDropUI.Hide();

    /// <summary>
    /// With a delay of 0.5, the face shows at 0.5 seconds, the flight runs from about 1.1 to 2.1,
    /// and Land leaves a sparkle for one more second.
    /// </summary>
    private static IEnumerator<Wait> Fly(RewardDrop drop, float delay, IReadOnlyList<Node> path)
    {
        yield return Wait.Seconds(delay);
        SoundManager.instance.PlayFx("fx_harvest");
        drop.Face.Show();
        yield return Wait.Seconds(PopSeconds);
        SoundManager.instance.PlayFx("fx_moveToInvent");
        drop.Trail.Play();
        yield return Wait.For(Tween.Path(drop.Node, path.Select(point => point.Position), FlightSeconds, Ease.In));
        drop.Land();
    }

    private RewardDrop Launch(Sprite? picture, string text, Vector3 worldPosition, float delay, IReadOnlyList<Node> path)
    {
        // Close hides the whole layer, so each launch has to show it again.
        RewardDropUI.Show();
        var drop = rewardObjectSample.Spawn(RewardDropUI);
        drop.Picture.Sprite = picture;
        drop.Amount.Text = text;

        // What is earned out of sight, in the other garden, comes in from the edge.
        var margin = new Vector2(EdgeMargin * Screen.Scale);
        // With a scale of 1 and a screen 1920 wide, x is kept within 90 to 1830, so a point at
        // -300 starts at 90.
        drop.Node.ScreenPosition = Vector2.Clamp(Camera.instance.WorldToScreen(worldPosition), margin, Screen.Size - margin);
        StartRoutine(Fly(drop, delay, path));
        return drop;
    }
}
