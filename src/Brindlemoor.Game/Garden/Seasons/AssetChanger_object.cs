/*
 * Replaces a plant when the season changes, by fading the old one out and letting the new one
 * grow, or at once through Settle. Both ways go through Replace, which keeps the plant now
 * standing in sceneryOrigin.
 */
namespace Brindlemoor.Game.Garden;

/// <summary>Lets a plant fade away and the new season's grow from the ground in its place.</summary>
public sealed class AssetChanger_object : SeasonChanger
{
    /// <summary>Indexed by <see cref="SeasonType"/>.</summary>
    public required IReadOnlyList<Template<Group>> sceneryTemplateList;

    /// <summary>
    /// Null until the first Replace; a fade before that changes nothing.
    /// </summary>
    private Group? sceneryOrigin;

    public void ChangeSeasonAsset(SeasonType season, float fadeTime) => ChangeSeasonSmooth(season, fadeTime);

    protected override IEnumerator<Wait> FadeTo(SeasonType season, float seconds)
    {
        float half = seconds / 2;
        yield return Wait.For(Tween.Value(1, 0, half, alpha => sceneryOrigin?.Alpha = alpha));
        yield return Wait.Seconds(half);

        // Only the height grows: at t = 0.5 the scale is (1, 0.5).
        var grown = Replace(season);
        yield return Wait.For(Tween.Over(half, t => (grown.Alpha, grown.Node.Scale) = (t, new Vector2(1, t))));
    }

    protected override void Settle(SeasonType season) => Replace(season);

    private Group Replace(SeasonType season)
    {
        sceneryOrigin?.Node.Destroy();
        return sceneryOrigin = sceneryTemplateList[(int)season].Spawn(Node);
    }
}
